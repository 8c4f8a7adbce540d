/*
 * Keeps docs/world.md in step with the code by reading the notes themselves. One test cuts the
 * example room out of the text with ExampleRoom, loads it through WorldLoader and checks the
 * objects it names; the other looks up each key of ThingKinds in the notes. Changing the heading,
 * the example or the set of kinds therefore means changing the notes and these tests together.
 */
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>The world's notes hold to the loader: their example room loads as they say, and they describe every kind.</summary>
public class DocsExampleTests
{
    private const string Heading = "### A complete small example";

    [Fact]
    public void The_example_room_of_the_world_notes_loads_with_what_it_describes()
    {
        LoadedWorld? world = null;
        HeadlessRunner.With(scene => world = WorldLoader.Load(scene, [("RoadSample.room", ExampleRoom())], new WorldServices()));

        var room = Assert.Single(world!.Rooms);
        Assert.Equal(("RoadSample", 20, 8), (room.Name, room.Width, room.Height));
        var spawner = world.Find("sampleSpawner")!.Require<EnemiesSpawn>();
        // Same compares references, so the link written in the room text must resolve to the very
        // object placed there, not to an equal one.
        Assert.Same(world.Find("sampleDrop"), spawner.enemyPosition);
        Assert.Same(spawner, world.Find("sampleRearm")!.Require<EnemiesSpawn_Support>().enemyCollider);
        Assert.NotNull(world.Find("sampleCoin"));
        Assert.NotNull(world.Find("sampleSpikes"));
    }

    [Fact]
    public void Every_kind_a_room_can_place_is_described_in_the_world_notes()
    {
        var notes = File.ReadAllText(RepositoryFolder.File("docs", "world.md"));

        // The kind must stand in backticks, as a passing mention in prose does not count; sorting
        // keeps the list in a failure message stable.
        var undescribed = ThingKinds.All.Keys.Where(kind => !notes.Contains($"`{kind}`", StringComparison.Ordinal)).Order();

        Assert.Empty(undescribed);
    }

    /// <summary>The indented block under the example's heading, its four-space indent taken off.</summary>
    private static string ExampleRoom()
    {
        var lines = File.ReadAllLines(RepositoryFolder.File("docs", "world.md"));
        int heading = Array.IndexOf(lines, Heading);
        Assert.True(heading >= 0, $"docs/world.md has no heading '{Heading}'");
        // Prose before the block is skipped, and the block ends at the first line that is neither
        // empty nor indented by four spaces. Empty lines are passed through whole, since cutting
        // four letters off them would throw.
        var block = lines.Skip(heading + 1)
            .SkipWhile(line => !line.StartsWith("    ", StringComparison.Ordinal))
            .TakeWhile(line => line.Length == 0 || line.StartsWith("    ", StringComparison.Ordinal))
            .Select(line => line.Length == 0 ? line : line[4..]);
        return string.Join('\n', block);
    }
}
