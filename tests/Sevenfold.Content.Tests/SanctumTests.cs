/*
 * Plays the sanctum's last fight and its two endings by moving the player into place and letting
 * game time run. The nested Game opens the scene, and its chained helpers place him and wait for
 * moments counted from a start time. Stepping into WayHome starts the homeward credits, while
 * stepping into Gate brings out the mage, whose defeat starts the other ending. Tests read the
 * outcome from which named objects are shown and from the story's flags. Where a test times an
 * ending, it notes the clock as soon as that ending begins, because later checks count from there.
 */
using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Content.World;
using Sevenfold.Content.World.Things;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>The last fight and both endings, played in "Game 1" from the sanctum under XovurXama.</summary>
public class SanctumTests
{
    /// <summary>The sanctum's lower-left corner, and where a player stands on the way home (up on its ledge) and in the gate, from it.</summary>
    private static readonly Vector2 Origin = new(-1340f, -748f), WayHome = new(7.5f, 6.2f), Gate = new(27.5f, 3.2f);

    /// <summary>Where a player stands on the Lord's altar, in his shrine west of the library (world units).</summary>
    private static readonly Vector2 Shrine = new(-1431.5f, -727.8f);

    /// <summary>Frames of a tenth of a second, so the long endings run quickly; fixed steps still run fifty a second.</summary>
    private const float Frame = 0.1f;

    private sealed class Game
    {
        /// <summary>"Game 1" on the proving ground, which holds the sanctum, or with <paramref name="wholeWorld"/> on every room.</summary>
        public Game(bool wholeWorld = false)
        {
            Runner = wholeWorld ? ContentGame.World() : ContentGame.Installed();
            Runner.Runtime.Open(GameContent.Game1Index);
            Runner.Step();
            Player = Runner.Get<PlayerController>();
            Story = Runner.Get<GameItemController>();
            Camera = Runner.Get<CameraController>();
            // Waits for the player to land, so that each test starts from a settled player and not
            // from one still falling.
            Runner.RunUntil(() => Player.onGround, maxSeconds: 1f);
        }

        public HeadlessRunner Runner { get; }
        public PlayerController Player { get; }
        public GameItemController Story { get; }
        public CameraController Camera { get; }

        /// <summary>Stands the player at the sanctum's entry, as `--room Sanctum` does.</summary>
        public Game AtEntry()
        {
            Assert.True(RoomStart.PlaceAtEntry(Runner.Scene, "Sanctum"));
            Runner.RunUntil(() => Player.onGround, maxSeconds: 2f);
            return this;
        }

        /// <summary>
        /// Sets the player down at a point given from Origin, without walking the way between, then
        /// runs a tenth of a second so the game can react to where he stands.
        /// </summary>
        public Game WalkInto(Vector2 at)
        {
            Player.Object.Position = new Vector3(Origin + at, 0f);
            Runner.Run(0.1f);
            return this;
        }

        /// <summary>Runs until <paramref name="seconds"/> of game time have passed since <paramref name="from"/>.</summary>
        public Game At(float from, float seconds)
        {
            // The goal is counted from a fixed start, so successive calls do not add up their
            // overshoot, which is about one Frame each. The limit of seconds + 5 only stops a run
            // whose clock never gets there.
            Runner.RunUntil(() => Runner.Time.Now >= from + seconds, seconds + 5f, Frame);
            return this;
        }

        /// <summary>
        /// Asks for ShownInScene, where some tests read ShownSelf directly on a camera object.
        /// </summary>
        public bool Shown(string name) => Runner.Find(name).ShownInScene;
    }

    [Fact]
    public void Walking_right_from_the_entry_passes_under_the_way_home_and_reaches_the_gate()
    {
        var game = new Game().AtEntry();

        game.Runner.Hold("Horizontal", 1f).RunUntil(() => game.Shown("Ancient Mage"), maxSeconds: 8f);

        Assert.False(game.Shown("folderEndGame"));
        Assert.True(game.Story.MageFinalFight);
    }

