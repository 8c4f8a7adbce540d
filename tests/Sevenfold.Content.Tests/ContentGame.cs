using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Content.Tests;

/// <summary>Headless games with the whole content installed.</summary>
public static class ContentGame
{
    /// <summary>"Game 1" is the proving ground here, the small world most tests are written against.</summary>
    public static HeadlessRunner Installed()
    {
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        return runner;
    }

    /// <summary>A game with "Game 1" over the whole world, as a player gets it.</summary>
    public static HeadlessRunner World()
    {
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        return runner;
    }

    /// <summary>A game opened on one scene and stepped once, so every shown behaviour has started.</summary>
    public static HeadlessRunner OpenedOn(int buildIndex)
    {
        var runner = Installed();
        runner.Runtime.Open(buildIndex);
        runner.Step();
        return runner;
    }

    /// <summary>Opens "Game 1" with the player at a room's entry and runs it <paramref name="seconds"/>.</summary>
    public static HeadlessRunner StartedIn(this HeadlessRunner runner, string room, float seconds)
    {
        runner.Runtime.Open(GameContent.Game1Index);
        if (!RoomStart.PlaceAtEntry(runner.Scene, room)) throw new InvalidOperationException($"'{room}' has no entry.");
        runner.Run(seconds);
        return runner;
    }

    public static UiButton Button(this HeadlessRunner runner, string name) =>
        runner.Find(name).Get<UiButton>() ?? throw new InvalidOperationException($"'{name}' is not a button.");

    public static TheoryDataBuildIndices Scenes => new();
}

/// <summary>Every build index of the installed content.</summary>
public sealed class TheoryDataBuildIndices : Xunit.TheoryData<int>
{
    public TheoryDataBuildIndices()
    {
        var runtime = new GameRuntime();
        GameContent.Install(runtime);
        for (int i = 0; i < runtime.Catalog.Count; i++) Add(i);
    }
}
