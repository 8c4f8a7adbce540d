namespace Sevenfold.Game.Enemies;

/// <summary>The activation zone of every other enemy: <see cref="spellPlayer"/> is true while the player is near.</summary>
public sealed class EnemyAwake_Mages : ActivationZone
{
    public bool spellPlayer;

    protected override ref bool PlayerNear => ref spellPlayer;
}