    [Fact]
    public void A_hop_onto_the_step_and_a_jump_onto_the_ledge_take_the_way_home()
    {
        var game = new Game().AtEntry();

        game.Runner.Hold("Horizontal", -1f).Run(0.3f).Press("Jump");
        game.Runner.Run(0.2f).Hold("Horizontal", 0f).Run(0.1f).RunUntil(() => game.Player.onGround, maxSeconds: 2f);
        // Noted now because the next jump moves him on. At the entry he stands about 3.65 above
        // the corner, so anything over 4 means he is off the floor.
        bool onTheStep = game.Player.Object.Position.Y > Origin.Y + 4f;
        game.Runner.Hold("Horizontal", 1f).Press("Jump");
        game.Runner.RunUntil(() => game.Shown("folderEndGame"), maxSeconds: 2f);

        Assert.True(onTheStep);
        Assert.False(game.Shown("Ancient Mage"));
    }

    /// <summary>
    /// The way out climbs from the east end of the way home's ledge; a player at the top of a line crossing it keeps his
    /// look. The Lord's altar stands in its own shrine off the library's west end, where stepping onto it turns him.
    /// </summary>
    [Fact]
    public void A_level_nine_player_leaves_the_sanctum_as_he_came_and_only_the_lords_shrine_turns_him()
    {
        var game = new Game(wholeWorld: true);
        game.Player.paladino3 = true;

        // Four points along the ledge stand in for a walk across it, so that a trigger anywhere
        // near its east end would be met.
        foreach (float x in new[] { 8.5f, 9.5f, 10.2f, 10.8f })
            game.WalkInto(new Vector2(x, 6.2f));
        // Has to be read before the shrine, which changes both flags.
        bool keptHisLook = game.Player.paladino3 && !game.Player.pecado1;
        // WalkInto adds Origin again, so the shrine's world position is turned into an offset
        // first: -1431.5 less -1340 is -91.5, and -727.8 less -748 is 20.2.
        game.WalkInto(Shrine - Origin);

        Assert.True(keptHisLook, "the sanctum's way out took the sin look");
        Assert.Equal((true, false), (game.Player.pecado1, game.Player.paladino3));
        Assert.False(game.Shown("LordProposal"));
    }

    [Fact]
    public void The_gate_brings_out_the_mage_in_the_final_fight_slot_and_the_story_marks_the_fight()
    {
        var game = new Game().WalkInto(Gate);

        Assert.True(game.Shown("Ancient Mage"));
        Assert.True(game.Shown("Sanctum Gate Barrier"));
        Assert.Same(game.Runner.Find("Ancient Mage"), game.Camera.TheEndBoss!.subBoss);
        Assert.True(game.Camera.TheEndBossCamera7!.ShownSelf);
        Assert.False(game.Camera.Object.ShownSelf);
        Assert.True(game.Story.MageFinalFight);
    }

    [Fact]
    public void The_mage_fights_under_a_health_bar_like_the_other_bosses()
    {
        var game = new Game().WalkInto(Gate);
        var bar = game.Runner.Find("Ancient Mage Health Bar");
        Assert.True(bar.ShownInScene);
        Assert.Equal(1f, bar.Require<BossHealthBar>().Shown);

        var mage = game.Runner.Get<EnemyController_TheBoss_AncientMage>();
        // A quarter of the full health per shot should take the bar from 1 to 0.75 with a single
        // hit. The shot is spawned two units left of the mage, so the test does not depend on the
        // player's aim.
        game.Runner.Get<PlayerStats>().playerDamage = MageThings.FullHealth / 4;
        game.Runner.Scene.Spawn(WeaponTemplates.Shot(1), mage.Object.Position + new Vector3(-2f, 1.2f, 0f), Vector3.Zero);
        game.Runner.Run(0.5f);

        Assert.Equal(0.75f, bar.Require<BossHealthBar>().Shown);
    }

