/*
 * Checks that an activation zone's flag follows the player in and out, and that the zone travels
 * with its enemy. Build places a zone of the given kind over an enemy in a TriggerYard, the test
 * moves the player or the enemy, and Flag reads the result.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies;

public class ActivationZoneTests
{
    private static readonly Vector3 ZoneAt = new(0f, 0f, 0f);
    private static readonly Vector2 ZoneSize = new(4f, 4f);
    private static readonly Vector3 Inside = new(1f, 0f, 0f);

    public static TheoryData<string> Kinds() => new() { nameof(EnemyAwake), nameof(EnemyAwake_Mages) };

    private static ActivationZone NewZone(string kind) => kind == nameof(EnemyAwake) ? new EnemyAwake() : new EnemyAwake_Mages();

    /// <summary>
    /// The two kinds keep the flag in differently named fields. A further kind needs a case here,
    /// an entry in Kinds and a branch in NewZone, which turns any other name into an
    /// EnemyAwake_Mages.
    /// </summary>
    private static bool Flag(ActivationZone zone) => zone switch
    {
        EnemyAwake awake => awake.followPlayer,
        EnemyAwake_Mages mages => mages.spellPlayer,
        _ => throw new ArgumentOutOfRangeException(nameof(zone)),
    };

    private static (TriggerYard Yard, ActivationZone Zone, SceneObject Enemy) Build(string kind)
    {
        ActivationZone zone = null!;
        SceneObject enemy = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            enemy = TriggerYard.Point(scene, "Enemy", ZoneAt);
            zone = TriggerYard.Zone(scene, "Awake Zone", ZoneAt, ZoneSize, NewZone(kind));
            zone.enemyPosition = enemy;
        });
        return (yard, zone, enemy);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Flag_follows_the_players_last_enter_or_exit(string kind)
    {
        var (yard, zone, _) = Build(kind);
        Assert.False(Flag(zone));

        bool[] afterEachMove = new bool[4];
        Vector3[] moves = [Inside, TriggerYard.Away, Inside, TriggerYard.Away];
        // The zone reaches 2 units from its centre, so x = 1 is inside. The second round shows
        // that the flag can be set again after an exit.
        for (int i = 0; i < moves.Length; i++)
        {
            yard.MovePlayer(moves[i]);
            afterEachMove[i] = Flag(zone);
        }

        Assert.Equal([true, false, true, false], afterEachMove);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Zone_rides_on_its_enemy_at_depth_zero_and_wakes_when_the_enemy_reaches_the_player(string kind)
    {
        var (yard, zone, enemy) = Build(kind);
        var playerAt = new Vector3(30f, 5f, 0f);
        yard.MovePlayer(playerAt);
        Assert.False(Flag(zone));

        // The enemy ends 0.5 from the player, within the zone's half width of 2, and its depth of
        // 7 must not carry over to the zone.
        enemy.Position = new Vector3(30.5f, 5f, 7f);
        yard.Runner.Step(GameTime.FixedStepLength).Step(GameTime.FixedStepLength);

        Assert.Equal(new Vector3(30.5f, 5f, 0f), zone.Object.Position);
        Assert.True(Flag(zone));
    }
}
