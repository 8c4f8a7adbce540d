/*
 * Checks what StateHash.Of reacts to: a change in the game's state must alter the hash, while
 * equal runs and a new visible area must not. Running prepares a short, repeatable game, and Apply
 * makes one named change to it between two hashes. No step runs between those hashes, so the
 * change alone has to account for the difference.
 */
using System.Numerics;
using Xunit;

namespace Sevenfold.Engine.Tests.Replay;

public class StateHashTests
{
    /// <summary>
    /// Same seed, same scene and five equal steps, so two calls give games in the same state.
    /// </summary>
    private static GameRuntime Running()
    {
        var runtime = new GameRuntime(seed: 3);
        ReplayWorld.Install(runtime);
        runtime.Open(ReplayWorld.SceneName);
        for (int i = 0; i < 5; i++) runtime.Step(1f / 60f);
        return runtime;
    }

    private static T Find<T>(GameRuntime runtime) where T : class => runtime.CurrentScene.FindBehaviour<T>()!;

    private static SceneObject Named(GameRuntime runtime, string name) => runtime.CurrentScene.Find(name)!;

    /// <summary>
    /// Each name must match a case in Apply; one without a case throws there and fails its test.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "an object moves a thousandth", "an object is hidden", "an object turns", "a body's velocity",
        "a behaviour is disabled", "a public field of the game", "a private field of the game",
        "a label's text", "a random number is drawn", "a routine starts waiting", "the music switch",
    };

    private static void Apply(string change, GameRuntime r)
    {
        var walker = Find<Walker>(r);
        switch (change)
        {
            case "an object moves a thousandth": walker.Object.Position += new Vector3(0.001f, 0, 0); break;
            case "an object is hidden": Named(r, "Pad").SetShown(false); break;
            case "an object turns": walker.Object.Euler = new Vector3(0, 180, 0); break;
            case "a body's velocity": walker.body.Velocity += new Vector2(0.5f, 0); break;
            case "a behaviour is disabled": Find<Pad>(r).Enabled = false; break;
            case "a public field of the game": Find<Tapper>(r).luck++; break;
            // The field can't be set from here, so Charge adds to it.
            case "a private field of the game": walker.Charge(0.02f); break;
            case "a label's text": Find<UiLabel>(r).Text = "1"; break;
            // The number drawn is thrown away; what has to show in the hash is that the generator
            // moved on.
            case "a random number is drawn": r.Random.Range(0, 10); break;
            // No time passes before the second hash, so the routine must show up while it is still
            // waiting out its 5 s.
            case "a routine starts waiting": walker.StartRoutine(Waiting()); break;
            case "the music switch": r.Audio.MusicOn = false; break;
            default: throw new ArgumentException(change);
        }
    }

    private static IEnumerable<Wait> Waiting()
    {
        yield return Wait.Seconds(5f);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Whatever_a_player_could_notice_changes_the_hash(string change)
    {
        var runtime = Running();
        ulong before = StateHash.Of(runtime);

        Apply(change, runtime);

        Assert.NotEqual(before, StateHash.Of(runtime));
    }

    [Fact]
    public void Two_games_run_alike_hash_alike_and_drawing_leaves_the_hash_alone()
    {
        var one = Running();
        var two = Running();

        // Gives one game the view of a wide window and leaves the other as it was, since what the
        // camera sees must not count as state.
        Find<Camera>(two).UpdateVisibleArea(new RectF(0, 0, 2560, 1080));

        Assert.Equal(StateHash.Of(one), StateHash.Of(two));
    }
}
