using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies.Health;

/// <summary>
/// A stand-in enemy for the practice range: a target that stands still, takes the player's shots through a
/// medium enemy's health and dies as a medium enemy does, with the general death sound, its coins at
/// <see cref="coinDrop"/> and <see cref="magesDeathEffect"/> where it stood. A "DisableEnemy" zone clears it.
/// </summary>
public class PracticeTarget : EnemyController<EnemyAwake_Mages>
{
    /// <summary>Where the coins appear.</summary>
    public SceneObject? coinDrop;

    public Template? magesDeathEffect;

    protected override DeathRow Row => DeathRows.Medium;

    protected override SceneObject? DropPoint => coinDrop;

    protected override Template? DeathEffect => magesDeathEffect;
}
