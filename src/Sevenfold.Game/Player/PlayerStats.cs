using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>The player's numbers and the upgrade pass that applies bought levels.</summary>
public class PlayerStats : Behaviour
{
}
