/*
 * Checks that a clip whose samples come from a function renders them once and reports its length
 * and float samples correctly. The functions return 16-bit samples, with the rate and the frame
 * count given beforehand.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class SoundClipTests
{
    [Fact]
    public async Task A_clip_made_on_first_use_is_made_once_however_many_threads_ask()
    {
        int renders = 0;
        var clip = new SoundClip("Theme", 100, 250, () =>
        {
            Interlocked.Increment(ref renders);
            // The pause holds the render open so that the background call and the four readers can
            // overlap; without it a second render could go unnoticed.
            Thread.Sleep(50);
            return new short[250];
        });
        float length = clip.Length;
        // Read after Length and before any render, so it also shows that asking for the length
        // does not make the samples.
        bool readyBefore = clip.IsReady;

        clip.RenderInBackground();
        var asked = Enumerable.Range(0, 4).Select(_ => Task.Run(() => clip.Pcm16)).ToArray();
        await Task.WhenAll(asked);

        Assert.Equal(2.5f, length);
        Assert.False(readyBefore);
        Assert.True(clip.IsReady);
        Assert.Equal(1, renders);
        Assert.All(asked, t => Assert.Same(asked[0].Result, t.Result));
    }

    [Fact]
    public void The_samples_of_a_clip_made_on_first_use_read_as_floats_of_the_same_sound()
    {
        var clip = new SoundClip("Theme", 100, 3, () => [short.MaxValue, 0, -short.MaxValue]);

        Assert.Equal([1f, 0f, -1f], clip.Samples);
    }

    [Fact]
    public void A_stereo_clip_counts_its_length_in_frames_and_keeps_its_samples_interleaved()
    {
        var clip = new SoundClip("Theme", 100, 2, () => [short.MaxValue, 0, 0, -short.MaxValue], channels: 2);

        Assert.Equal(2, clip.Channels);
        // Two frames at 100 a second last 0.02 s, although the function returns four samples, two
        // for each frame.
        Assert.Equal(0.02f, clip.Length);
        Assert.Equal([1f, 0f, 0f, -1f], clip.Samples);
        Assert.Throws<ArgumentOutOfRangeException>(() => new SoundClip("Theme", 100, 2, () => new short[6], channels: 3));
    }
}
