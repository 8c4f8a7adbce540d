/*
 * Times the village sounds that cue components play while their object is shown. A test builds a
 * sound table scene with a hidden cue object, and CueTimes then shows that object, steps fixed
 * frames and notes the time and clip of what sounds. The cue must start hidden, since its first
 * wait is counted from the showing and CueTimes takes its zero there. Expected times get one frame
 * of tolerance, because a sound can only be noticed once the step it falls in has finished.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Xunit;

namespace Sevenfold.Game.Tests.Audio;

public class VillageCueTests
{
    private const float Frame = 0.05f;

    private static VillageCue NewCue(string kind) => kind switch
    {
        nameof(AudioCycleGromarom) => new AudioCycleGromarom(),
        nameof(AudioCycleKranice) => new AudioCycleKranice(),
        nameof(AudioCycleSomovor) => new AudioCycleSomovor(),
        nameof(AudioCycleTramatye) => new AudioCycleTramatye(),
        nameof(AudioCycleVolpumor) => new AudioCycleVolpumor(),
        _ => new AudioCycleXovurXama(),
    };

    /// <summary>Seconds after the cue object is shown at which its village sound plays, within <paramref name="seconds"/>.</summary>
    private static List<float> CueTimes(SoundTableScene table, SceneObject cue, float seconds, out string[] clips)
    {
        var runner = table.Runner;
        runner.Runtime.Audio.ClearLog();
        double shownAt = runner.Time.Now;
        cue.SetShown(true);
        var times = new List<float>();
        var played = new List<string>();
        // Rounds so that float error in the division can't cost a frame: 8 seconds at 0.05 make
        // 160 steps.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            // Comparing the log length around each step gives every sound the time of its own
            // frame, and several sounds in one step each get an entry.
            int before = runner.Sounds.Count;
            runner.Step(Frame);
            for (int k = before; k < runner.Sounds.Count; k++)
            {
                times.Add((float)(runner.Time.Now - shownAt));
                played.Add(runner.Sounds[k]);
            }
        }
        clips = played.ToArray();
        return times;
    }

    [Theory]
    [InlineData(nameof(AudioCycleSomovor), "Cycle1", 10f, 65f)]
    [InlineData(nameof(AudioCycleGromarom), "Cycle2", 5f, 55f)]
    [InlineData(nameof(AudioCycleXovurXama), "Cycle3", 5f, 55f)]
    [InlineData(nameof(AudioCycleTramatye), "Cycle4", 5f, 55f)]
    [InlineData(nameof(AudioCycleKranice), "Cycle5", 5f, 55f)]
    [InlineData(nameof(AudioCycleVolpumor), "Cycle6", 5f, 55f)]
    public void The_village_sound_plays_first_after_the_first_wait_then_once_a_period(string kind, string clip, float first, float period)
    {
        SceneObject cue = null!;
        var table = new SoundTableScene(scene =>
        {
            cue = scene.CreateObject("Village Cue");
            cue.Add(NewCue(kind));
            cue.SetShown(false);
        });

        // The window closes one second after the third sound, well before a fourth is due. With a
        // first wait of 5 and a period of 55 it lasts 116 seconds, with sounds at 5, 60 and 115.
        var times = CueTimes(table, cue, first + 2 * period + 1f, out var clips);

        Assert.Equal(3, times.Count);
        float[] expected = [first, first + period, first + 2 * period];
        for (int i = 0; i < expected.Length; i++) Assert.InRange(times[i], expected[i], expected[i] + Frame + 1e-3f);
        Assert.All(clips, c => Assert.Equal(clip, c));
    }

    [Fact]
    public void Hiding_ends_the_cycle_and_showing_again_restarts_the_first_wait()
    {
        SceneObject cue = null!;
        var table = new SoundTableScene(scene =>
        {
            cue = scene.CreateObject("Village Cue");
            cue.Add(new AudioCycleSomovor());
            cue.SetShown(false);
        });

        // Eight seconds end inside the first wait of ten. If the wait were carried over the
        // hiding, the sound would come about two seconds after the second showing, not ten.
        CueTimes(table, cue, 8f, out _);
        cue.SetShown(false);
        table.Runner.Run(30f, Frame);
        var times = CueTimes(table, cue, 12f, out _);

        Assert.Single(times);
        Assert.InRange(times[0], 10f, 10f + Frame + 1e-3f);
    }
}
