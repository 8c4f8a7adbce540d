/*
 * Checks which objects hear that colliders began, went on or ceased to touch, and in what order.
 * Scenes are built from Zone and Mover, and Log puts a ContactLog on an object to write down its
 * calls; a Shared list merges several logs to show the order between objects. Most tests step by
 * 0.02 s, the length of one fixed step, so the number of "Stay" entries is the number of steps a
 * contact lasted. Contacts are then ended by moving, hiding, disabling or destroying a side, and
 * the logs of both sides are compared.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;
using static Sevenfold.Engine.Tests.Physics.PhysicsScene;

namespace Sevenfold.Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// The first step brings both the enter and the first stay, so fifty steps give one enter and
    /// fifty stays.
    /// </summary>
    [Fact]
    public void A_contact_stays_once_per_fixed_step_and_exits_on_hiding()
    {
        ContactLog zone = null!, mover = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            mover = Mover(s, "mover", Vector2.Zero).Log();
        });
        run.Frames(50, 0.02f);

        Assert.Equal(1, zone.Count(ContactPhase.Enter));
        Assert.Equal(50, zone.Count(ContactPhase.Stay));
        Assert.Equal(new[] { "Enter:mover", "Stay:mover" }, zone.Calls.Take(2));

        // Hiding sends the exit within the call itself, which is why the log is read before
        // another step. The side that was hidden hears nothing.
        mover.Object.SetShown(false);

        Assert.Equal("Exit:mover", zone.Calls[^1]);
        Assert.Equal(0, mover.Count(ContactPhase.Exit));
        run.Frames(5, 0.02f);
        Assert.Equal(50, zone.Count(ContactPhase.Stay));
    }

    /// <summary>
    /// Switching on again counts as a new meeting, so "here" enters twice though it never moved.
    /// The zone then goes to x 5 while off, where nothing stands, and wakes without a call; "there"
    /// enters only when it is brought from x 8 to x 5.
    /// </summary>
    [Fact]
    public void A_zone_switched_off_and_on_again_meets_what_stands_where_it_now_is()
    {
        ContactLog zone = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero, size: 1f).Log();
            Mover(s, "here", Vector2.Zero, BodyKind.Kinematic);
            Mover(s, "there", new Vector2(8f, 0f), BodyKind.Kinematic);
        });
        var trigger = zone.Object.Require<Collider>();
        run.Step(0.02f);
        trigger.Enabled = false;
        run.Step(0.02f);
        trigger.Enabled = true;
        run.Step(0.02f);
        trigger.Enabled = false;
        zone.Object.Position = new Vector3(5f, 0f, 0f);
        run.Step(0.02f);
        trigger.Enabled = true;
        run.Step(0.02f);
        // What comes to the zone finds it where it now is, too.
        run.Find("there").Position = new Vector3(5f, 0f, 0f);
        run.Step(0.02f);

        // A switched-off zone hears nothing, its exits included.
        Assert.Equal(new[] { "Enter:here", "Enter:here", "Enter:there" }, zone.Calls.Where(c => !c.StartsWith("Stay")));
    }

    /// <summary>
    /// The zones are named against the alphabet, so the order "b", "a" can come only from their
    /// creation. The enters of both contacts come before the first stay.
    /// </summary>
    [Fact]
    public void Two_triggers_entered_in_one_step_both_call_in_creation_order()
    {
        var log = new List<string>();
        var run = HeadlessRunner.With(s =>
        {
            Zone(s, "b", Vector2.Zero);
            Zone(s, "a", new Vector2(0.5f, 0f));
            Mover(s, "mover", Vector2.Zero).Log().Shared = log;
        });
        run.Step(0.02f);

        Assert.Equal(new[] { "mover Enter:b", "mover Enter:a", "mover Stay:b", "mover Stay:a" }, log);
    }

    /// <summary>
    /// Each action gets the mover. The last one hides its parent instead, so the test must place
    /// the mover under one.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>> Endings => new()
    {
        { "collider disabled", o => o.Require<CircleCollider>().Enabled = false },
        { "object hidden", o => o.SetShown(false) },
        { "object destroyed", o => o.Scene.Destroy(o) },
        { "parent hidden", o => o.Parent!.SetShown(false) },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Ending_one_side_sends_the_exit_to_the_other_side_only(string how, Action<SceneObject> end)
    {
        ContactLog zone = null!, mover = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            var parent = s.CreateObject("parent");
            mover = Mover(s, "mover", Vector2.Zero).Log();
            mover.Object.SetParent(parent);
        });
        run.Step(0.02f);
        end(mover.Object);
        // This step adds no game time, so the exit comes from the ending itself and not from a
        // fixed step finding the two apart.
        run.Step(0f);

        Assert.True(zone.Calls[^1] == "Exit:mover", how);
        Assert.Equal(1, zone.Count(ContactPhase.Exit));
        Assert.Equal(0, mover.Count(ContactPhase.Exit));
        run.Frames(3, 0.02f);
        // The one stay dates from the step before the ending; three more steps add none.
        Assert.Equal(1, zone.Count(ContactPhase.Stay));
    }

    /// <summary>
    /// Here both sides are still active, so both hear the exit, unlike when one is hidden or
    /// disabled. It comes in the fixed step after the move and takes the place of that step's stay.
    /// </summary>
    [Fact]
    public void Separation_sends_the_exit_to_both_sides_on_the_next_step()
    {
        ContactLog zone = null!, mover = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            mover = Mover(s, "mover", Vector2.Zero).Log();
        });
        run.Step(0.02f);
        mover.Object.Position = new Vector3(10f, 0f, 0f);
        run.Step(0.02f);

        Assert.Equal(new[] { "Enter:mover", "Stay:mover", "Exit:mover" }, zone.Calls);
        Assert.Equal(new[] { "Enter:zone", "Stay:zone", "Exit:zone" }, mover.Calls);
    }

    /// <summary>
    /// The zone hides itself in the first call of the step. Its contact then brings neither the
    /// mover's enter nor any stay, yet the mover still hears "Exit:zone", held back until the other
    /// contact's stays are done. A listener can therefore get an exit without having had the enter.
    /// </summary>
    [Fact]
    public void A_side_hidden_by_an_enter_call_gets_no_stay_and_the_other_hears_the_exit_after_the_stays()
    {
        var log = new List<string>();
        var run = HeadlessRunner.With(s =>
        {
            var zone = Zone(s, "zone", Vector2.Zero).Log();
            var other = Zone(s, "other", Vector2.Zero).Log();
            var mover = Mover(s, "mover", Vector2.Zero).Log();
            zone.Shared = other.Shared = mover.Shared = log;
            zone.React = (phase, _) =>
            {
                if (phase == ContactPhase.Enter) zone.Object.SetShown(false);
            };
        });
        run.Step(0.02f);

        Assert.Equal(
            new[] { "zone Enter:mover", "other Enter:mover", "mover Enter:other", "other Stay:mover", "mover Stay:other", "mover Exit:zone" },
            log);
    }

    /// <summary>
    /// The two overlap from the start, but contact calls are made in fixed steps, and at scale zero
    /// none runs.
    /// </summary>
    [Fact]
    public void Time_scale_zero_makes_no_contact_calls()
    {
        ContactLog zone = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            Mover(s, "mover", Vector2.Zero);
        });
        run.Time.Scale = 0f;
        run.Frames(30, 0.02f);

        Assert.Empty(zone.Calls);
    }

    /// <summary>
    /// A null kind stands for a zone without a body. The rows swap which side is moved, since a
    /// meeting must be found whichever of the two changes place.
    /// </summary>
    public static TheoryData<string, BodyKind?, BodyKind?> Movers => new()
    {
        { "kinematic body moved into a static zone", BodyKind.Kinematic, null },
        { "static zone moved onto a kinematic body", null, BodyKind.Kinematic },
    };

    [Theory]
    [MemberData(nameof(Movers))]
    public void Objects_moved_by_position_meet_triggers(string how, BodyKind? movedKind, BodyKind? stillKind)
    {
        SceneObject moved = null!, still = null!;
        var run = HeadlessRunner.With(s =>
        {
            moved = movedKind is BodyKind k ? Mover(s, "moved", new Vector2(-6f, 0f), k) : Zone(s, "moved", new Vector2(-6f, 0f));
            still = stillKind is BodyKind j ? Mover(s, "still", new Vector2(0f, 0f), j) : Zone(s, "still", Vector2.Zero);
        });
        var movedLog = moved.Log();
        var stillLog = still.Log();
        // Ten moves of 0.5 take the object from x -6 to x -1, where it still touches the other, so
        // one enter and no exit are due.
        for (int i = 0; i < 10; i++)
        {
            moved.Position += new Vector3(0.5f, 0f, 0f);
            run.Step(0.02f);
        }

        Assert.True(stillLog.Count(ContactPhase.Enter) == 1, how);
        Assert.Equal(1, movedLog.Count(ContactPhase.Enter));
        Assert.Equal(0, stillLog.Count(ContactPhase.Exit));
    }

    /// <summary>
    /// The two overlap from the start, and after both are moved their centres lie only 0.1 apart.
    /// Neither overlap nor movement by position makes a contact when neither side has a body that
    /// can move.
    /// </summary>
    [Fact]
    public void A_static_body_and_a_zone_never_meet_even_when_one_is_put_on_the_other()
    {
        SceneObject tiles = null!, zone = null!;
        var run = HeadlessRunner.With(s =>
        {
            tiles = Mover(s, "tiles", Vector2.Zero, BodyKind.Static);
            zone = Zone(s, "zone", Vector2.Zero);
        });
        var tilesLog = tiles.Log();
        var zoneLog = zone.Log();
        run.Frames(5, 0.02f);
        tiles.Position = new Vector3(0.5f, 0f, 0f);
        zone.Position = new Vector3(0.4f, 0f, 0f);
        run.Frames(5, 0.02f);

        Assert.Empty(tilesLog.Calls);
        Assert.Empty(zoneLog.Calls);
    }

    [Fact]
    public void Contact_calls_reach_only_the_colliders_own_object()
    {
        ContactLog parent = null!, hitbox = null!, zone = null!;
        var run = HeadlessRunner.With(s =>
        {
            var p = Mover(s, "player", new Vector2(5f, 0f));
            parent = p.Log();
            var h = s.CreateObject("hitbox", p);
            // The offset of -5 undoes the player's x of 5 and puts this box at the origin, on the
            // zone, while the player's own collider stays well away. A call in the parent's log
            // could then only have been passed up from the child.
            h.Add(new BoxCollider { Size = new Vector2(1f), Offset = new Vector2(-5f, 0f), IsTrigger = true });
            hitbox = h.Log();
            var z = s.CreateObject("zone");
            // This collider is no trigger, yet its object is called as well: one trigger in the
            // pair is enough for both sides.
            z.Add(new BoxCollider { Size = new Vector2(1f) });
            zone = z.Log();
        });
        run.Step(0.02f);

        Assert.Equal(new[] { "Enter:zone", "Stay:zone" }, hitbox.Calls);
        Assert.Equal(new[] { "Enter:hitbox", "Stay:hitbox" }, zone.Calls);
        Assert.Empty(parent.Calls);
    }

    /// <summary>
    /// "solid" keeps its layer and shows that the zone still meets others, while "ghost" on layer 4
    /// is left out. The pair is set as 3, 4 and asked for as 4, 3, as the rule holds in both
    /// directions.
    /// </summary>
    [Fact]
    public void Triggers_meet_only_colliders_of_layers_that_collide_with_theirs()
    {
        ContactLog zone = null!;
        SceneObject ghost = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            zone.Object.Layer = 3;
            Mover(s, "solid", Vector2.Zero);
            ghost = Mover(s, "ghost", Vector2.Zero);
            ghost.Layer = 4;
            s.Physics.SetLayerCollision(3, 4, false);
        });
        run.Step(0.02f);

        Assert.Equal(new[] { "Enter:solid", "Stay:solid" }, zone.Calls);
        Assert.False(run.Scene.Physics.LayersCollide(4, 3));
    }

    /// <summary>
    /// Both zones lie at the origin, but neither has a body, so their overlap makes no contact.
    /// </summary>
    [Fact]
    public void Two_static_zones_never_meet()
    {
        ContactLog zone = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            Zone(s, "other", Vector2.Zero);
        });
        run.Frames(3, 0.02f);

        Assert.Empty(zone.Calls);
    }
    /// <summary>Hears only the beginnings of contacts, so its object does not listen for stays.</summary>
    private sealed class EnterNote : Behaviour
    {
        public int Enters { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Enters++;
    }

    [Fact]
    public void A_stay_listener_added_during_a_contact_hears_its_stays_from_the_next_step()
    {
        SceneObject zone = null!, mover = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero);
            zone.Add(new EnterNote());
            mover = Mover(s, "mover", Vector2.Zero);
        });
        // Asleep, so the contact carries over without being looked for again.
        run.Frames(60, 0.02f);
        Assert.True(mover.Require<Body>().IsSleeping);
        // A listener added late gets no enter for a contact already under way, only stays: the
        // zone's log hears 3 + 2 steps, the mover's only the last 2. The single enter counted by
        // EnterNote shows that the contact was never broken and begun anew.
        var zoneLog = zone.Log();
        run.Frames(3, 0.02f);
        var moverLog = mover.Log();
        run.Frames(2, 0.02f);

        Assert.Equal(1, zone.Require<EnterNote>().Enters);
        Assert.Equal(Enumerable.Repeat("Stay:mover", 5), zoneLog.Calls);
        Assert.Equal(Enumerable.Repeat("Stay:zone", 2), moverLog.Calls);
    }

    [Fact]
    public void Each_collider_of_a_moving_body_meets_only_what_it_touches()
    {
        SceneObject player = null!;
        ContactLog near = null!, far = null!, reach = null!;
        var run = HeadlessRunner.With(s =>
        {
            player = Mover(s, "player", new Vector2(-10f, 0f), BodyKind.Kinematic);
            var r = s.CreateObject("reach", player);
            // The offset lifts this box to y 4, level with "far", while the player's own collider
            // passes "near" at y 0. Both belong to the one moving body, so a mix-up between its
            // colliders would put the wrong name in a log.
            r.Add(new BoxCollider { Size = new Vector2(1f), Offset = new Vector2(0f, 4f), IsTrigger = true });
            reach = r.Log();
            near = Zone(s, "near", Vector2.Zero).Log();
            var f = s.CreateObject("far");
            f.Position = new Vector3(0f, 4f, 0f);
            f.Add(new BoxCollider { Size = new Vector2(1f) });
            far = f.Log();
        });
        // Ten steps at 50 units a second cover 10 units, from x -10 to x 0, where both meetings
        // happen. After one step at rest, three more cover 3 units and end both.
        player.Require<Body>().Velocity = new Vector2(50f, 0f);
        run.Frames(10, 0.02f);
        player.Require<Body>().Velocity = Vector2.Zero;
        run.Step(0.02f);
        player.Require<Body>().Velocity = new Vector2(50f, 0f);
        run.Frames(3, 0.02f);

        Assert.Equal(new[] { "Enter:player", "Stay:player" }, near.Calls.Take(2));
        Assert.Equal(new[] { "Enter:reach", "Stay:reach" }, far.Calls.Take(2));
        Assert.DoesNotContain(near.Calls, c => c.EndsWith(":reach"));
        Assert.DoesNotContain(far.Calls, c => c.EndsWith(":player"));
        Assert.Equal("Exit:player", near.Calls[^1]);
        Assert.Equal("Exit:reach", far.Calls[^1]);
    }

    /// <summary>
    /// "second" touches the zone from the start and "first" only two steps later, yet "first" was
    /// created earlier and gets its exit first. Ordering by the age of the contact would turn the
    /// two around.
    /// </summary>
    [Fact]
    public void A_zone_hidden_sends_its_exits_in_creation_order_whenever_each_contact_began()
    {
        var log = new List<string>();
        SceneObject zone = null!, first = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero);
            first = Mover(s, "first", new Vector2(10f, 0f), BodyKind.Kinematic);
            first.Log().Shared = log;
            Mover(s, "second", Vector2.Zero, BodyKind.Kinematic).Log().Shared = log;
        });
        run.Frames(2, 0.02f);
        first.Position = Vector3.Zero;
        run.Frames(2, 0.02f);
        // Drops the enters and stays so far, leaving only what hiding the zone sends.
        log.Clear();
        zone.SetShown(false);

        Assert.Equal(new[] { "first Exit:zone", "second Exit:zone" }, log);
    }

    /// <summary>
    /// The mover is asleep by then, yet its contact has gone on for 60 stays. Turned static it can
    /// no longer meet a zone without a body, so the next step brings the exit in place of a 61st
    /// stay, although nothing moved.
    /// </summary>
    [Fact]
    public void A_body_turned_static_in_a_zone_leaves_it()
    {
        ContactLog zone = null!;
        SceneObject mover = null!;
        var run = HeadlessRunner.With(s =>
        {
            zone = Zone(s, "zone", Vector2.Zero).Log();
            mover = Mover(s, "mover", Vector2.Zero);
        });
        run.Frames(60, 0.02f);
        Assert.True(mover.Require<Body>().IsSleeping);
        mover.Require<Body>().Kind = BodyKind.Static;
        run.Frames(3, 0.02f);

        Assert.Equal("Exit:mover", zone.Calls[^1]);
        Assert.Equal(60, zone.Count(ContactPhase.Stay));
    }
}
