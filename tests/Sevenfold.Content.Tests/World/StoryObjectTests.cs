/*
 * Opens a scene built from the room text below, brings about a story event or moves the player,
 * and reads which objects are then shown. Each test opens a game of its own, so nothing carries
 * over between them. StandAt puts the player straight at a place, while the door test walks him
 * with held input because the way itself is under test. Happen and Standing serve the table of
 * events: one causes the event, the other turns the outcome into a string. The distances used in
 * the tests follow from the positions in the room text, so the two must change together.
 */
using System.Numerics;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>The story's objects placed by a room of their own, and what the story's update does to each.</summary>
public class StoryObjectTests
{
    /// <summary>
    /// A yard with a floor at y 3: the knight behind the start, the three doors across the way, the story's figures
    /// and sights, the Lord's altar, a power spot, the spiritual barrier, the boat at its dock, a captive lady and a chord.
    /// </summary>
    private const string Yard = """
        room StoryYard
        origin 0 0
        size 90 14
        area StoryYard
        music RoadEast
        camera 0 0 90 14
        fill .

        grid
        #> *3
        end

        things
        point start at 4 3.65
        point home at 4 3.65
        barrier yardBarrier at 84.5 3 height=6 name="Spiritual Barrier"
        player player at 4 3.65 barrier=yardBarrier newGame=start myRoom=home
        pickup knight at 1.5 3 item=FolderCavaleiro player=player
        door hell at 10.5 3 door=HellDoor height=6 player=player
        door ghost at 12.5 3 door=GhostNegativeDoor player=player
        door negative at 16.5 3 door=NegativaDoor player=player
        subKnight rival at 20 3 player=player
        mageLikeness likeness at 22 3 player=player
        mageHell trueFace at 24 7 player=player
        mission notice at 26 3 player=player
        lordProposal altar at 34 3 player=player
        festival feast at 44 3 player=player
        powerSpot spot at 52 3 width=2
        pickup lady at 56 3 item=FolderChoirLady1 player=player
        chord westChord at 60 3 village=1 player=player
        point landing at 78 3
        boat boat at 66 3.9 stop=landing player=player
        """;

    /// <summary>
    /// The yard's scene is opened by the last index of the catalog, so it must be the scene added
    /// last. One step runs before the game is handed over.
    /// </summary>
    private static HeadlessRunner Open()
    {
        var runner = ContentGame.Installed();
        runner.Runtime.AddScene(Game1Scene.With([("World/StoryYard.room", Yard)]));
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Step();
        return runner;
    }

    /// <summary>
    /// Sets the position outright, so doors between the old place and the new do not matter. The
    /// height 3.65 is that of the yard's start point, over a floor at 3, and the 0.2 seconds let
    /// the game respond to where he now stands.
    /// </summary>
    private static void StandAt(HeadlessRunner runner, float x)
    {
        runner.Get<PlayerController>().Object.Position = new Vector3(x, 3.65f, 0f);
        runner.Run(0.2f);
    }

    private static bool Shown(HeadlessRunner runner, string name) => runner.Find(name).ShownSelf;

    /// <summary>
    /// These are names of public fields on the story controller, looked up by reflection, so a
    /// field renamed there must be renamed here. Their order is also the order of the names in the
    /// expected strings.
    /// </summary>
    private static readonly string[] Objects =
        ["HellDoor", "GhostNegativeDoor", "NegativaDoor", "SubCavaleiro", "AncientMageFake", "AncientMageHell", "missionInformation", "LordProposal", "superVillas", "BarqueiroOn"];

    /// <summary>What a new game shows: the doors, the figures and the boat, but not the last fight's face and notice, nor the festival.</summary>
    private const string AtStart =
        "HellDoor GhostNegativeDoor NegativaDoor SubCavaleiro AncientMageFake LordProposal BarqueiroOn";

