using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// The flame ghost: chases and casts like the mage, and drops a grenade at <see cref="dropPosition"/> every
/// <see cref="GrenadeSeconds"/> seconds whether or not the player is near, the first as soon as it appears.
/// The grenades run while the ghost is out; if its area falls asleep they begin again when it wakes.
/// </summary>
public class EnemyController_FlamesGhostBurn : CastingEnemy<EnemyStats_FlamesGhostBurn>
{
    /// <summary>Seconds between two grenades.</summary>
    public const float GrenadeSeconds = 3f;

    public Template dropGranade = null!;

    public SceneObject dropPosition = null!;

    protected override DeathRow Row => DeathRows.FlamesGhostBurn;

    protected override void OnShown() => StartRoutine(Grenades());

    private IEnumerable<Wait> Grenades()
    {
        while (true)
        {
            Emit(dropGranade, dropPosition.Position, dropPosition.Euler);
            yield return Wait.Seconds(GrenadeSeconds);
        }
    }
}
