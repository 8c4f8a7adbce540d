using Sevenfold.Content.Sounds;
using Sevenfold.Game.Audio;
using Xunit;

namespace Sevenfold.Content.Tests;

public class SoundTests
{
    [Fact]
    public void Once_the_game_is_built_every_resource_of_the_sound_table_is_a_clip_that_sounds_within_range()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);

        foreach (var (key, resource) in AudioManager.Table)
        {
            var clip = runner.Runtime.Audio.LoadClip(resource);
            Assert.True(clip != null, $"{key}: no clip \"{resource}\"");
            Assert.InRange(clip.Length, 0.05f, 2f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.5f, $"{resource} is nearly silent");
        }
    }

    [Fact]
    public void The_synthesized_clips_are_all_different()
    {
        var clips = GameSounds.All;

        Assert.Equal(AudioManager.Table.Select(e => e.Resource).Order(), clips.Select(c => c.Name).Order());
        for (int i = 0; i < clips.Count; i++)
            for (int j = i + 1; j < clips.Count; j++)
                Assert.False(clips[i].Samples.AsSpan().SequenceEqual(clips[j].Samples), $"{clips[i].Name} sounds like {clips[j].Name}");
    }

    [Fact]
    public void A_recipe_renders_the_same_samples_every_time()
    {
        var recipe = SoundRecipes.All.Single(r => r.Name == "Barril3");

        Assert.Equal(Synth.Render(recipe), Synth.Render(recipe));
    }
}
