/*
 * Checks the effects from two sides: as clips loaded from a started game, and as samples taken
 * straight from the synthesizer. Resources joins the audio table's names with those of the small
 * action sounds, and both the range test and the uniqueness test go by that list, so an effect is
 * covered once it is registered in either place.
 */
using Sevenfold.Content.Sounds;
using Sevenfold.Content.Sounds.Mixing;
using Sevenfold.Game.Audio;
using Xunit;

namespace Sevenfold.Content.Tests;

public class SoundTests
{
    /// <summary>Every resource the game plays effects from: the sound table's, then the game's own small effects.</summary>
    private static IEnumerable<string> Resources => AudioManager.Table.Select(e => e.Resource).Concat(ActionSounds.Keys);

    [Fact]
    public void Once_the_game_is_built_every_effect_is_a_clip_that_sounds_within_range_and_the_small_ones_sit_under_the_rest()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);

        foreach (string resource in Resources)
        {
            var clip = runner.Runtime.Audio.LoadClip(resource);
            Assert.True(clip != null, $"no clip \"{resource}\"");
            Assert.InRange(clip.Length, 0.05f, 2f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.15f, $"{resource} is nearly silent");
        }
        // Loudness is measured over the whole clip as one channel, so the order below compares how
        // loud the effects sound, not their peaks.
        double Lufs(string name) => Loudness.Integrated(runner.Runtime.Audio.LoadClip(name)!.Samples, 1, Synth.SampleRate);
        Assert.True(Lufs(ActionSounds.Footstep) < Lufs(ActionSounds.Land) && Lufs(ActionSounds.Land) < Lufs("PlayerJump"),
            "a step is not softer than a landing, or a landing than a jump");
    }

    [Fact]
    public void The_synthesized_clips_are_all_different()
    {
        var clips = GameSounds.All;

        // Both sides are sorted, so order is ignored, but a missing clip, an extra one or a
        // doubled name fails.
        Assert.Equal(Resources.Order(), clips.Select(c => c.Name).Order());
        for (int i = 0; i < clips.Count; i++)
            for (int j = i + 1; j < clips.Count; j++)
                Assert.False(clips[i].Samples.AsSpan().SequenceEqual(clips[j].Samples), $"{clips[i].Name} sounds like {clips[j].Name}");
    }

    [Fact]
    public void A_recipe_renders_the_same_samples_every_time()
    {
        var recipe = SoundRecipes.All.Single(r => r.Name == "Barril3");

        // The second render would differ if noise were unseeded or the first left state behind.
        Assert.Equal(Synth.Render(recipe), Synth.Render(recipe));
    }
}
