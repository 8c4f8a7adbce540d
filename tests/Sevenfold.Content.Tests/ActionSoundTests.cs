/*
 * Drives a headless game through a table of player actions and looks in the runner's sound log for
 * the clip expected of each. The theory takes a case by name, runs its setup, clears the log and
 * only then performs the action, so sounds made on the way there do not count. A separate fact
 * checks the opposite for a barrier, which must stay silent while its area sleeps and wakes. The
 * setups build on each other: most start from the proving ground, the others from a room of the
 * world, and they pass the same runner along.
 */
using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Tests.World;
using Sevenfold.Content.Ui;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>What a player hears for each thing they do: the game asks for the action's sound, by its clip.</summary>
public class ActionSoundTests
{
    /// <summary>World x on the proving ground's floor: a pedestal, before the first target, before the range wall, the west stone, the spawner, inside and beyond the arena gate, and the spikes.</summary>
    private const float PedestalX = 15f, BeforeTargetX = 22f, BeforeWallX = 32.8f, WestStoneX = 43f, SpawnerX = 52f, InGateX = 76f, InArenaX = 80f, OutsideX = 70f,
        SpikesX = 1f;

    /// <summary>World units from a spot in EastFields to the same spot of SomovorWest, whose rooms sit as high.</summary>
    private const float EastFieldsToSomovorWest = 528f;

    /// <summary>
    /// Setup ends just before the action, and Act holds only what should cause the clip: a sound
    /// made in Setup is wiped before the check.
    /// </summary>
    private sealed record Case(Func<HeadlessRunner> Setup, Action<HeadlessRunner> Act, string Clip);

