using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies;

/// <summary>
/// A trigger zone that rides along with one enemy and holds a flag while the player is inside it.
/// Only the player's last enter or exit counts; nothing else resets the flag.
/// </summary>
public abstract class ActivationZone : Behaviour, IKeepsNothingTouched
{
    /// <summary>The enemy's body, which the zone follows.</summary>
    public SceneObject enemyPosition = null!;

    /// <summary>The flag the enemy's controller reads as its awake flag.</summary>
    protected abstract ref bool PlayerNear { get; }

    /// <summary>True while the player is inside the zone: the enemy is awake.</summary>
    public bool IsPlayerNear => PlayerNear;

    protected override void Frame()
    {
        var enemy = enemyPosition.Position;
        Object.Position = new Vector3(enemy.X, enemy.Y, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) PlayerNear = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) PlayerNear = false;
    }
}
