/*
 * Opens the game world anew for each row and moves the player onto one village's chest or chord. A
 * chest row expects the guard to be shown before the touch and gone after it; a chord row expects
 * the singer to go from hidden to shown. The touched item itself must be gone in both cases.
 */
using System.Numerics;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>Every village's chest and chord in the world as a new game opens it.</summary>
public class VillageItemTests
{
    public static TheoryData<string, string, bool> ChestsAndChords()
    {
        var rows = new TheoryData<string, string, bool>();
        string[] singers = ["personOrvan", "personQuennet", "personDalbrek", "personTernwick", "personSelvant", "personBrimmel", "personGanthor"];
        for (int n = 1; n <= singers.Length; n++)
        {
            rows.Add($"FolderBau{n}", $"npcWarriorVila{n}", false);
            rows.Add($"FolderChord{n}", singers[n - 1], true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(ChestsAndChords))]
    public void Touching_a_villages_chest_sends_its_guard_away_and_its_chord_brings_its_singer_back(string item, string figure, bool shownAfter)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        // Checking the opposite state first proves that the touch caused the change, not the way
        // the world opened.
        Assert.Equal(!shownAfter, runner.Find(figure).ShownSelf);

        runner.Get<PlayerController>().Object.Position = runner.Find(item).Position + new Vector3(0f, 0.7f, 0f);
        runner.Run(0.2f);

        Assert.False(runner.Find(item).ShownSelf);
        Assert.Equal(shownAfter, runner.Find(figure).ShownSelf);
    }
}
