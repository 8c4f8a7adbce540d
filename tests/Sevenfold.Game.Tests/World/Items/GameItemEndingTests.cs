/*
 * Checks what GameItemController does to the world when an ending runs: what it shows or hides,
 * which announcement it picks and which poster follows. Each case builds a fresh ItemWorld, sets
 * up progress by touching tagged triggers or by writing fields, then calls the controller
 * directly. EndGameBoss makes the choice from the completed kinds and the player's look, and
 * FinalGovernment is called after it, before the posters are read. Results are read back as object
 * visibility and controller fields.
 */
using Xunit;

namespace Sevenfold.Game.Tests.World.Items;

public class GameItemEndingTests
{
    private static readonly string[] Posters = ["posterFinalKnightLord", "posterFinalCouncil", "posterFinalSombrioLord"];

    [Theory]
    [InlineData("Livro", 6)]
    [InlineData("Livro", 0)]
    [InlineData("HolyFire", 3)]
    [InlineData("Bau", 6)]
    [InlineData("Chord", 5)]
    public void The_boss_ending_with_a_kind_incomplete_clears_what_is_left_returns_the_guards_and_chooses_the_knight(string kind, int found)
    {
        var world = new ItemWorld();
        // Every other kind gets its full seven items and the kind under test only the first few,
        // so a single gap explains the outcome. With Livro and 6, Livro1 to Livro6 are touched and
        // Livro7 is left.
        foreach (string other in ItemWorld.Kinds)
            world.TouchAll(ItemWorld.Tags(other).Take(other == kind ? found : 7));
        // This look earns the council announcement when all six kinds are complete, so the knight
        // result must come from the gap.
        world.SetLook("paladino3");

        world.Items.EndGameBoss();
        world.Items.FinalGovernment();

        string[] pickups = ["FolderHolyFire", "FolderArcoIris", "FolderBook", "FolderBau", "FolderChoirLady"];
        Assert.All(pickups.SelectMany(p => ItemWorld.Tags(p)), name => Assert.False(world.Shown(name), name));
        // Collecting a chest hides its guard, so guards hidden by the touches above have to come
        // back here.
        Assert.All(ItemWorld.Tags("npcWarriorVila"), name => Assert.True(world.Shown(name), name));
        Assert.True(world.Items.finalKnightNewLord);
        Assert.Equal([true, false, false], new[] { world.Items.anuncioKnightNewLord, world.Items.anuncioCouncil, world.Items.anuncioSombrioLord });
        Assert.Equal(["posterFinalKnightLord"], Posters.Where(world.Shown));
    }

    [Fact]
    public void The_boss_ending_leaves_the_chords_and_the_rescued_ladies_as_they_were()
    {
        var world = new ItemWorld();
        world.TouchAll(["Chord1", "ChoirLady2"]);

        world.Items.EndGameBoss();

        // Chord1 is gone because it was collected, while the untouched Chord2 must still be there
        // after the ending. The singer and the lady shown are the ones those two touches freed.
        Assert.False(world.Shown("FolderChord1"));
        Assert.True(world.Shown("FolderChord2"));
        Assert.True(world.Shown("personOrvan"));
        Assert.True(world.Shown("RescueChoirLady2"));
        Assert.False(world.Shown("RescueChoirLady1"));
    }

    [Theory]
    [InlineData("paladino3", "posterFinalCouncil")]
    [InlineData("sombrio3", "posterFinalSombrioLord")]
    [InlineData("pecado1", null)]
    [InlineData("pecado2", null)]
    [InlineData("basic1", null)]
    public void With_every_kind_complete_the_look_at_the_boss_ending_decides_the_poster(string look, string? poster)
    {
        var world = new ItemWorld();
        world.CollectSixKinds();
        world.SetLook(look);

        world.Items.EndGameBoss();
        world.Items.FinalGovernment();

        Assert.False(world.Items.finalKnightNewLord);
        // A null poster means none may be shown, so it is compared with an empty list. The sin
        // looks and the basic look take this path.
        Assert.Equal(poster == null ? [] : new[] { poster }, Posters.Where(world.Shown));
        Assert.Equal(poster == "posterFinalCouncil", world.Items.anuncioCouncil);
        Assert.Equal(poster == "posterFinalSombrioLord", world.Items.anuncioSombrioLord);
        Assert.False(world.Items.anuncioKnightNewLord);
        // All seven chests were taken, which hid the guards, and with no kind missing the ending
        // does not return them.
        Assert.All(ItemWorld.Tags("npcWarriorVila"), name => Assert.False(world.Shown(name), name));
    }