    [Fact]
    public void The_fire_blast_burns_a_player_standing_before_the_mage()
    {
        var game = new Game();
        var stats = game.Runner.Get<PlayerStats>();
        (stats.maxHealth, stats.playerHealth) = (5000, 5000);
        game.WalkInto(Gate);
        float shown = game.Runner.Time.Now;
        var mage = game.Runner.Find("Ancient Mage Figure");

        // The player is moved in front of the mage only now, 41.2 seconds into the fight. His
        // health was raised to 5000 beforehand so that he has plenty left to lose at this point.
        game.At(shown, 41.2f);
        game.Player.Object.Position = mage.Position + new Vector3(-3f, 0.2f, 0f);
        game.Runner.Run(0.1f);
        // Taken after he has been moved, so that only damage from the next half second counts.
        int before = stats.playerHealth;
        game.Runner.Run(0.5f);

        Assert.True(game.Shown("Ancient Mage Fire Blast"));
        Assert.True(stats.playerHealth < before, "the blast burns");
    }

    [Fact]
    public void Winning_the_fight_plays_the_game_over_ending_down_to_its_caption_and_back_to_the_menu()
    {
        var game = new Game().WalkInto(Gate);
        var mage = game.Runner.Get<EnemyController_TheBoss_AncientMage>();
        // Damage equal to the mage's full health ends the fight with one shot.
        game.Runner.Get<PlayerStats>().playerDamage = MageThings.FullHealth;
        game.Runner.Scene.Spawn(WeaponTemplates.Shot(1), mage.Object.Position + new Vector3(-2f, 1.2f, 0f), Vector3.Zero);
        game.Runner.RunUntil(() => game.Shown("folderAncientMage"), 2f);
        // The ending's clock starts here, when its folder first shows; the 70.5, 78.5 and 85.5
        // seconds below are counted from this moment.
        float defeat = game.Runner.Time.Now;

        Assert.False(game.Shown("Ancient Mage"));
        Assert.True(game.Camera.Object.ShownSelf);
        Assert.True(game.Story.MageHellEndGame);

        game.At(defeat, 70.5f);
        Assert.True(game.Shown("Game Over Card 15"));
        game.At(defeat, 78.5f);
        Assert.True(game.Shown("hellLordFire"));
        Assert.False(game.Shown("Sanctum Gate Barrier"));
        game.At(defeat, 85.5f);
        Assert.False(game.Shown("folderAncientMage"));
        Assert.True(game.Shown("gameOverText"));

        game.Runner.Click(game.Runner.Button("Game Over Menu"));
        game.Runner.Frames(3);
        Assert.Equal(SceneNames.Menu, game.Runner.Scene.Name);
    }

    private static readonly string[] Posters = ["posterFinalKnightLord", "posterFinalCouncil", "posterFinalSombrioLord"];

    /// <summary>Collections complete or not, the look the player wears, and the poster the ending must show (none: no poster).</summary>
    public static TheoryData<bool, string?, string?> Governments => new()
    {
        { true, null, null },
        { false, null, "posterFinalKnightLord" },
        { false, nameof(PlayerController.paladino3), "posterFinalKnightLord" },
        { true, nameof(PlayerController.paladino3), "posterFinalCouncil" },
        { true, nameof(PlayerController.sombrio3), "posterFinalSombrioLord" },
    };