    /// <summary>Each story event, and what stands after it (the objects of <see cref="Objects"/> shown, in that order).</summary>
    public static TheoryData<string, string> Events => new()
    {
        { "the knight joins", "NegativaDoor SubCavaleiro AncientMageFake BarqueiroOn" },
        { "the seventh book", "HellDoor GhostNegativeDoor SubCavaleiro AncientMageFake LordProposal BarqueiroOn" },
        { "the seventh chest", "HellDoor GhostNegativeDoor NegativaDoor SubCavaleiro AncientMageFake LordProposal superVillas BarqueiroOn" },
        { "the sin look", "HellDoor NegativaDoor" },
        { "the last fight begins", "HellDoor GhostNegativeDoor NegativaDoor SubCavaleiro AncientMageFake AncientMageHell missionInformation LordProposal BarqueiroOn" },
        { "the ancient mage's ending", "HellDoor GhostNegativeDoor NegativaDoor SubCavaleiro AncientMageFake missionInformation LordProposal BarqueiroOn" },
        { "the boss ending", "HellDoor GhostNegativeDoor NegativaDoor SubCavaleiro LordProposal" },
    };

    /// <summary>
    /// Cases that only set a count or a flag break out to the update at the end, which acts on the
    /// new value. Cases that return have already called the controller's own method, or let the
    /// player's touch do the work.
    /// </summary>
    private static void Happen(HeadlessRunner runner, string happening)
    {
        var story = runner.Get<GameItemController>();
        switch (happening)
        {
            // The knight's pickup lies at 1.5, so standing there takes him through play and not by
            // setting a field.
            case "the knight joins":
                StandAt(runner, 1.5f);
                return;
            case "the seventh book":
                story.countLivros = 7;
                break;
            case "the seventh chest":
                story.countBaus = 7;
                break;
            case "the sin look":
                story.playerPecado.pecado1 = true;
                break;
            case "the last fight begins":
                story.FinalFightMage();
                return;
            case "the ancient mage's ending":
                story.FinalFightMage();
                story.EndGameAncientMage();
                return;
            case "the boss ending":
                story.EndGameBoss();
                return;
        }
        story.UpdateItemsGame();
    }

    /// <summary>The story controller's object of a field: what its room placed.</summary>
    private static SceneObject Of(HeadlessRunner runner, string field) =>
        (SceneObject)typeof(GameItemController).GetField(field)!.GetValue(runner.Get<GameItemController>())!;

    /// <summary>
    /// Yields the shown names joined by single spaces, in the order of Objects and not that of the
    /// events, so a plain string comparison covers both what is shown and what is hidden.
    /// </summary>
    private static string Standing(HeadlessRunner runner) =>
        string.Join(" ", Objects.Where(o => Of(runner, o).ShownSelf));

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_story_object_is_placed_by_its_room_and_answers_the_step_of_the_story_that_names_it(string happening, string after)
    {
        var runner = Open();
        Assert.All(Objects, o => Assert.Null(runner.Scene.Find(o + " Stand-in")));
        // Checked before the event, so that a difference afterwards can be put down to the event
        // alone.
        Assert.Equal(AtStart, Standing(runner));

        Happen(runner, happening);
        runner.Step();

        Assert.Equal(after, Standing(runner));
    }

    [Fact]
    public void The_doors_block_the_way_until_the_knight_and_the_seventh_book_open_them()
    {
        var runner = Open();
        var player = runner.Get<PlayerController>().Object;
        // Each walk goes on from where the last one ended. Input is held for 2.5 seconds, then
        // released for 0.3 so that he comes to rest before his place is read.
        float WalkRight()
        {
            runner.Hold("Horizontal", 1f).Run(2.5f).Hold("Horizontal", 0f).Run(0.3f);
            return player.Position.X;
        }

        // Starting from 4, a result above 5 shows that he moved, and one below 10 that the door at
        // 10.5 held him.
        Assert.InRange(WalkRight(), 5f, 10f);
        // He walks back left to the knight at 1.5, and the pickup being hidden is the sign that it
        // was taken.
        runner.Hold("Horizontal", -1f).RunUntil(() => !Shown(runner, "FolderCavaleiro"), maxSeconds: 3f);
        // With the knight taken, he passes the doors at 10.5 and 12.5 and is held by the one at
        // 16.5.
        Assert.InRange(WalkRight(), 13f, 16f);
        var story = runner.Get<GameItemController>();
        story.countLivros = 7;
        story.UpdateItemsGame();
        Assert.True(WalkRight() > 17f, "the negative door still stands in the way");
    }

