/*
 * Checks what an enemy leaves behind when it dies by a shot or is cleared by a "DisableEnemy"
 * zone. Each test builds an EnemyRange around one DeathRow, brings a shot or a zone onto the
 * enemy, and compares sounds, reward, effect and surviving objects with the table for that row.
 * The health component is the same for all rows in the tables, so differences in outcome come from
 * the row. The crawler test adds a counter that must go up once however the enemy goes.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Health;

public class EnemyDeathTests
{
    private const string Geral = "EnemiesGeralDeath";

    /// <summary>
    /// OwnObject removes the enemy and leaves its group, Group removes both, and HiddenGroupAndFile
    /// destroys nothing but hides the group and the sub-boss file.
    /// </summary>
    public enum Gone { OwnObject, Group, HiddenGroupAndFile }

    /// <summary>Each controller's row with what its death must do: sound, where the reward lands, how it leaves.</summary>
    public static TheoryData<string, string?, RewardPoint, Gone> Rows => new()
    {
        { nameof(DeathRows.NoBug), "EnemiesKamikazeDeath", RewardPoint.DropPoint, Gone.OwnObject },
        { nameof(DeathRows.Medium), Geral, RewardPoint.DropPoint, Gone.OwnObject },
        { nameof(DeathRows.Reptile), Geral, RewardPoint.DropPoint, Gone.OwnObject },
        { nameof(DeathRows.Crossroad), Geral, RewardPoint.OwnPosition, Gone.OwnObject },
        { nameof(DeathRows.Mages), Geral, RewardPoint.OwnPosition, Gone.Group },
        { nameof(DeathRows.FireBreathe), Geral, RewardPoint.OwnPosition, Gone.OwnObject },
        { nameof(DeathRows.FlamesGhostBurn), Geral, RewardPoint.OwnPosition, Gone.OwnObject },
        { nameof(DeathRows.GeneralGrogre), Geral, RewardPoint.DropPoint, Gone.OwnObject },
        { nameof(DeathRows.DeathMyth), Geral, RewardPoint.OwnPosition, Gone.OwnObject },
        { nameof(DeathRows.SubBoss), "SubBossLady", RewardPoint.DropPoint, Gone.HiddenGroupAndFile },
        { nameof(DeathRows.Viper), "SubBossMale", RewardPoint.DropPoint, Gone.HiddenGroupAndFile },
        { nameof(DeathRows.Firezard), null, RewardPoint.None, Gone.OwnObject },
    };

    /// <summary>The rows whose enemies a "DisableEnemy" zone clears.</summary>
    public static TheoryData<string, bool> ZoneRows => new()
    {
        { nameof(DeathRows.NoBug), true }, { nameof(DeathRows.Medium), true }, { nameof(DeathRows.Reptile), true },
        { nameof(DeathRows.Crossroad), true }, { nameof(DeathRows.Mages), true }, { nameof(DeathRows.FireBreathe), true },
        { nameof(DeathRows.FlamesGhostBurn), true }, { nameof(DeathRows.GeneralGrogre), true },
        { nameof(DeathRows.DeathMyth), true }, { nameof(DeathRows.SubBoss), false }, { nameof(DeathRows.Viper), false },
        { nameof(DeathRows.Firezard), false },
    };

    /// <summary>
    /// Looks the row up by reflection so that test data can carry a plain name; it must name a
    /// public static field of DeathRows, or the test fails on the null.
    /// </summary>
    private static DeathRow Row(string name) => (DeathRow)typeof(DeathRows).GetField(name)!.GetValue(null)!;

    /// <summary>
    /// Health 10 against damage 10 makes a single hit fatal.
    /// </summary>
    private static EnemyRange Range(string row, Action<Scene, EnemyRange>? extra = null) =>
        new(c => new EnemyStats_Mages { controllerMages = c }, Row(row), 10, 10, extra);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_kind_dies_with_its_sound_reward_effect_and_removal(string row, string? sound, RewardPoint reward, Gone gone)
    {
        var range = Range(row);
        // Taken before the hit, because Hit runs two steps and the controller must not tick in
        // either of them once the shot has landed.
        int ticks = range.Controller.Ticks;

        range.Hit();

        Assert.Equal(ticks, range.Controller.Ticks);
        Assert.False(range.Controller.enemyStart.Enabled);
        var played = range.Runner.Sounds;
        if (sound == null) Assert.Empty(played);
        else Assert.Equal([AudioResource(sound)], played);

        var rewards = range.Existing("Reward");
        if (reward == RewardPoint.None) Assert.Empty(rewards);
        else
        {
            var expected = reward == RewardPoint.DropPoint ? (EnemyRange.DropAt, EnemyRange.DropEuler) : (EnemyRange.EnemyAt, EnemyRange.EnemyEuler);
            Assert.Equal(expected, (Assert.Single(rewards).Position, rewards[0].Euler));
        }
        // The effect is expected at the enemy for every row, even where the reward goes to the
        // drop point or there is none.
        var effect = Assert.Single(range.Existing("Death Effect"));
        Assert.Equal((EnemyRange.EnemyAt, EnemyRange.EnemyEuler), (effect.Position, effect.Euler));

        // The enemy is a child of the group, so removing the group takes the enemy too; that is
        // why the next check expects it gone in both removing cases.
        Assert.Equal(gone == Gone.Group, !range.Group.Exists);
        Assert.Equal(gone != Gone.HiddenGroupAndFile, !range.Enemy.Exists);
        Assert.Equal(gone == Gone.HiddenGroupAndFile, range.Group.Exists && !range.Group.ShownSelf && !range.File.ShownSelf);
    }

    [Fact]
    public void A_sub_boss_shown_again_dies_again_with_its_sound_and_reward()
    {
        var range = Range(nameof(DeathRows.SubBoss));
        range.Hit();

        // This health kind does not refill when shown, so the enemy returns with zero health. The
        // step and the hit together must bring exactly one more death.
        range.Group.SetShown(true);
        range.Step().Hit();

        Assert.Equal(2, range.Played("SubBossLady"));
        Assert.Equal(2, range.Existing("Reward").Count);
    }

    [Theory]
    [MemberData(nameof(ZoneRows))]
    public void A_removal_zone_clears_the_enemies_that_heed_it_without_sound_reward_or_effect(string row, bool cleared)
    {
        SceneObject zone = null!;
        var range = Range(row, (scene, _) => zone = Zone(scene));

        // Touch runs the step in which zone and enemy overlap, and the extra step gives the
        // removal a further frame to show.
        range.Touch(zone).Step();

        Assert.Equal(cleared, !range.Enemy.Exists);
        // Clearing takes the whole group for every row that heeds the zone, even those whose death
        // by a shot leaves the group standing.
        Assert.Equal(cleared, !range.Group.Exists);
        Assert.Equal(!cleared, range.Controller.enemyStart.Enabled);
        Assert.Empty(range.Runner.Sounds);
        Assert.Empty(range.Existing("Reward"));
        Assert.Empty(range.Existing("Death Effect"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_crawler_counts_once_into_its_group_whether_shot_or_cleared(bool inZone, bool shot)
    {
        SceneObject zone = null!, folder = null!;
        MultipleObjectDestroy counter = null!;
        // With limiteNumber at 1 a single count is enough to destroy the folder, so the folder's
        // end shows that the count arrived.
        var range = new EnemyRange(c => new EnemyStats_noBug { controllerEnemy = c }, DeathRows.NoBug, 10, 10, (scene, r) =>
        {
            zone = Zone(scene);
            folder = scene.CreateObject("Crawler Group");
            counter = scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = 1f, objectFolder = folder });
        });
        // Set after the range has run its first step, but before anything can kill the crawler.
        range.Controller.countDie = counter;

        // Moving the zone runs no step by itself, so when both flags are true the zone and the
        // shot meet the crawler in the same step.
        if (inZone) zone.Position = range.Enemy.Position;
        if (shot) range.Hit();
        // Two fixed steps in one frame: the zone sees the crawler twice before it is gone.
        range.Runner.Step(0.045f);
        range.Step();

        Assert.False(range.Enemy.Exists);
        // Exact equality is the point: a second count from the zone, or from shot and zone
        // together, would give 2.
        Assert.Equal(1f, counter.countDestroy);
        Assert.False(folder.Exists);
    }

    private static SceneObject Zone(Scene scene)
    {
        var zone = scene.CreateObject("Removal Zone");
        zone.Tag = "DisableEnemy";
        // Parked far from the enemy at x = -1, so the range's first step does not clear it before
        // the test begins.
        zone.Position = new(60f, 0f, 0f);
        zone.Add(new BoxCollider { Size = new(2f, 2f), IsTrigger = true });
        return zone;
    }

    /// <summary>
    /// The runner records sounds by resource, while the rows use table keys. Single also fails the
    /// test if a key is missing or listed twice.
    /// </summary>
    private static string AudioResource(string key) => Game.Audio.AudioManager.Table.Single(e => e.Key == key).Resource;
}