    /// <summary>
    /// The key is both the test's name and the way back to its case. Entries are set through the
    /// indexer, so a repeated key would silently replace the earlier case instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["jump"] = new(Proving, r => r.Press("Jump").Run(0.1f), "PlayerJump"),
        ["land after a jump"] = new(Proving, r => r.Press("Jump").Run(1.5f), "PlayerLand"),
        ["walk"] = new(Proving, r => r.Hold(InputState.Horizontal, 1f).Run(0.8f), "PlayerStep"),
        ["step on a pedestal"] = new(Proving, r => StandAt(r, PedestalX), "OthersButtons"),
        ["fire"] = new(() => Armed(BeforeTargetX), r => r.Press("Fire"), "PlayerAttack"),
        ["a shot hits a target"] = new(() => Armed(BeforeTargetX), r => r.Press("Fire").Run(1f), "ShotImpact"),
        ["a shot hits the range wall"] = new(() => Armed(BeforeWallX), r => r.Press("Fire").Run(1f), "ShotImpact"),
        ["shoot an enemy down"] = new(() => Armed(BeforeTargetX), ShootTheFirstTargetDown, "EnemyDeathGeral"),
        ["be hurt by spikes"] = new(Proving, r => StandAt(r, SpikesX).Run(0.5f), "PlayerDano"),
        ["pick up a coin"] = new(Proving, r => r.Hold(InputState.Horizontal, -1f).Run(2f), "CoinPickUp"),
        ["pause"] = new(Proving, r => r.Press("Pause"), "OthersButtons"),
        ["open the shop"] = new(AtShop, r => r.Press(ShopScreen.ShopAction).Step(), "OthersButtons"),
        ["buy at the shop"] = new(() => InShop(cash: 100000), r => r.Press("Submit"), "CoinPickUp"),
        ["be refused at the shop"] = new(() => InShop(cash: 0), r => r.Press("Submit"), "ShopRefuse"),
        ["close the shop"] = new(() => InShop(cash: 0), r => r.Press("Cancel"), "OthersButtons"),
        ["open the map"] = new(Proving, r => r.Press("Map"), "OthersButtons"),
        ["travel from the map"] = new(MapAfterTheWestStone, r => r.Click(r.Button("Travel SOMOVOR WEST")), "TravelWarp"),
        ["drink a health potion"] = new(WithAPotion, r => r.Press(PlayerHud.HealthPotionAction), "PotionDrink"),
        ["walk into a spawner"] = new(Proving, r => StandAt(r, SpawnerX), "SpawnerCall"),
        ["pass a gate"] = new(Proving, r => StandAt(r, InGateX), "Portoes1"),
        ["the arena's barrier closes"] = new(Proving, r => StandAt(StandAt(r, InGateX), InArenaX), "BarrierShut"),
        ["the arena's barrier opens"] = new(() => StandAt(StandAt(Proving(), InGateX), InArenaX), r => StandAt(StandAt(r, InGateX - 3f), OutsideX), "BarrierOpen"),
        ["open a village chest"] = new(() => InRoom("SomovorWest"), r => Pilot(r).WalkTo("SomovorWest", 34.5f), "ChestOpen"),
        ["pick up a story item"] = new(() => InRoom("SomovorWest"), r => Pilot(r).WalkTo("SomovorWest", 34.5f), "Cycle1"),
        ["the boat casts off"] = new(Aboard, r => r.Hold(InputState.Horizontal, 1f).Run(1f), "BoatCastOff"),
        ["the boat lands"] = new(Aboard, r => r.Hold(InputState.Horizontal, 1f).Run(1f).Hold(InputState.Horizontal, 0f).Run(30f), "BoatLanding"),
    };

    /// <summary>
    /// Hands the theory names instead of cases, as Case is private and holds delegates; a new entry
    /// in the table becomes a test without further wiring.
    /// </summary>
    public static TheoryData<string> Actions => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Actions))]
    public void Every_action_asks_for_its_sound(string action)
    {
        var (setup, act, clip) = Cases[action];
        var runner = setup();
        // Must stand between setup and action. Closing the shop, for example, expects
        // "OthersButtons", the same clip that opening it in the setup asks for, so without this
        // the case could pass with a silent close.
        runner.Runtime.Audio.ClearLog();

        act(runner);

        // Other sounds may be in the log too: a shot that hits also leaves the sound of firing.
        // Neither order nor count is checked.
        Assert.Contains(clip, runner.Sounds);
    }

    [Fact]
    public void A_barrier_keeps_quiet_while_its_area_goes_to_sleep_and_wakes_round_it()
    {
        var runner = InRoom("EastFields");
        var barrier = runner.Find("East Fields Crawler Gate");
        var player = runner.Get<PlayerController>().Object;
        var entry = player.Position;
        Assert.True(barrier.ShownInScene);

        // Over to SomovorWest, an area away, and back: the areas sleep and wake as the player's steps find their zones.
        player.Position = entry - new Vector3(EastFieldsToSomovorWest, 0f, 0f);
        runner.Run(0.5f);
        // Read while the player is still away, since moving him back is meant to show the barrier
        // again.
        bool slept = !barrier.ShownInScene;
        player.Position = entry;
        runner.Run(0.5f);

        // Keeps the two checks below from passing for nothing: silence only means something if the
        // barrier really went out of the scene and came back.
        Assert.True(slept && barrier.ShownInScene, "the barrier's area did not sleep and wake");
        Assert.DoesNotContain(ActionSounds.BarrierShut, runner.Sounds);
        Assert.DoesNotContain(ActionSounds.BarrierOpen, runner.Sounds);
    }

    private static HeadlessRunner Proving()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        return runner.RunUntil(() => player.onGround, maxSeconds: 1f).Run(0.5f);
    }

    /// <summary>
    /// Puts the player there without walking, at a height that suits the proving ground's floor,
    /// then runs briefly so the game can react to the new place. Nested calls work from the inside
    /// out: the arena cases stand in the gate at 76 first, then at 80.
    /// </summary>
    private static HeadlessRunner StandAt(HeadlessRunner runner, float x)
    {
        runner.Get<PlayerController>().Object.Position = new Vector3(x, 1.2f, 0f);
        return runner.Run(0.2f);
    }

    /// <summary>Given the first shot by a pedestal, standing at <paramref name="x"/> facing right with the power full.</summary>
    private static HeadlessRunner Armed(float x) => StandAt(StandAt(Proving(), PedestalX), x).Run(1.5f);

    /// <summary>Hurt, with the first life level bought, which brings the health potion.</summary>
    private static HeadlessRunner WithAPotion()
    {
        var runner = Proving();
        var stats = runner.Get<PlayerStats>();
        runner.Get<StatsModifier>().playerLife1 = true;
        stats.UpdatePlayerStats();
        runner.Step();
        // Comes after the upgrade pass and a step, so the half is taken from the maximum as the
        // bought level leaves it.
        stats.playerHealth = stats.maxHealth / 2;
        return runner;
    }

    private static void ShootTheFirstTargetDown(HeadlessRunner runner)
    {
        var target = runner.Find("Practice Target 1");
        // Each press gets a second for its shot to fly and land. After ten presses the loop gives
        // up without an error, and a target still standing shows only as the missing death clip.
        for (int presses = 0; target.Exists && presses < 10; presses++) runner.Press("Fire").Run(1f);
    }

    private static HeadlessRunner AtShop()
    {
        var runner = Proving();
        var screen = runner.Get<ShopNavigator>();
        // A held axis stays held, so it is set back to zero once the prompt shows; otherwise the
        // player would keep walking left, away from the shop.
        return runner.Hold(InputState.Horizontal, -1f).RunUntil(() => screen.openPrompt.ShownInScene, maxSeconds: 3f).Hold(InputState.Horizontal, 0f).Run(0.5f);
    }

    private static HeadlessRunner InShop(int cash)
    {
        var runner = AtShop();
        // Set before the shop opens; the amount decides whether the same "Submit" press buys or is
        // refused.
        runner.Get<CashWallet>().cash = cash;
        return runner.Press(ShopScreen.ShopAction).Step();
    }

    private static HeadlessRunner MapAfterTheWestStone()
    {
        var runner = StandAt(Proving(), WestStoneX);
        // Moves four units past the stone, to 47, before opening the map, so the stone has been
        // visited but is no longer underfoot.
        StandAt(runner, WestStoneX + 4f).Press("Map");
        return runner;
    }

    private static HeadlessRunner InRoom(string room)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        // A room that cannot be entered fails here, under its own cause, and not later as a
        // missing sound.
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        return runner.Run(0.5f);
    }

    private static Autopilot Pilot(HeadlessRunner runner) => new(runner) { Leg = "to the sound" };

    /// <summary>At the lake shore, hopped aboard the docked boat, short of the boatman.</summary>
    private static HeadlessRunner Aboard()
    {
        var runner = InRoom("Lakeshore");
        var pilot = Pilot(runner);
        pilot.WalkTo("Lakeshore", 34f);
        pilot.HopTo("Lakeshore", 37.8f);
        return runner;
    }
}
