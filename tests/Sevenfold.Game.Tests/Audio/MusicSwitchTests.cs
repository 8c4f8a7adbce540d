/*
 * Follows sound state through single frames of a headless run. One test puts a looping track under
 * the player world's caves folder, kills the player, and compares the folder's shown flag with the
 * count of running loops before the death, after it and after the switch back on. The other sets
 * volumes through a component and reads them from the source beside it. The order of writes, steps
 * and reads matters there, because a new volume reaches the source only during a step.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Tests.Player;
using Xunit;

namespace Sevenfold.Game.Tests.Audio;

public class MusicSwitchTests
{
    [Fact]
    public void After_the_players_death_the_music_stays_hidden_until_it_is_switched_back_on()
    {
        AudioSource track = null!;
        var world = PlayerWorld.HeldStill((_, w) =>
            track = w.Controller.audioSetup.CavesFolder.Add(new AudioSource
            {
                Clip = new SoundClip("Track", new float[100], 1000), Loop = true, PlayWhenShown = true, Volume = 0.6f,
            }));
        var folder = world.Object("CavesFolder");
        world.Runner.Step();
        Assert.Equal(1, world.Runner.Runtime.Audio.LoopCount);

        world.Stats.playerHealth = 0;
        world.Runner.Run(5f);
        Assert.False(folder.ShownSelf);
        Assert.Equal(0, world.Runner.Runtime.Audio.LoopCount);

        world.Controller.audioSetup.ActiveOst();
        world.Runner.Step();

        Assert.True(folder.ShownSelf);
        Assert.Equal(1, world.Runner.Runtime.Audio.LoopCount);
        Assert.Equal(0.6f, track.Volume);
    }

    [Fact]
    public void The_volume_control_sets_its_source_on_the_next_frame_and_holds_it_there()
    {
        AudioSource source = null!;
        AudioSettings settings = null!;
        var runner = HeadlessRunner.With(scene =>
        {
            var effects = scene.CreateObject("Effects");
            source = effects.Add(new AudioSource { Volume = 0.2f });
            settings = effects.Add<AudioSettings>();
        });
        runner.Step();
        Assert.Equal(1f, source.Volume);

        settings.SetVolume(0.4f);
        float beforeNextFrame = source.Volume;
        runner.Step();
        // Writing to the source directly shows that the setting is reapplied after its first
        // frame: the next step puts 0.4 back over this 0.9.
        source.Volume = 0.9f;
        runner.Step();
        float held = source.Volume;
        // A request of 1.7 must arrive at the source as 1.
        settings.SetVolume(1.7f);
        runner.Step();

        Assert.Equal(1f, beforeNextFrame);
        Assert.Equal(0.4f, held);
        Assert.Equal(1f, source.Volume);
    }
}
