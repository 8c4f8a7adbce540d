using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>The player's movement and look.</summary>
public class PlayerController : Behaviour
{
}
