using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Enemies;

/// <summary>
/// A spawn point: every time the player walks into its trigger it spawns one more copy of its template.
/// Blocker zones switch the trigger off while a tagged object stays near; the re-arm zone switches it on.
/// </summary>
public sealed class EnemiesSpawn : Behaviour
{
    /// <summary>The enemy (or object) to spawn.</summary>
    public Template enemyNPC = null!;

    /// <summary>Where the copy appears, with this point's rotation.</summary>
    public SceneObject enemyPosition = null!;

    /// <summary>The spawner's own trigger, found on its object at start.</summary>
    [Optional] public Collider boxColliderSpawn = null!;

    /// <summary>Set when the re-arm zone arms the spawner, cleared by the blocker zones.</summary>
    public bool activeBool;

    protected override void Start() => boxColliderSpawn = Object.Require<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        ActionSounds.Play(ActionSounds.Spawner);
        Spawn(enemyNPC, enemyPosition.Position, enemyPosition.Euler);
    }

    /// <summary>Disarms the spawner; called by the blocker zones.</summary>
    public void StayFalse() => boxColliderSpawn.Enabled = false;

    /// <summary>Arms the spawner; called by the re-arm zone.</summary>
    public void StayTrue()
    {
        boxColliderSpawn.Enabled = true;
        activeBool = true;
    }
}