    [Theory]
    [MemberData(nameof(Governments))]
    public void The_way_home_rolls_the_credits_then_brings_the_player_home_to_the_chosen_government(bool complete, string? look, string? poster)
    {
        var game = new Game();
        // Sets all six collections to seven, which the test takes as complete; otherwise they keep
        // a new game's counts.
        if (complete)
            (game.Story.countHolyFire, game.Story.countArcoIris, game.Story.countBaus, game.Story.countChoirLadies,
                game.Story.countLivros, game.Story.countChords) = (7, 7, 7, 7, 7, 7);
        // The look arrives as a field name and is set by reflection, so it must name a public
        // field of PlayerController. The rows use nameof, which lets the compiler catch a rename.
        if (look != null) typeof(PlayerController).GetField(look)!.SetValue(game.Player, true);
        int progress = game.Story.ProgressGame;
        var home = game.Player.myRoomPoint.Position;
        game.WalkInto(WayHome);
        float start = game.Runner.Time.Now;

        // This check and the one a second later bracket the return home: nothing has happened at
        // 76.5 seconds, and the flag, the progress and the move are all in place at 77.5.
        game.At(start, 76.5f);
        Assert.False(game.Shown("Return Home Card 15"));
        Assert.False(game.Shown("PanelLoad"));
        Assert.False(game.Story.BossHellEndGame);

        game.At(start, 77.5f);
        Assert.True(game.Shown("PanelLoad"));
        Assert.True(game.Story.BossHellEndGame);
        Assert.Equal(progress + ItemPickup.BossEndingProgress, game.Story.ProgressGame);
        Assert.Equal(home.X, game.Player.Object.Position.X, 1);
        // The camera goes home too, kept inside the home room's bounds: home is in view.
        var half = game.Camera.Object.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        Assert.InRange(home.X - game.Camera.Object.Position.X, -half.X, half.X);
        Assert.InRange(home.Y - game.Camera.Object.Position.Y, -half.Y, half.Y);
        Assert.All(Posters, p => Assert.False(game.Shown(p)));

        game.At(start, 80.5f);
        Assert.False(game.Shown("folderEndGame"));
        // Exactly the expected poster may show. With a null poster no name matches, so all three
        // must be hidden.
        Assert.All(Posters, p => Assert.Equal(p == poster, game.Shown(p)));

        // A poster has to be dismissed with its button before the walk below; without one, play
        // goes straight on.
        if (poster != null)
        {
            game.Runner.Click(game.Runner.Button(poster + " Continue"));
            game.Runner.Frames(2);
            Assert.False(game.Shown(poster));
        }
        float x = game.Player.Object.Position.X;
        game.Runner.Hold("Horizontal", -1f).Run(2f);
        Assert.True(game.Player.Object.Position.X < x - 1f, "play goes on at home");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_keys_nor_taps_move_the_player_while_the_credits_roll(bool mageEnding)
    {
        var game = new Game();
        if (mageEnding)
        {
            game.WalkInto(Gate);
            var mage = game.Runner.Get<EnemyController_TheBoss_AncientMage>();
            game.Runner.Get<PlayerStats>().playerDamage = MageThings.FullHealth;
            game.Runner.Scene.Spawn(WeaponTemplates.Shot(1), mage.Object.Position + new Vector3(-2f, 1.2f, 0f), Vector3.Zero);
        }
        else game.WalkInto(WayHome);
        // Waits for the ending's folder and then one more second, so that the position noted next
        // is a resting one and any later change would come from the input.
        game.Runner.RunUntil(() => game.Shown(mageEnding ? "folderAncientMage" : "folderEndGame"), 2f).Run(1f);
        var at = game.Player.Object.Position;

        game.Runner.Hold("Horizontal", 1f).Press("Jump");
        game.Runner.Run(2f);

        Assert.False(game.Shown("Player Controls"));
        Assert.Equal(at.X, game.Player.Object.Position.X, 2);
        Assert.Equal(at.Y, game.Player.Object.Position.Y, 2);
    }

    [Fact]
    public void A_fight_begun_during_the_homeward_credits_ends_with_them_and_the_player_still_goes_home()
    {
        var game = new Game().WalkInto(WayHome);
        float start = game.Runner.Time.Now;
        game.At(start, 10f).WalkInto(Gate);
        // Noted while the fight is on, since by 75.5 seconds it is expected to be over; without
        // it, a mage who never appeared would pass.
        bool fighting = game.Shown("Ancient Mage");

        game.At(start, 75.5f);
        Assert.True(fighting);
        Assert.False(game.Shown("Ancient Mage"));
        Assert.True(game.Camera.Object.ShownSelf);
        Assert.False(game.Camera.TheEndBossCamera7!.ShownSelf);
        game.At(start, 77.5f);
        Assert.Equal(game.Player.myRoomPoint.Position.X, game.Player.Object.Position.X, 1);
    }

    [Fact]
    public void The_way_home_plays_once_in_a_story()
    {
        var game = new Game();
        // The flag the homeward ending sets when it finishes is set by hand, which marks the
        // ending as already played.
        game.Story.BossHellEndGame = true;

        // Six seconds in the way home give the ending time to start if the flag were ignored.
        game.WalkInto(WayHome).Runner.Run(6f, Frame);

        Assert.False(game.Shown("folderEndGame"));
        Assert.False(game.Shown("Return Home Card 1"));
    }
}
