/*
 * Opens "Game 1", sets the player down at chosen places and checks which loops and single sounds
 * are heard there. Game hands out the runner with its player, and Teleport moves him and lets time
 * pass, because the volumes fade over time and do not jump. Loops are read by their current
 * volume, single sounds from the runner's list of what was played.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Content.Tests.Music;

/// <summary>The sounds the rooms of "Game 1" place, heard by a player teleported about the proving ground and the annex.</summary>
public class WorldSoundTests
{
    /// <summary>World positions on the floor: the start, under the shelf, before the annex arena, and inside its gate.</summary>
    private static readonly Vector3 Start = new(-3.5f, 1.2f, 0f), UnderShelf = new(19f, 1.2f, 0f),
        AtWaterfall = new(65.5f, 1.2f, 0f), InGate = new(76f, 1.2f, 0f);

    private static HeadlessRunner Game(out SceneObject player)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        player = runner.Find("Player");
        return runner;
    }

    private static void Teleport(HeadlessRunner runner, SceneObject player, Vector3 to, float stay)
    {
        player.Position = to;
        runner.Run(stay);
    }

    [Fact]
    public void The_proving_ground_and_the_annex_each_play_their_own_track()
    {
        var runner = Game(out var player);
        var audio = runner.Runtime.Audio;

        // Long enough for the home track to fade in fully; the volumes are then stored, as they
        // are gone once the player has moved on.
        runner.Run(2.5f);
        (float Home, float Road) atStart = (audio.LoopVolume("MusicSomovorWest"), audio.LoopVolume("MusicRoadEast"));
        Teleport(runner, player, AtWaterfall, 2.5f);

        Assert.Equal((1f, 0f), atStart);
        Assert.Equal(0f, audio.LoopVolume("MusicSomovorWest"));
        Assert.Equal(1f, audio.LoopVolume("MusicRoadEast"));
        // The track left behind is not just at volume 0: its object has to be hidden as well.
        Assert.False(runner.Find("MusicSomovorWest").ShownSelf);
    }

    /// <summary>
    /// The level is each ambience's full volume in its zone, so the passage is expected to be
    /// louder than the waterfall.
    /// </summary>
    [Theory]
    [InlineData("AmbiencePassage", 0.7f)]
    [InlineData("AmbienceWaterfall", 0.3f)]
    public void An_ambience_rises_inside_its_zone_and_is_gone_after_leaving(string clip, float level)
    {
        var runner = Game(out var player);

        // Each clip is heard at its own place, the passage under the shelf and the waterfall
        // before the arena; 1.5 seconds must be enough to reach the full level.
        Teleport(runner, player, clip == "AmbiencePassage" ? UnderShelf : AtWaterfall, 1.5f);
        float inside = runner.Runtime.Audio.LoopVolume(clip);
        Teleport(runner, player, Start, 3f);

        Assert.Equal(level, inside, 1e-4f);
        Assert.Equal(0f, runner.Runtime.Audio.LoopVolume(clip));
    }

    [Fact]
    public void The_arena_gate_creaks_each_time_it_is_walked_through_and_the_start_hears_Somovors_chimes()
    {
        var runner = Game(out var player);

        // The chime comes only after a while, so the player waits at the start for more than 10
        // seconds.
        runner.Run(10.5f);
        bool chimed = runner.Sounds.Contains("Cycle1");
        Teleport(runner, player, InGate, 0.5f);
        // The gate has to be left before it can be entered again. Two entries give two creaks,
        // however many frames are spent inside each time.
        Teleport(runner, player, AtWaterfall, 0.5f);
        Teleport(runner, player, InGate, 0.5f);

        Assert.True(chimed);
        Assert.Equal(2, runner.Sounds.Count(s => s == "Portoes1"));
    }
}
