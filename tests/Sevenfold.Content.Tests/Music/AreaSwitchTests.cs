/*
 * Checks how music is handed from one area to the next, and how the music switch silences it, in a
 * small scene built in code. Build makes the player, two hidden tracks under one soundtrack
 * folder, a trigger zone for each track and the switch. The tests then move the player into a
 * zone, let time run and read the loop volumes from the runtime's audio. That audio outlives a
 * scene, which the second test relies on when it opens the scene again.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Xunit;

namespace Sevenfold.Content.Tests.Music;

/// <summary>Two neighbouring areas with their own tracks under one soundtrack, and the player walking from one into the other.</summary>
public class AreaSwitchTests
{
    private static readonly Vector3 InWest = new(-3f, 0f, 0f), InEast = new(3f, 0f, 0f);
    /// <summary>
    /// Centred at x -3 and 3 and 5 wide, the zones span -5.5 to -0.5 and 0.5 to 5.5. The gap of 1
    /// between them keeps them from overlapping, and a player 1 unit wide at one centre touches
    /// that zone only.
    /// </summary>
    private static readonly Vector2 AreaSize = new(5f, 5f);

    private sealed record World(HeadlessRunner Runner, SceneObject Player, AudioSource West, AudioSource East, MusicSwitch Switch);

    private static World Build()
    {
        var runner = ContentGame.Installed();
        // These are filled by the scene's callback, which must have run before the record is made
        // from them; the name is opened first for that reason.
        SceneObject player = null!;
        AudioSource west = null!, east = null!;
        MusicSwitch musicSwitch = null!;
        runner.Runtime.AddScene(SceneDefinition.Simple("Two Areas", scene =>
        {
            player = scene.CreateObject("Player");
            player.Tag = "Player";
            // Far outside both zones, so that no track has been started when a test takes over.
            player.Position = new Vector3(-100f, 0f, 0f);
            // Without gravity the player stays where a test puts him, as the scene has no floor.
            player.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            player.Add(new BoxCollider { Size = Vector2.One });

            var folder = scene.CreateObject("Soundtrack");
            west = Track(scene, folder, "West Music", "MusicSomovorWest");
            east = Track(scene, folder, "East Music", "MusicVolpumor");
            Area(scene, "West Area", InWest, west, east);
            Area(scene, "East Area", InEast, east, west);

            var switchObject = scene.CreateObject("Music Switch");
            var ost = switchObject.Add(new AudioOstSettings { CavesFolder = folder });
            musicSwitch = switchObject.Add(new MusicSwitch { audioSetup = ost });
        }));
        runner.Runtime.Open("Two Areas");
        runner.Step();
        return new World(runner, player, west, east, musicSwitch);
    }

    /// <summary>
    /// Makes a looping track that is hidden and at volume 0. It plays when shown, so nothing is
    /// heard until something shows its holder.
    /// </summary>
    private static AudioSource Track(Scene scene, SceneObject folder, string name, string clip)
    {
        var holder = scene.CreateObject(name, folder);
        var source = holder.Add(new AudioSource
        {
            Clip = scene.Runtime.Audio.LoadClip(clip), Loop = true, PlayWhenShown = true, Category = AudioCategory.Music, Volume = 0f,
        });
        holder.SetShown(false);
        return source;
    }

    private static void Area(Scene scene, string name, Vector3 at, AudioSource own, AudioSource other)
    {
        var zone = scene.CreateObject(name);
        zone.Position = at;
        zone.Add(new BoxCollider { Size = AreaSize, IsTrigger = true });
        // Each zone gets its own track first and the neighbour's second; the two calls in Build
        // swap them, so each area raises one track and lowers the other.
        zone.Add(new AreaOpenAndClose_Audio { audioFile = own.Object, audioFade1 = own, audioFade2 = other });
    }

    [Fact]
    public void Walking_from_one_area_into_the_next_hands_the_music_over()
    {
        var world = Build();

        var audio = world.Runner.Runtime.Audio;

        world.Player.Position = InWest;
        world.Runner.Run(3f);
        (float West, float East) afterEntering = (audio.LoopVolume("MusicSomovorWest"), audio.LoopVolume("MusicVolpumor"));
        world.Player.Position = InEast;
        // The volumes are sampled in the middle of the change and kept, since the run goes on
        // before they are compared.
        world.Runner.Run(0.9f);
        (float West, float East) halfway = (audio.LoopVolume("MusicSomovorWest"), audio.LoopVolume("MusicVolpumor"));
        world.Runner.Run(2.1f);

        Assert.Equal((1f, 0f), afterEntering);
        // The west track falls twice as fast: its own fade-out and the east's fade of the other areas both step it.
        Assert.Equal((0f, 0.5f), halfway);
        Assert.Equal(0f, audio.LoopVolume("MusicSomovorWest"));
        Assert.Equal(1f, audio.LoopVolume("MusicVolpumor"));
        Assert.False(world.West.Object.ShownSelf);
        // Each track appears once and in the order of the walk: a fade must not start a loop over
        // again.
        Assert.Equal(["MusicSomovorWest", "MusicVolpumor"], world.Runner.Sounds.ToArray());
        Assert.All(world.Runner.Runtime.Audio.Log, p => Assert.Equal(AudioCategory.Music, p.Category));
    }

    [Fact]
    public void The_music_switch_silences_every_track_and_is_remembered_by_the_next_scene()
    {
        var world = Build();
        world.Player.Position = InWest;
        world.Runner.Run(1f);

        world.Switch.Toggle();
        world.Runner.Step();
        Assert.Equal(0, world.Runner.Runtime.Audio.LoopCount);
        Assert.False(world.Runner.Runtime.Audio.MusicOn);

        // Opening the scene again runs the build anew with a fresh soundtrack folder, which must
        // come up hidden because the audio still has the music off.
        world.Runner.Runtime.Open("Two Areas");
        world.Runner.Step();
        Assert.False(world.Runner.Find("Soundtrack").ShownSelf);

        // The switch kept in the record belongs to the first opening, so the one of the current
        // scene is looked up instead.
        world.Runner.Scene.FindBehaviour<MusicSwitch>()!.Toggle();
        Assert.True(world.Runner.Find("Soundtrack").ShownSelf);
        Assert.True(world.Runner.Runtime.Audio.MusicOn);
    }
}
