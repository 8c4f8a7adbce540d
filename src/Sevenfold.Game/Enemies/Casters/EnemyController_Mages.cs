using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// The mage: chases the player and casts on its timer. It dies with the general death sound, its reward and
/// death effect where it stood, and takes its whole group object with it.
/// </summary>
public class EnemyController_Mages : CastingEnemy<EnemyStats_Mages>
{
    protected override DeathRow Row => DeathRows.Mages;
}
