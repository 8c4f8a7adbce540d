using Sevenfold.Engine;

namespace Sevenfold.Game.World;

/// <summary>The player's weapon; <see cref="shot"/> is true while a shot is in progress.</summary>
public class ArmaPrefab : Behaviour
{
    public bool shot;
}
