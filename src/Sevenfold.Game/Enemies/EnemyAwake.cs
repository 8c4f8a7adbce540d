namespace Sevenfold.Game.Enemies;

/// <summary>The kamikaze crawler's activation zone: <see cref="followPlayer"/> is true while the player is near.</summary>
public sealed class EnemyAwake : ActivationZone
{
    public bool followPlayer;

    protected override ref bool PlayerNear => ref followPlayer;
}
