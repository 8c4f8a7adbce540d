/*
 * Checks that an Animator picks a clip from its parameters and writes that clip's current image
 * name to the SpriteRenderer on the same object. Steps of a fixed length make the images shown
 * exact, so the whole run is compared as one list.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class AnimatorTests
{
    private const float Frame = 0.05f;

    /// <summary>
    /// "dead" is tested first, so it wins even while "horizontal" still asks for "Run".
    /// </summary>
    private static readonly AnimationSet Knight = new(
        a => a.GetBool("dead") ? "Die" : a.GetFloat("horizontal") > 0.1f ? "Run" : "Idle",
        new AnimationClip("Idle", new[] { "idle0", "idle1" }, 10f),
        new AnimationClip("Run", new[] { "run0", "run1", "run2" }, 20f),
        new AnimationClip("Die", new[] { "die0", "die1" }, 20f, loop: false));

    [Fact]
    public void The_selected_clip_plays_its_frames_over_time_and_restarts_when_the_choice_changes()
    {
        Animator animator = null!;
        SpriteRenderer renderer = null!;
        var run = HeadlessRunner.With(s =>
        {
            var obj = s.CreateObject("knight");
            renderer = obj.Add<SpriteRenderer>();
            animator = obj.Add<Animator>();
            animator.Animations = Knight;
        });
        var shown = new List<string?>();
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                run.Step(Frame);
                shown.Add(renderer.Sprite);
            }
        }

        // At 10 images a second "Idle" holds each for two steps of 0.05 s; "Run" and "Die" at 20
        // change on each step. "Die" does not loop, so it stays on "die1".
        Frames(5);
        animator.SetFloat("horizontal", 1f);
        Frames(4);
        animator.SetBool("dead", true);
        Frames(4);

        Assert.Equal(new[]
        {
            "idle0", "idle0", "idle1", "idle1", "idle0",
            "run0", "run1", "run2", "run0",
            "die0", "die1", "die1", "die1",
        }, shown);
    }

    [Fact]
    public void Unknown_parameters_read_false_and_zero()
    {
        var animator = new Animator();
        animator.SetBool("AttackBool", true);
        Assert.True(animator.GetBool("AttackBool"));
        // Parameter names are case-sensitive.
        Assert.False(animator.GetBool("attackbool"));
        Assert.Equal(0f, animator.GetFloat("vertical"));
    }
}
