using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies;

/// <summary>
/// A sub-boss (or boss) gate: the player walking in closes the arena's barrier and shows the fighter;
/// the camera reset after a load opens the arena again.
/// </summary>
public sealed class SubBossSpawn : Behaviour
{
    /// <summary>The barrier that closes the arena.</summary>
    public SceneObject barreira = null!;

    /// <summary>The sub-boss or boss, hidden until the gate opens.</summary>
    public SceneObject subBoss = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        barreira.SetShown(true);
        subBoss.SetShown(true);
    }

    /// <summary>Hides the barrier and the fighter, unless the fighter has already been destroyed.</summary>
    public void ResetSubBossState()
    {
        if (!subBoss.Exists) return;
        barreira.SetShown(false);
        subBoss.SetShown(false);
    }
}
