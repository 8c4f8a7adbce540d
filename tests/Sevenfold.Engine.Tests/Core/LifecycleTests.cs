/*
 * Pins down when the engine calls a behaviour's methods and in what order, using scenes that are
 * stepped by hand without a window. Probes note each call they receive in their own list and, when
 * given one, in a log shared by several probes, so the order across objects can be compared.
 * Building a scene already wakes and shows its objects; Start and the stepping calls follow in the
 * first step. The later tests change the scene while the engine is walking through it: spawning,
 * destroying, showing and hiding from inside a behaviour's own call.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Start_runs_once_and_OnShown_at_every_showing()
    {
        Probe probe = null!;
        var run = HeadlessRunner.With(s => probe = s.CreateObject("a").Add<Probe>());
        run.Step();
        // Hiding and showing again adds one OnHidden and a second OnShown, while Awake and Start
        // stay at one. The steps in between give a wrongly repeated Start the chance to appear.
        probe.Object.SetShown(false);
        run.Step();
        probe.Object.SetShown(true);
        run.Step();

        Assert.Equal(1, probe.Count("Awake"));
        Assert.Equal(1, probe.Count("Start"));
        Assert.Equal(2, probe.Count("OnShown"));
        Assert.Equal(1, probe.Count("OnHidden"));
        Assert.Equal(new[] { "Awake", "OnShown", "Start" }, probe.Calls.Take(3));
    }

    [Fact]
    public void A_hidden_parent_silences_its_children_and_a_disabled_behaviour_gets_no_calls()
    {
        Probe child = null!, disabled = null!;
        SceneObject parent = null!;
        var run = HeadlessRunner.With(s =>
        {
            parent = s.CreateObject("parent");
            child = s.CreateObject("child", parent).Add<Probe>();
            disabled = s.CreateObject("other").Add<Probe>();
            disabled.Enabled = false;
        });
        // The child itself is never hidden; it falls silent through its parent.
        parent.SetShown(false);
        run.Frames(3);

        Assert.False(child.Object.ShownInScene);
        Assert.Equal(0, child.Count("Frame"));
        Assert.Equal(0, disabled.Count("Frame"));
        Assert.Equal(0, disabled.Count("Start"));
        // Being disabled holds back Start and Frame but not Awake, which has already run while the
        // scene was built.
        Assert.Equal(1, disabled.Count("Awake"));
    }

    [Fact]
    public void Behaviours_run_in_creation_order_within_each_phase()
    {
        var log = new List<string>();
        var run = HeadlessRunner.With(s =>
        {
            foreach (var name in new[] { "c", "a", "b" })
                s.CreateObject(name).Add(new Probe { Label = name, Shared = log });
        });
        // Drops the Awake and OnShown entries made while the scene was built, so the log holds
        // just the one step.
        log.Clear();
        run.Step(0.02f);

        // The names are created as c, a, b so that creation order differs from alphabetical order.
        // Each phase finishes for all three objects before the next phase begins.
        Assert.Equal(
            new[] { "c:Start", "a:Start", "b:Start", "c:FixedStep", "a:FixedStep", "b:FixedStep", "c:Frame", "a:Frame", "b:Frame" },
            log);
    }

    [Theory]
    [InlineData("the first", "a", "b c d e spawned")]
    [InlineData("one in the middle", "c", "a b d e spawned")]
    [InlineData("the newest", "e", "a b c d spawned")]
    [InlineData("an old and a new one", "b d", "a c e spawned")]
    public void Destroying_keeps_creation_order_for_what_remains_and_what_comes(string how, string destroyed, string expected)
    {
        var log = new List<string>();
        var template = new Template("spawned", s =>
        {
            var o = s.CreateObject("spawned");
            o.Add(new Probe { Label = "spawned", Shared = log });
            return o;
        });
        var run = HeadlessRunner.With(s =>
        {
            foreach (var name in new[] { "a", "b", "c", "d", "e" })
                s.CreateObject(name).Add(new Probe { Label = name, Shared = log });
        });
        run.Step();
        // The step after this loop carries out the removals before anything is spawned. The new
        // object therefore has the chance to fall into a freed place, which it must not do:
        // destroying "b d" has to give "a c e spawned".
        foreach (var name in destroyed.Split(' ')) run.Scene.Destroy(run.Find(name));
        run.Step();
        run.Scene.Spawn(template, Vector3.Zero, Vector3.Zero);
        log.Clear();
        run.Step();

        var frames = log.Where(c => c.EndsWith(":Frame")).Select(c => c.Split(':')[0]);
        Assert.True(expected == string.Join(" ", frames), $"{how}: {string.Join(" ", frames)}");
        // The list of objects is compared as well as the Frame calls, since both have to keep the
        // same order.
        Assert.Equal(expected, string.Join(" ", run.Scene.Objects.Select(o => o.Name)));
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        Probe victim = null!;
        var seen = new List<bool>();
        var run = HeadlessRunner.With(s =>
        {
            victim = s.CreateObject("victim").Add<Probe>();
            s.CreateObject("killer").Add(new Callback(b =>
            {
                b.Destroy(victim.Object);
                // Noted right after Destroy, within the same call: the object still exists there
                // and is gone once the step is over.
                seen.Add(victim.Object.Exists);
            }));
        });
        run.Step();

        // Compared before the next step, because the killer runs again then and adds a second
        // entry. That step also calls Destroy on an object already gone, which must do no harm.
        Assert.Equal(new[] { true }, seen);
        Assert.False(victim.Object.Exists);
        Assert.Equal(1, victim.Count("Frame")); // created before the killer, so it still ran this frame
        Assert.Equal(new[] { "OnHidden", "OnDestroyed" }, victim.Calls.TakeLast(2));
        run.Step();
        Assert.Equal(1, victim.Count("Frame"));
    }

    [Fact]
    public void Destroying_a_parent_hides_its_children_before_they_are_destroyed()
    {
        Probe child = null!;
        SceneObject parent = null!;
        var run = HeadlessRunner.With(s =>
        {
            parent = s.CreateObject("parent");
            var kid = s.CreateObject("child", parent);
            child = kid.Add<Probe>();
            // The sprite shows whether hiding reached the child's drawing too: after the parent is
            // destroyed, no sprite may remain in the scene's drawn list.
            kid.Add(new SpriteRenderer { Sprite = "spark" });
        });
        run.Step();
        run.Scene.Destroy(parent);
        run.Step();

        Assert.Equal(new[] { "OnHidden", "OnDestroyed" }, child.Calls.TakeLast(2));
        Assert.Equal(0, run.Scene.DrawnSprites.Count);
    }

    [Fact]
    public void Destroy_after_a_delay_waits_for_game_time()
    {
        SceneObject target = null!;
        var run = HeadlessRunner.With(s => target = s.CreateObject("t"));
        // The two runs check either side of the delay: 0.45 s is short of 0.5 s, and 0.55 s in all
        // is past it.
        run.Scene.Destroy(target, 0.5f);
        run.Run(0.45f);
        Assert.True(target.Exists);
        run.Run(0.1f);
        Assert.False(target.Exists);
    }

    [Fact]
    public void Suspension_reaches_active_behaviours_only()
    {
        Probe shown = null!, hidden = null!;
        var run = HeadlessRunner.With(s =>
        {
            shown = s.CreateObject("shown").Add<Probe>();
            hidden = s.CreateObject("hidden").Add<Probe>();
            hidden.Object.SetShown(false);
        });
        // No step is taken, so the calls have to be made by SetSuspended itself and not wait for
        // the next frame.
        run.Runtime.SetSuspended(true);
        run.Runtime.SetSuspended(false);

        Assert.Equal(new[] { "Suspended:True", "Suspended:False" }, shown.Calls.Where(c => c.StartsWith("Suspended")));
        Assert.DoesNotContain(hidden.Calls, c => c.StartsWith("Suspended"));
    }

    [Fact]
    public void Objects_built_at_run_time_stay_dormant_until_woken()
    {
        Scene scene = null!;
        var run = HeadlessRunner.With(s => scene = s);
        run.Step();
        var probe = scene.CreateObject("late").Add<Probe>();
        run.Step();
        // Unlike objects made while the scene is built, one created later gets no calls, not even
        // in a full step, until WakeTree is called on it. Start and Frame then come with the next
        // step.
        Assert.Empty(probe.Calls);

        scene.WakeTree(probe.Object);
        run.Step();
        Assert.Equal(new[] { "Awake", "OnShown", "Start" }, probe.Calls.Take(3));
        Assert.Equal("Frame", probe.Calls[^1]);
    }
}

/// <summary>Runs an action in every frame step.</summary>
public sealed class Callback : Behaviour
{
    private readonly Action<Behaviour> onFrame;

    public Callback(Action<Behaviour> onFrame) => this.onFrame = onFrame;

    /// <summary>
    /// Passes the behaviour itself, so that the action can call its methods, such as Destroy, from
    /// inside the frame walk.
    /// </summary>
    protected override void Frame() => onFrame(this);
}

public class SpawningWhileWakingTests
{
    /// <summary>
    /// Changes the scene at its two most delicate moments: it adds an object while the scene is
    /// still waking, and another while the scene is being torn down.
    /// </summary>
    private sealed class SpawnsOnShown : Behaviour
    {
        /// <summary>
        /// Has to be set before the scene wakes, since OnShown uses it at once.
        /// </summary>
        public Template Copy = null!;

        protected override void OnShown() => Spawn(Copy, System.Numerics.Vector3.Zero);

        protected override void OnDestroyed() => Scene.CreateObject("left behind");
    }

    [Fact]
    public void A_behaviour_may_spawn_while_the_scene_wakes_and_create_while_it_ends()
    {
        var copy = new Template("copy", s =>
        {
            var o = s.CreateObject("copy");
            o.Add<Probe>();
            return o;
        });
        var run = new HeadlessRunner();
        run.Runtime.AddScene(SceneDefinition.Simple("A", s => s.CreateObject("spawner").Add(new SpawnsOnShown { Copy = copy })));
        run.Runtime.AddScene(SceneDefinition.Simple("B", _ => { }));
        run.Runtime.Open(0);
        // Kept because run.Scene refers to the new scene once B is loaded, while the checks below
        // concern the old one.
        var first = run.Scene;
        run.Step();

        // The spawner has no probe, so the one found belongs to the copy. Though spawned in the
        // middle of waking, it must get its first calls in the usual order.
        var spawned = run.Get<Probe>();
        Assert.Equal(new[] { "Awake", "OnShown", "Start" }, spawned.Calls.Take(3));

        run.Runtime.LoadScene("B");
        run.Step();
        // Covers the object that OnDestroyed creates during the teardown: if it is still listed in
        // the old scene, it must no longer exist.
        Assert.All(first.Objects, o => Assert.False(o.Exists));
        Assert.False(spawned.Object.Exists);
    }

    /// <summary>In its frame step, shows or hides the other objects it is given.</summary>
    private sealed class Switcher : Behaviour
    {
        /// <summary>
        /// Both start empty, so the switcher does nothing until a test fills them in.
        /// </summary>
        public SceneObject[] Show = [], Hide = [];

        protected override void Frame()
        {
            foreach (var o in Show) o.SetShown(true);
            foreach (var o in Hide) o.SetShown(false);
        }
    }

    /// <summary>
    /// Each row gives a description, the change (a leading "-" means hide) and the objects whose
    /// Frame is expected. The switcher acts midway: "late" lies ahead of it, so showing it earns a
    /// Frame in the same step and hiding it prevents one. "early" has already been passed, so
    /// hiding it comes too late to stop its Frame, and showing it again earns none in this step.
    /// </summary>
    public static TheoryData<string, string, string> SwitchesDuringAWalk => new()
    {
        // Switcher "s" stands between "early" and "late" in creation order; each frame it shows and hides as told.
        { "late one shown", "late", "early late" },
        { "late one hidden", "-late", "early" },
        { "early one hidden", "-early", "early late" },
        { "early one shown again", "early", "late" },
    };

    [Theory]
    [MemberData(nameof(SwitchesDuringAWalk))]
    public void A_behaviour_shown_or_hidden_during_a_frame_walk_is_met_as_the_walk_reaches_it(string how, string change, string stepped)
    {
        var log = new List<string>();
        SceneObject early = null!, late = null!;
        Switcher switcher = null!;
        var run = HeadlessRunner.With(s =>
        {
            early = s.CreateObject("early");
            early.Add(new Probe { Label = "early", Shared = log });
            switcher = s.CreateObject("s").Add(new Switcher());
            late = s.CreateObject("late");
            late.Add(new Probe { Label = "late", Shared = log });
        });
        // Lets both probes start while the switcher is still idle, so the second step shows the
        // effect of the switch alone.
        run.Step(0.001f);
        var target = change.TrimStart('-') == "early" ? early : late;
        bool showing = !change.StartsWith('-');
        // Both have started; one to be shown by the switcher waits hidden.
        if (showing) target.SetShown(false);
        if (showing) switcher.Show = [target];
        else switcher.Hide = [target];
        // Removes the first step's entries and those made by hiding the target above, leaving the
        // calls of the step under test.
        log.Clear();
        run.Step(0.001f);

        Assert.True(string.Join(" ", log.Where(c => c.EndsWith(":Frame")).Select(c => c[..c.IndexOf(':')])) == stepped, how);
    }
}