    [Fact]
    public void An_announcement_chosen_earlier_survives_a_later_ending_update_on_a_sin_look()
    {
        var world = new ItemWorld();
        world.CollectSixKinds();
        world.SetLook("sombrio3");
        world.Items.EndGameBoss();
        // SetLook only turns a look on, so the old one is cleared by hand. Left set, it could
        // account for the poster by itself.
        world.Look.sombrio3 = false;
        world.Look.pecado2 = true;

        world.Items.FinalFightMage();
        world.Items.FinalGovernment();

        Assert.Equal(["posterFinalSombrioLord"], Posters.Where(world.Shown));
    }

    [Fact]
    public void A_counter_past_seven_keeps_its_kind_complete_until_a_load_rebuilds_it_as_incomplete()
    {
        var world = new ItemWorld();
        // A repeated tag is counted again, taking the books from 7 to 8.
        world.CollectSixKinds().Touch("Livro3");
        world.SetLook("paladino3");

        world.Items.EndGameBoss();
        Assert.Equal(8, world.Items.countLivros);
        Assert.True(world.Items.finalLivros);
        Assert.True(world.Items.anuncioCouncil);

        var loaded = new ItemWorld();
        loaded.SetLook("paladino3");
        // The record holds the counters but none of the final flags, so the load works those out
        // again: seven holy fires are complete, eight books are not. That turns the outcome for
        // the same look from council to knight.
        ItemSaves.Load(loaded.Items, 1, ItemSaves.RecordOf(world.Items));

        Assert.False(loaded.Items.finalLivros);
        Assert.True(loaded.Items.finalHolyFire);
        Assert.True(loaded.Items.anuncioKnightNewLord);
        Assert.False(loaded.Items.anuncioCouncil);
    }

    /// <summary>
    /// One knight hides the doors whatever their state. No knights shows them, unless the mage
    /// fight is on, when they stay as they were; two knights also leave them alone. So (0, true,
    /// false) stays hidden and (0, true, true) stays shown.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(0, false, true, true)]
    [InlineData(0, true, false, false)]
    [InlineData(0, true, true, true)]
    [InlineData(1, false, true, false)]
    [InlineData(1, true, true, false)]
    [InlineData(2, false, false, false)]
    [InlineData(2, false, true, true)]
    public void The_knight_count_opens_and_closes_the_three_doors(int knights, bool mageFight, bool doorsBefore, bool doorsAfter)
    {
        string[] doors = ["HellDoor", "GhostNegativeDoor", "LordProposal"];
        var world = new ItemWorld();
        world.Items.countCavaleiros = knights;
        world.Items.MageFinalFight = mageFight;
        world.Items.MageHellEndGame = true;
        foreach (string door in doors) world.Runner.Find(door).SetShown(doorsBefore);

        world.Items.UpdateItemsGame();

        Assert.All(doors, door => Assert.Equal(doorsAfter, world.Shown(door)));
    }

    [Theory]
    [InlineData("pecado1", "", "GhostNegativeDoor SubCavaleiro BarqueiroOn AncientMageFake LordProposal")]
    [InlineData("pecado2", "", "GhostNegativeDoor SubCavaleiro BarqueiroOn AncientMageFake LordProposal")]
    [InlineData("FinalFightMage", "AncientMageHell missionInformation", "")]
    [InlineData("FinalFightMage EndGameAncientMage", "missionInformation", "AncientMageHell")]
    [InlineData("EndGameBoss", "SubCavaleiro", "BarqueiroOn AncientMageFake")]
    public void Looks_and_endings_switch_the_story_figures(string steps, string shown, string hidden)
    {
        var world = new ItemWorld();
        // Two knights leave the doors untouched, so a door hidden in the sin rows was hidden by
        // the look and not by the count.
        world.Items.countCavaleiros = 2;
        // Hidden first, so that finding them shown proves a step did it.
        foreach (string name in new[] { "AncientMageHell", "missionInformation" }) world.Runner.Find(name).SetShown(false);

        foreach (string step in steps.Split(' '))
        {
            // A step is either a look, set and then applied by an update, or the name of a public
            // controller method without parameters, called by reflection.
            if (step.StartsWith("pecado", StringComparison.Ordinal))
            {
                world.SetLook(step);
                world.Items.UpdateItemsGame();
            }
            else
            {
                typeof(Sevenfold.Game.World.Items.GameItemController).GetMethod(step)!.Invoke(world.Items, null);
            }
        }

        // Dropping empty entries turns an empty column into no names at all, instead of a search
        // for an object with an empty name.
        Assert.All(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries), name => Assert.True(world.Shown(name), name));
        Assert.All(hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries), name => Assert.False(world.Shown(name), name));
    }
}
