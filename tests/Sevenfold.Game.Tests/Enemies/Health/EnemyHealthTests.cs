/*
 * Checks how enemy health falls, when it kills, when it refills, and how two bosses react to exact
 * health values. Each test builds an EnemyRange with a chosen health component, full health and
 * player damage, lands shots through Hit or Touch, and reads EnemyMana, the sounds and the
 * controller's counters. Make supplies the component for tests that run over several kinds, while
 * Medium serves the general rules.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Health;

public class EnemyHealthTests
{
    private const string GeneralDeath = "EnemiesGeralDeath";

    /// <summary>Every health kind, whether it refills at each showing, made around a controller.</summary>
    public static TheoryData<string, bool> Kinds => new()
    {
        { nameof(EnemyStats_noBug), false }, { nameof(EnemyStats_Medium), false }, { nameof(EnemyStats_Reptile), false },
        { nameof(EnemyStats_Crossroad), false }, { nameof(EnemyStats_Mages), false }, { nameof(EnemyStats_FireBreathe), false },
        { nameof(EnemyStats_FlamesGhostBurn), false }, { nameof(EnemyStats_GeneralGrogre), false },
        { nameof(EnemyStats_DeathMyth), false }, { nameof(EnemyStats_SubBoss), true }, { nameof(EnemyStats_Viper), true },
        { nameof(EnemyStats_TheBoss), true }, { nameof(EnemyStats_TheBoss_AncientMage), true },
        { nameof(EnemyStats_TheBoss_Berserker), true }, { nameof(EnemyStats_TheBoss_Sin), true },
    };

    /// <summary>
    /// Pairs each kind with the controller field it reads. The Berserker and Sin kinds need a
    /// controller that also implements their phase interface, otherwise the cast throws; a new kind
    /// needs an entry both here and in Kinds.
    /// </summary>
    private static EnemyHealth Make(string kind, IEnemyController c) => kind switch
    {
        nameof(EnemyStats_noBug) => new EnemyStats_noBug { controllerEnemy = c },
        nameof(EnemyStats_Medium) => new EnemyStats_Medium { controllerReptile = c },
        nameof(EnemyStats_Reptile) => new EnemyStats_Reptile { controllerReptile = c },
        nameof(EnemyStats_Crossroad) => new EnemyStats_Crossroad { controllerSkelleton = c },
        nameof(EnemyStats_Mages) => new EnemyStats_Mages { controllerMages = c },
        nameof(EnemyStats_FireBreathe) => new EnemyStats_FireBreathe { controllerMages = c },
        nameof(EnemyStats_FlamesGhostBurn) => new EnemyStats_FlamesGhostBurn { controllerMages = c },
        nameof(EnemyStats_GeneralGrogre) => new EnemyStats_GeneralGrogre { controllerReptile = c },
        nameof(EnemyStats_DeathMyth) => new EnemyStats_DeathMyth { controllerReptile = c },
        nameof(EnemyStats_SubBoss) => new EnemyStats_SubBoss { controllerMages = c },
        nameof(EnemyStats_Viper) => new EnemyStats_Viper { controllerMages = c },
        nameof(EnemyStats_TheBoss) => new EnemyStats_TheBoss { controllerMages = c },
        nameof(EnemyStats_TheBoss_AncientMage) => new EnemyStats_TheBoss_AncientMage { controllerMages = c },
        nameof(EnemyStats_TheBoss_Berserker) => new EnemyStats_TheBoss_Berserker { controllerMages = (IBerserkerPhases)c },
        nameof(EnemyStats_TheBoss_Sin) => new EnemyStats_TheBoss_Sin { controllerReptile = (ISinPhases)c },
        _ => throw new ArgumentException(kind),
    };

    private static EnemyRange Medium(int fullHealth, int damage, Action<Scene, EnemyRange>? extra = null) =>
        new(c => new EnemyStats_Medium { controllerReptile = c }, DeathRows.Medium, fullHealth, damage, extra);

    [Theory]
    [InlineData(30, 10, 3, true)]
    [InlineData(30, 10, 2, false)]
    [InlineData(25, 10, 3, true)]
    [InlineData(30, 0, 5, false)]
    public void Hits_take_the_players_damage_and_reaching_zero_kills(int fullHealth, int damage, int hits, bool dies)
    {
        var range = Medium(fullHealth, damage);

        for (int i = 0; i < hits; i++) range.Hit();

        // Health is not clamped at zero: 25 less three hits of 10 gives -5, and the enemy still
        // dies once. Zero damage leaves 30 after five hits.
        Assert.Equal(fullHealth - hits * damage, range.Health.EnemyMana);
        Assert.Equal(dies, !range.Enemy.Exists);
        Assert.Equal(dies ? 1 : 0, range.Played(GeneralDeath));
    }

    [Fact]
    public void The_hit_that_reaches_zero_kills_in_the_frame_that_follows_it()
    {
        var range = Medium(10, 10);
        // Touch is used instead of Hit because it runs one step only, so the death has to come
        // within the very step that lands the shot.
        var shot = range.Runner.Scene.Objects.First(o => o.Name == "Shot");

        range.Touch(shot);

        Assert.Equal(0, range.Health.EnemyMana);
        Assert.Equal(1, range.Played(GeneralDeath));
        Assert.Single(range.Existing("Reward"));
    }

    [Fact]
    public void Two_hits_in_one_step_both_count_and_the_enemy_dies_once()
    {
        var range = Medium(15, 10);

        // Both shots land in one step, 15 - 20 = -5; the extra steps give a wrongly repeated death
        // time to show up in the counts below.
        range.Hit(2).Step().Step();

        Assert.Equal(-5, range.Health.EnemyMana);
        Assert.Equal(1, range.Played(GeneralDeath));
        Assert.Single(range.Existing("Reward"));
        Assert.Single(range.Existing("Death Effect"));
    }

    /// <summary>
    /// The last tag differs from the real "BulletShot" only in case, so tag matching must be
    /// case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("Player")]
    [InlineData("Enemy")]
    [InlineData("Untagged")]
    [InlineData("bulletshot")]
    public void Only_player_shots_hurt(string tag)
    {
        SceneObject other = null!;
        // Damage of 100 against health of 10 means that one hit wrongly counted would kill. The
        // figure starts far off, so only Touch brings it into contact.
        var range = Medium(10, 100, (scene, _) => other = EnemyRange.Figure(scene, "Other", tag, new(50f, 0f, 0f)));

        range.Touch(other).Step();

        Assert.Equal(10, range.Health.EnemyMana);
        Assert.True(range.Enemy.Exists);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Bosses_and_sub_bosses_come_back_full_when_shown_again_and_others_keep_their_wounds(string kind, bool refills)
    {
        var range = new EnemyRange(c => Make(kind, c), DeathRows.SubBoss, 40, 10);
        // Two hits of 10 leave 20 of 40, so the enemy is wounded but alive when hidden; 40
        // afterwards can only come from a refill.
        range.Hit(2);

        range.Group.SetShown(false);
        range.Step();
        range.Group.SetShown(true);
        range.Step();

        Assert.Equal(refills ? 40 : 20, range.Health.EnemyMana);
    }

    /// <summary>
    /// 2200 - 100 stops exactly on 2100 and counts 1 a frame, 5 in all; 2200 - 150 = 2050 jumps
    /// past it and counts nothing; the last case stands on 2100 from the start, without a hit.
    /// </summary>
    [Theory]
    [InlineData(2200, 100, 1f, 5)]
    [InlineData(2200, 150, 0f, 5)]
    [InlineData(2100, 0, 1f, 5)]
    public void Berserker_counts_every_frame_health_stands_exactly_at_2100(int fullHealth, int damage, float perFrame, int frames)
    {
        var range = new EnemyRange(c => Make(nameof(EnemyStats_TheBoss_Berserker), c), DeathRows.SubBoss, fullHealth, damage);
        // The range has already run a step, which may have counted in the case that starts at
        // 2100.
        range.Controller.lastCount = 0f;
        if (damage > 0) range.Hit();
        // Read after the hit, since Hit itself runs two steps in which the count can already rise;
        // only the frames of the loop are measured.
        float before = range.Controller.lastCount;

        for (int i = 0; i < frames; i++) range.Runner.Step();

        Assert.Equal(perFrame * frames, range.Controller.lastCount - before);
    }

    /// <summary>
    /// The hits land on 10500, 7000 and 3500, which ask for modes 1, 3 and 5. 10600 - 150 = 10450
    /// skips past the first value and 8000 - 100 = 7900 lies between two of them, so both leave the
    /// mode at 0.
    /// </summary>
    [Theory]
    [InlineData(10600, 100, 1f)]
    [InlineData(7100, 100, 3f)]
    [InlineData(3600, 100, 5f)]
    [InlineData(10600, 150, 0f)]
    [InlineData(8000, 100, 0f)]
    public void Sin_asks_for_a_phase_only_while_health_equals_its_value(int fullHealth, int damage, float mode)
    {
        var range = new EnemyRange(c => Make(nameof(EnemyStats_TheBoss_Sin), c), DeathRows.SubBoss, fullHealth, damage);

        range.Hit();

        Assert.Equal(mode, range.Controller.countModeAtt1);
    }
}
