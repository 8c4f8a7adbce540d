using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Enemies.Health;

/// <summary>
/// What every enemy controller does the same way: dying, and leaving through a "DisableEnemy" zone.
/// A controller derives from this with its activation component's type, names its row of
/// <see cref="DeathRows"/>, and hands over its own pieces by overriding the hooks: the routine its death
/// stops (<see cref="RoutineToStop"/>), its drop point (<see cref="DropPoint"/>, for rows that drop there),
/// its death effect (<see cref="DeathEffect"/>), the second object a sub-boss hides
/// (<see cref="SecondHidden"/>) and the group counter a crawler counts into (<see cref="CountRemoval"/>).
/// <para>
/// <see cref="Death"/>, in order: the defeat hook; the counter; stop the routine; switch off <see cref="enemyStart"/>; the
/// death sound; the reward <see cref="rewardDrop"/> at the row's point with that point's rotation; the death
/// effect at the enemy's own position and rotation; the removal. The removal zone, on every fixed step the
/// controller's collider stays inside one, for rows that heed it: the counter, destroy the own object,
/// switch off <see cref="enemyStart"/>, destroy <see cref="fullDestoryObject"/>; no sound, reward or effect.
/// An enemy that is already on its way out (destroyed at the end of this frame) is not removed a second time,
/// so a crawler caught by a zone in two steps of one frame, or killed in the zone, counts once.
/// </para>
/// <para>
/// A controller with stay contacts of its own overrides <c>OnTriggerStay</c> and calls the base first. The
/// kamikaze crawler counts by adding 1 to its <c>countDie.countDestroy</c> in <see cref="CountRemoval"/>.
/// </para>
/// </summary>
public abstract class EnemyController<TAwake> : Behaviour, IEnemyController, IKeepsNothingTouched where TAwake : ActivationZone
{
    /// <summary>The activation zone that tells this controller the player is near.</summary>
    public TAwake enemyStart = null!;

    /// <summary>The reward template: the coins a dead enemy leaves; a kind that leaves none has none.</summary>
    [Optional] public Template? rewardDrop;

    /// <summary>The object holding the whole enemy, removed with it; a boss that hides its own file has none.</summary>
    [Optional] public SceneObject? fullDestoryObject;

    private bool leaving;

    /// <summary>This kind's row of the death table.</summary>
    protected abstract DeathRow Row { get; }

    /// <summary>What a boss's defeat brings on before anything else of its death (the ancient mage's ending).</summary>
    protected virtual void OnDefeat() { }

    protected virtual Routine? RoutineToStop => null;

    protected virtual SceneObject? DropPoint => null;

    protected virtual Template? DeathEffect => null;

    protected virtual SceneObject? SecondHidden => null;

    /// <summary>A boss's reward is an object placed in its arena, shown at the defeat right after the template reward.</summary>
    protected virtual void RevealReward() { }

    /// <summary>The first step of a death or a zone removal; the kamikaze crawler counts into its group here.</summary>
    protected virtual void CountRemoval() { }

    public void Death()
    {
        if (leaving) return;
        var row = Row;
        OnDefeat();
        CountRemoval();
        StopRoutine(RoutineToStop);
        SwitchOffActivation();
        if (row.Sound != null) AudioManager.PlaySound(row.Sound);
        DropReward(row.Reward);
        RevealReward();
        var effect = DeathEffect;
        if (effect != null) Spawn(effect, Object.Position, Object.Euler);
        Remove(row.Removal);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (leaving || other.Tag != Tags.DisableEnemy || !Row.LeavesInRemovalZone) return;
        CountRemoval();
        leaving = true;
        Destroy(Object);
        SwitchOffActivation();
        Destroy(fullDestoryObject);
    }

    private void SwitchOffActivation()
    {
        if (enemyStart != null) enemyStart.Enabled = false;
    }

    private void DropReward(RewardPoint at)
    {
        if (at == RewardPoint.None || rewardDrop == null) return;
        var point = at == RewardPoint.DropPoint ? DropPoint ?? Object : Object;
        Spawn(rewardDrop, point.Position, point.Euler);
    }

    private void Remove(EnemyRemoval removal)
    {
        switch (removal)
        {
            case EnemyRemoval.DestroyOwnObject:
                leaving = true;
                Destroy(Object);
                break;
            case EnemyRemoval.DestroyGroup:
                leaving = true;
                Destroy(fullDestoryObject);
                break;
            case EnemyRemoval.HideGroupThenFile:
                fullDestoryObject?.SetShown(false);
                SecondHidden?.SetShown(false);
                break;
        }
    }
}
