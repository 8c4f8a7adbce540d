/*
 * Covers three hazards in a Pen: the soup fly, the breakable barrel and the shock trap. Each class
 * has a builder that assembles its object inside the Pen's build callback and hands back the parts
 * the tests need. The tests then place tagged figures on the target or move the player, step the
 * game, and read health, counters, sounds and the copies noted by the templates. The fly and the
 * barrel report to a MultipleObjectDestroy counter, while the trap takes health from the Pen's
 * PlayerStats.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Critters;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Critters;

public class SoupFlyTests
{
    /// <summary>
    /// The fly has speed 0, so it stays at the origin and whatever is placed on it keeps touching
    /// it. The counter's limit of 99 lies far above the highest count reached here, 15.
    /// </summary>
    private static (Pen Pen, SceneObject Fly, SoupFlyController Controller, MultipleObjectDestroy Counter) Fly()
    {
        // These are filled by the callback, which the Pen constructor runs, so they are set by the
        // time the first step is taken.
        SceneObject fly = null!;
        SoupFlyController controller = null!;
        MultipleObjectDestroy counter = null!;
        var pen = new Pen(p =>
        {
            var group = p.Scene.CreateObject("Swarm");
            counter = p.Scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = 99f, objectFolder = group });
            fly = p.Figure("Fly", "Untagged", Vector3.Zero);
            controller = fly.Add(new SoupFlyController { directionChange = 1f, flySpeed = 0f, flyFly = fly, effectBoom = p.Named("Boom"), countDie = counter });
        });
        pen.Step();
        return (pen, fly, controller, counter);
    }

    [Theory]
    [InlineData(new[] { "BulletShot" }, true)]
    [InlineData(new[] { "Player" }, true)]
    [InlineData(new[] { "Player", "BulletShot" }, true)]
    [InlineData(new[] { "Enemy", "Untagged" }, false)]
    public void A_shot_or_the_player_bursts_the_fly_and_it_counts_once(string[] touches, bool bursts)
    {
        var (pen, fly, _, counter) = Fly();
        // Both figures of the two-tag row meet the fly in the same fixed step, yet it must count
        // once and leave one "Boom".
        foreach (string tag in touches) pen.Place(tag, fly);
        pen.Step().Step();

        Assert.Equal((!bursts, bursts ? 1f : 0f, bursts ? 1 : 0), (fly.Exists, counter.countDestroy, pen.All("Boom").Count()));
    }

    [Fact]
    public void A_fly_still_touched_after_it_burst_counts_no_more()
    {
        var (pen, fly, _, counter) = Fly();
        pen.Place("Player", fly);
        pen.Place("BulletShot", fly);
        // Half a second is many fixed steps with both figures left in place, so a count made per
        // step or per touch would show as more than 1.
        pen.Run(0.5f);

        Assert.Equal(1f, counter.countDestroy);
    }

    [Fact]
    public void Every_fixed_step_in_a_removal_zone_counts_five()
    {
        var (pen, fly, _, counter) = Fly();
        var zone = pen.Place("DisableEnemy", fly);
        // Three steps inside the zone at 5 each give 15. The two steps after the zone has gone
        // must add nothing, and the fly itself has to survive.
        pen.Step().Step().Step();
        zone.Position = Pen.Away;
        pen.Step().Step();

        Assert.Equal(15f, counter.countDestroy);
        Assert.True(fly.Exists);
    }
}

public class BarrelTests
{
    private static readonly string[] DropNames = ["Drop A", "Drop B", "Drop C"];

    private sealed record Barrel(SceneObject Root, BarrelDamageController Controller, SceneObject New, SceneObject Damaged);

    /// <summary>
    /// Makes a barrel with its whole and damaged looks as children, and a drop point one unit above
    /// it. The counter is passed in because the barrels of a yard share it.
    /// </summary>
    private static Barrel Build(Pen p, Vector3 at, MultipleObjectDestroy counter)
    {
        var root = p.Figure("Barrel", "Untagged", at);
        var whole = p.Scene.CreateObject("Barrel New", root);
        var damaged = p.Scene.CreateObject("Barrel Damaged", root);
        var spot = p.Scene.CreateObject("Barrel Drop", root);
        spot.LocalPosition = new Vector3(0f, 1f, 0f);
        var controller = root.Add(new BarrelDamageController
        {
            barrelNew = whole, barrelDamaged = damaged, barrenAnimation = p.Named("Burst"), destroyThis = root,
            drops = DropNames.Select(n => p.Named(n)).ToList(), spawPosition = spot, countDelete = counter,
        });
        return new Barrel(root, controller, whole, damaged);
    }

    private static (Pen Pen, List<Barrel> Barrels, MultipleObjectDestroy Counter) Yard(int count = 1, int seed = 1)
    {
        var barrels = new List<Barrel>();
        MultipleObjectDestroy counter = null!;
        var pen = new Pen(p =>
        {
            counter = p.Scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = 999f, objectFolder = p.Scene.CreateObject("Barrels") });
            // Barrels stand 3 units apart and figures are 0.4 wide, so a shot placed on one can't
            // touch its neighbour.
            for (int i = 0; i < count; i++) barrels.Add(Build(p, new Vector3(i * 3f, 0f, 0f), counter));
        }, seed);
        pen.Step();
        return (pen, barrels, counter);
    }

    /// <summary>Shots landing in one fixed step each round, and a frame stepped between rounds; the damaged look is watched every frame.</summary>
    public static TheoryData<int[], float, string[], bool, bool> Rounds => new()
    {
        { [1], 2f, ["Barril1"], true, false },
        { [1, 1], 1f, ["Barril1", "Barril2"], true, false },
        { [2], 1f, ["Barril1", "Barril2"], false, false },
        { [2, 1], 0f, ["Barril1", "Barril2", "Barril3"], false, true },
        { [1, 1, 1], 0f, ["Barril1", "Barril2", "Barril3"], true, true },
        { [3], -0f, ["Barril1", "Barril2", "Barril3"], false, true },
    };

    /// <summary>
    /// A barrel starts with 3 life and loses 1 per shot. Rounds of [1, 1] therefore leave 1 and
    /// show the damaged look, while [2] also leaves 1 but never shows it, because both shots land
    /// in the same step. The third shot bursts the barrel however the shots are grouped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rounds))]
    public void Shots_crack_the_barrel_then_burst_it(int[] rounds, float life, string[] sounds, bool lookedDamaged, bool burst)
    {
        var (pen, barrels, counter) = Yard();
        var barrel = barrels[0];
        bool damagedSeen = false;
        foreach (int shots in rounds)
        {
            for (int i = 0; i < shots; i++) pen.Place("BulletShot", barrel.Root);
            pen.Step();
            damagedSeen |= barrel.Damaged.ShownInScene;
            // Ends the contact before the next round, so that the shots of one round can't also
            // count in a later one.
            foreach (var shot in pen.Scene.Objects.Where(o => o.Tag == "BulletShot")) shot.Position = Pen.Away;
            pen.Step();
            damagedSeen |= barrel.Damaged.ShownInScene;
        }

        Assert.Equal(sounds, pen.Sounds.Where(s => s.StartsWith("Barril")));
        Assert.Equal(lookedDamaged, damagedSeen);
        Assert.Equal(burst, !barrel.Root.Exists);
        // The life column is compared only while the barrel stands; in rows that burst it has no
        // effect.
        if (!burst) Assert.Equal(life, barrel.Controller.BarrelLife);
        Assert.Equal((burst ? 1f : 0f, burst ? 1 : 0, burst ? 1 : 0),
            (counter.countDestroy, pen.All("Burst").Count(), pen.Made.Count(m => DropNames.Contains(m.Name))));
    }

    [Fact]
    public void A_burst_barrel_leaves_its_drop_at_its_drop_point()
    {
        var (pen, barrels, _) = Yard();
        for (int i = 0; i < 3; i++) pen.Place("BulletShot", barrels[0].Root);
        pen.Step().Step();

        var drop = pen.Made.Single(m => DropNames.Contains(m.Name)).Made;
        Assert.Equal(new Vector3(0f, 1f, 0f), drop.Position);
    }

    [Fact]
    public void Every_drop_comes_out_of_some_barrel_the_last_one_included()
    {
        var (pen, barrels, _) = Yard(count: 30, seed: 7);
        // Three shots on each barrel are placed before the step, so all 30 burst together and give
        // one drop each. The fixed seed goes to the runner, and DropNames must stay in sorted
        // order because the names found are sorted before they are compared.
        foreach (var barrel in barrels)
            for (int i = 0; i < 3; i++) pen.Place("BulletShot", barrel.Root);
        pen.Step().Step();

        var dropped = pen.Made.Where(m => DropNames.Contains(m.Name)).Select(m => m.Name).ToList();
        Assert.Equal(30, dropped.Count);
        Assert.Equal(DropNames, dropped.Distinct().Order());
    }

    [Fact]
    public void Only_player_shots_hurt_a_barrel()
    {
        var (pen, barrels, _) = Yard();
        pen.Place("Player", barrels[0].Root);
        pen.Place("Enemy", barrels[0].Root);
        pen.Step().Step();

        // Still at the full 3, with the whole look showing, after touches from figures with other
        // tags.
        Assert.Equal(3f, barrels[0].Controller.BarrelLife);
        Assert.True(barrels[0].New.ShownInScene);
    }
}

public class ShockTrapTests
{
    private const float Delay = 1f;
    private const int Damage = 7;

    /// <summary>
    /// Both shocks start hidden, so seeing them shown later proves that the trap did it. The Pen's
    /// own PlayerStats is handed over, which is why health can be read from pen.Stats.
    /// </summary>
    private static (Pen Pen, SceneObject Trap, SceneObject Shock1, SceneObject Shock2) Trap()
    {
        SceneObject trap = null!, shock1 = null!, shock2 = null!;
        var pen = new Pen(p =>
        {
            trap = p.Scene.CreateObject("Trap");
            trap.Add(new BoxCollider { Size = new Vector2(2f, 1f), IsTrigger = true });
            shock1 = p.Scene.CreateObject("Shock 1", trap);
            shock2 = p.Scene.CreateObject("Shock 2", trap);
            shock1.SetShown(false);
            shock2.SetShown(false);
            trap.Add(new TrapShot_Controller { delayTime = Delay, shock1 = shock1, shock2 = shock2, trapDamage = Damage, playerMana = p.Stats });
        });
        pen.Step();
        return (pen, trap, shock1, shock2);
    }

    /// <summary>Seconds after stepping in and the health left: at once, and every second (and a fixed step) after.</summary>
    [Theory]
    [InlineData(0.05f, 93)]
    [InlineData(0.95f, 93)]
    [InlineData(1.1f, 86)]
    [InlineData(3.5f, 72)]
    public void Standing_in_the_trap_hurts_at_once_and_every_delay(float seconds, int health)
    {
        // Hits of 7 fall at about 0, 1, 2 and 3 s, so after 3.5 s four of them have taken 28 and
        // 72 is left; at 0.95 s only the first has come.
        var (pen, trap, shock1, shock2) = Trap();
        pen.Player.Position = trap.Position;
        pen.Run(seconds);

        Assert.Equal((health, true, true), (pen.Stats.playerHealth, shock1.ShownSelf, shock2.ShownSelf));
        Assert.DoesNotContain("PlayerDano", pen.Sounds);
    }

    /// <summary>
    /// Timeline from the first step in: out at 0.1 s, back at 0.3 s, checked at 0.8 s and again at
    /// 1.15 s. The shock shows again on return, but the second hit waits until the 1 s delay
    /// counted from the first hit is over.
    /// </summary>
    [Fact]
    public void Stepping_out_and_back_does_not_hurt_before_the_cool_down_ends()
    {
        var (pen, trap, shock1, _) = Trap();
        pen.Player.Position = trap.Position;
        pen.Run(0.1f);
        pen.Player.Position = Pen.Away;
        pen.Run(0.2f);
        Assert.False(shock1.ShownSelf);
        pen.Player.Position = trap.Position;
        pen.Run(0.5f);
        Assert.Equal((Pen.StartHealth - Damage, true), (pen.Stats.playerHealth, shock1.ShownSelf));

        pen.Run(0.35f);

        Assert.Equal(Pen.StartHealth - 2 * Damage, pen.Stats.playerHealth);
    }

    [Fact]
    public void A_trap_put_away_while_cooling_hurts_again_once_it_is_back()
    {
        var (pen, trap, _, _) = Trap();
        pen.Player.Position = trap.Position;
        pen.Run(0.1f);
        pen.Player.Position = Pen.Away;
        // Hidden 0.1 s after the hit, with most of the delay still to run.
        trap.SetShown(false);
        pen.Run(3f);
        trap.SetShown(true);
        pen.Player.Position = trap.Position;

        // Exactly one more hit is expected in this stretch. A cool-down that never ended because
        // the trap was hidden would leave 93 instead of 86.
        pen.Run(Delay + 0.1f);

        Assert.Equal(Pen.StartHealth - 2 * Damage, pen.Stats.playerHealth);
    }
}