    [Fact]
    public void Near_the_lords_altar_he_warns_and_a_player_at_the_top_of_a_line_who_steps_onto_it_takes_the_sin_look()
    {
        var runner = Open();
        var look = runner.Get<PlayerController>();
        var shop = runner.Get<StatsModifier>();
        var warning = runner.Find("lord.warning");

        // The altar is at 34, so 31.5 is near enough for the warning without stepping on it, and
        // 40 is far enough for it to close.
        StandAt(runner, 31.5f);
        Assert.True(warning.ShownSelf);
        StandAt(runner, 34f);
        Assert.True(Shown(runner, "LordProposal"), "the altar took a player on neither level-9 look");
        StandAt(runner, 40f);
        Assert.False(warning.ShownSelf);

        (look.paladino3, shop.typeShot1, shop.typeShot4) = (true, false, true);
        // He was at 40 when the look was set, so it is this return to the altar that strikes the
        // bargain.
        StandAt(runner, 34f);

        Assert.Equal((true, false, false), (look.pecado1, look.paladino3, look.pecado2));
        // The bargain moves the shot type as well as the look: type 4 is given up and type 3 takes
        // its place.
        Assert.Equal((true, false), (shop.typeShot3, shop.typeShot4));
        // The same two doors remain as in the table's sin look event, here without the test
        // calling the story's update.
        Assert.Equal("HellDoor NegativaDoor", Standing(runner));
        Assert.False(warning.ShownSelf);
        Assert.Contains("MonsterLaugh", runner.Sounds);
    }

    [Fact]
    public void The_power_spot_lights_the_players_mark_while_he_stands_on_it()
    {
        var runner = Open();
        var mark = runner.Find("Pow Pow");

        StandAt(runner, 52f);
        // Read while he is still on the spot, since the mark is a live object and its state
        // changes once he leaves for 48.
        bool on = mark.ShownSelf;
        StandAt(runner, 48f);

        Assert.True(on);
        Assert.False(mark.ShownSelf);
    }

    [Fact]
    public void The_spiritual_barrier_stands_from_a_new_game_until_damage_level_5_is_applied()
    {
        var runner = Open();
        var barrier = runner.Find("Spiritual Barrier");
        var shop = runner.Get<StatsModifier>();
        Assert.True(barrier.ShownSelf);

        (shop.powerDamage1, shop.powerDamage2, shop.powerDamage3, shop.powerDamage4) = (true, true, true, true);
        // Setting the purchase flags is not enough by itself; this call applies them. Four levels
        // must leave the barrier standing, so that its fall below belongs to the fifth.
        runner.Get<PlayerStats>().UpdatePlayerStats();
        runner.Step();
        Assert.True(barrier.ShownSelf);

        shop.powerDamage5 = true;
        runner.Get<PlayerStats>().UpdatePlayerStats();
        runner.Step();
        Assert.False(barrier.ShownSelf);
    }

    /// <summary>
    /// The positions are those of the lady and the chord in the yard. Each line must be hidden at
    /// first, show on arrival and be gone 5.5 seconds later.
    /// </summary>
    [Theory]
    [InlineData(56f, "choir.found")]
    [InlineData(60f, "singer.orvan")]
    public void A_freed_lady_and_a_found_chord_say_their_line(float x, string box)
    {
        var runner = Open();
        Assert.False(Shown(runner, box));

        StandAt(runner, x);

        Assert.True(Shown(runner, box));
        runner.Run(5.5f);
        Assert.False(Shown(runner, box));
    }

    [Fact]
    public void The_boatman_speaks_as_he_casts_off_and_as_he_lands()
    {
        var runner = Open();
        var boat = Of(runner, "BarqueiroOn");

        // Placed relative to the boat, as StandAt's fixed height would not suit its deck: with the
        // boat at 66, 3.9 he starts at 67, 4.7.
        runner.Get<PlayerController>().Object.Position = boat.Position + new Vector3(1f, 0.8f, 0f);
        runner.Run(0.3f);
        // Kept now because the ride line has to be gone again by the time of landing.
        bool ride = Shown(runner, "boatman.ride");
        runner.RunUntil(() => Shown(runner, "boatman.arrival"), maxSeconds: 15f);

        Assert.True(ride);
        // The boat starts at 66 and its landing is at 78, so a place beyond 70 shows that it
        // really made the crossing.
        Assert.True(boat.Position.X > 70f, $"the boat landed at {boat.Position.X}");
        Assert.False(Shown(runner, "boatman.ride"));
    }
}
