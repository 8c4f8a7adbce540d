using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Enemies.SubBosses;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Plays the player through the inputs a player has and nothing else: the "Horizontal" axis, the Jump, Fire and
/// potion presses, and taps on buttons. It reads the rooms' cells (as a player reads the screen) to jump steps, gaps
/// and spikes ahead, jumps again when it stalls against something the cells do not show, fires at enemies in front
/// of it, and fights a sub-boss from a few units off, clear of the viper's blast. Every leg has a name; a leg that
/// stalls past its time or a death fails with the name, the room, where the player was and his health.
/// </summary>
public sealed partial class Autopilot
{
    /// <summary>Half the player's height: the body's centre over its feet.</summary>
    private const float FeetBelow = 0.65f;

    /// <summary>How close to a waypoint counts as there, in units.</summary>
    private const float Arrival = 0.4f;

    /// <summary>Moving slower than this, in units a second, while pushing on the ground counts as stalled.</summary>
    private const float StallSpeed = 0.4f;

    private const int StallFrames = 12;

    /// <summary>Seconds of the present speed within which the walk lets go of the axis before a waypoint.</summary>
    private const float Coast = 0.2f;

    /// <summary>How far ahead a step, a gap or a spike sets off a jump, in units from the body's centre.</summary>
    private const float LookAhead = 0.9f;

    /// <summary>Enemies this near in front, and within this height, draw fire.</summary>
    private const float FireRange = 11f, FireHeight = 3f;

    /// <summary>Enemies are looked for every this many frames: the scan walks every behaviour of the world.</summary>
    private const int EnemyScanEvery = 6;

    /// <summary>Units a second at which the player creeps to an edge he means to drop from.</summary>
    private const float CreepSpeed = 1.5f;

    /// <summary>How far off a sub-boss the fight stands, and while the viper charges and blasts, in units.</summary>
    private const float NearOff = 4f, FarOff = 7.5f;

    /// <summary>Below this share of the most health, the health potion is drunk.</summary>
    private const float LowHealth = 0.5f;

    private const string PotionButton = "Health Potion Button";

    /// <summary>Game seconds a leg may take before it counts as stuck, and a sub-boss fight.</summary>
    private const float LegSeconds = 40f, FightSeconds = 120f;

    private readonly HeadlessRunner runner;
    private readonly Cells cells;
    private readonly PlayerController player;
    private readonly PlayerStats stats;
    private readonly List<EnemyHealth> enemies = new();
    private int frame, still;
    private bool fireHeld, potionHeld, fireAtWill;
    private float restingTo;
    private UiButton? potion;

    public Autopilot(HeadlessRunner runner)
    {
        this.runner = runner;
        cells = new Cells(WorldFiles.All());
        player = runner.Get<PlayerController>();
        stats = runner.Get<PlayerStats>();
    }

    /// <summary>The leg being played, named in every failure.</summary>
    public string Leg { get; set; } = "";

    /// <summary>The line a run buys from level 6 on: "Lit" (the light line) or "Shadowy" (the shadow line), as the shop's buttons name them.</summary>
    public string Line { get; set; } = "Lit";

    public Vector3 At => player.Object.Position;

    /// <summary>On the ground, or at rest on something that is not ground.</summary>
    private bool Standing => player.onGround || still >= 3;

    public Cells World => cells;

    /// <summary>Walks to <paramref name="x"/> of a room on the level the player is on, jumping what is in the way.</summary>
    public void WalkTo(string room, float x, bool jumpGaps = true) => Walk(room, x, (dir, distance) => InTheWay(dir, distance, jumpGaps));

    /// <summary>Walks to <paramref name="x"/> of a room, jumping when <paramref name="inTheWay"/> (direction, distance left) says so or on a stall.</summary>
    private void Walk(string room, float x, Func<int, float, bool> inTheWay)
    {
        float target = cells.X(room, x);
        int stalled = 0;
        Play(() =>
        {
            float dx = target - At.X;
            if (MathF.Abs(dx) < Arrival && Standing) return (0, false, true);
            // The axis eases off over a third of a second: let go early enough to stop on the spot.
            float speed = player.MyRigidbody.Velocity.X;
            int dir = Standing && MathF.Abs(dx) < MathF.Abs(speed) * Coast && MathF.Sign(speed) == MathF.Sign(dx) ? 0 : Math.Sign(dx);
            bool jump = false;
            if (Standing && dir != 0)
            {
                stalled = MathF.Abs(speed) < StallSpeed ? stalled + 1 : 0;
                jump = stalled >= StallFrames || inTheWay(dir, MathF.Abs(dx));
                if (jump) stalled = 0;
            }
            return (dir, jump, false);
        });
    }

    /// <summary>Jumps from where the player stands and steers in the air to land at <paramref name="x"/>.</summary>
    public void HopTo(string room, float x)
    {
        float target = cells.X(room, x);
        bool pressed = false, flying = false;
        Play(() =>
        {
            float dx = target - At.X;
            // A walk may end still running the other way: turn round first, or the hop leaves with that run.
            if (!pressed && player.MyRigidbody.Velocity.X * dx < 0f) return (Math.Sign(dx), false, false);
            if (!pressed) return (Math.Sign(dx), pressed = player.onGround, false);
            flying |= !Standing;
            if (flying && Standing) return (0, false, true);
            // Brake towards the landing: ask for the speed that covers the rest of the way in about a third of a second.
            float wanted = Math.Clamp(dx * 3f, -6f, 6f), now = player.MyRigidbody.Velocity.X;
            return (MathF.Abs(wanted - now) < 0.8f ? 0 : Math.Sign(wanted - now), false, false);
        });
    }

    /// <summary>
    /// Walks off the edge at <paramref name="edge"/> of a room and steers in the fall to land at <paramref name="x"/>,
    /// under the ledge it left, say.
    /// </summary>
    public void DropTo(string room, float edge, float x) => Drop(room, edge, x, gain: 3f, topSpeed: 6f, slack: 0.8f);

    /// <summary>
    /// Creeps off the edge at <paramref name="edge"/> and steers the fall to <paramref name="x"/>: asks for <paramref name="gain"/>
    /// units a second per unit off, up to <paramref name="topSpeed"/>, and lets the axis go within <paramref name="slack"/> of it.
    /// </summary>
    private void Drop(string room, float edge, float x, float gain, float topSpeed, float slack)
    {
        float target = cells.X(room, x);
        int over = Math.Sign(cells.X(room, edge) - At.X);
        bool falling = false;
        Play(() =>
        {
            falling |= !Standing;
            if (falling && Standing) return (0, false, true);
            float speed = player.MyRigidbody.Velocity.X;
            // Creep over the edge, so the fall drops close under it.
            if (!falling) return (speed * over > CreepSpeed ? 0 : speed * over < -CreepSpeed ? -over : over, false, false);
            float wanted = Math.Clamp((target - At.X) * gain, -topSpeed, topSpeed);
            return (MathF.Abs(wanted - speed) < slack ? 0 : Math.Sign(wanted - speed), false, false);
        });
    }

    /// <summary>
    /// Fights the sub-boss <paramref name="fighter"/> (its scene object's name) between x <paramref name="west"/> and
    /// <paramref name="east"/> of a room until it falls, as a player does: keeps a few units off it, turns to face it
    /// (the fire follows), stands further off while the viper charges and blasts, slips past it to the side with more
    /// room when the wall comes near. It comes out when the gate shows it.
    /// </summary>
    public void Fight(string room, float west, float east, string fighter, float seconds = FightSeconds)
    {
        var foe = runner.Find(fighter);
        var health = foe.Require<EnemyHealth>();
        var viper = foe.Get<EnemyController_Viper>();
        float x0 = cells.X(room, west), x1 = cells.X(room, east);
        int side = 0, stalled = 0;
        Play(() =>
        {
            if (!foe.ShownInScene && side != 0)
                return health.EnemyMana <= 0 ? (0, false, true) : throw Stuck($"{fighter} went away with {health.EnemyMana} health left");
            if (!foe.ShownInScene) return (0, false, false);
            float dx = foe.Position.X - At.X, distance = MathF.Abs(dx);
            int toward = Math.Sign(dx) == 0 ? 1 : Math.Sign(dx);
            // The blast reaches about five units out in front: stand clear of it while she charges and blasts.
            bool blasting = viper != null && viper.Blasting;
            float near = blasting ? FarOff : NearOff;
            if (side == 0) side = -toward;
            float behind = side < 0 ? foe.Position.X - x0 : x1 - foe.Position.X;
            // Too little room behind: run past her to the other side (she does not block the way), unless the blast is already out.
            if (behind < near + 1f && !(viper != null && viper.fireBlast.ShownSelf)) side = -side;
            bool onMySide = Math.Sign(At.X - foe.Position.X) == side;
            int dir = !onMySide || distance < near ? side : distance > near + 3f ? toward : player.facingRight == toward > 0 ? 0 : toward;
            // A rock or a step in the way is jumped, as the walk jumps it.
            bool jump = false;
            if (Standing && dir != 0)
            {
                stalled = MathF.Abs(player.MyRigidbody.Velocity.X) < StallSpeed ? stalled + 1 : 0;
                jump = stalled >= StallFrames || InTheWay(dir, LookAhead, jumpGaps: false);
                if (jump) stalled = 0;
            }
            return (dir, jump, false);
        }, seconds);
    }

    /// <summary>Stands still (fighting what comes) until <paramref name="done"/> holds.</summary>
    public void WaitUntil(Func<bool> done, float seconds = LegSeconds) => Play(() => (0, false, done()), seconds);

    /// <summary>Presses an action for one frame, as a key tap.</summary>
    public void Press(string action)
    {
        Release();
        runner.Press(action);
        runner.Step();
    }

    /// <summary>Taps a button on the screen.</summary>
    public void Tap(string button)
    {
        Release();
        var found = runner.Scene.Find(button)?.Get<UiButton>() ?? throw Stuck($"there is no button '{button}'");
        if (!found.Object.ShownInScene || !found.Interactable) throw Stuck($"the button '{button}' cannot be tapped");
        runner.Click(found);
    }

    /// <summary>Opens the shop at the shopkeeper the player stands by, taps each level's slot (it must be for sale) and closes it.</summary>
    public void Shop(params string[] slots)
    {
        Press(ShopScreen.ShopAction);
        foreach (string slot in slots)
        {
            Spend(() => Tap(slot));
            // The next level of a chain opens on the frame after its predecessor is bought.
            runner.Step();
        }
        Press("Cancel");
    }

    /// <summary>Opens the map and taps a village's travel button.</summary>
    public void Travel(string button)
    {
        Press("Map");
        Tap(button);
        runner.Step();
    }

    public SceneObject Find(string name) => runner.Find(name);

    public T Get<T>() where T : class => runner.Get<T>();

    public Exception Stuck(string what) =>
        new Xunit.Sdk.XunitException($"Leg \"{Leg}\": {what}, at ({At.X:0.00}, {At.Y:0.00}) in {cells.RoomAt(At) ?? "no room"}, health {stats.playerHealth}.");

    /// <summary>Presses the health potion when health is low and its button is there to press.</summary>
    private void DrinkWhenLow()
    {
        var potion = this.potion ??= runner.Find(PotionButton).Require<UiButton>();
        bool drink = stats.playerHealth < stats.maxHealth * MathF.Max(LowHealth, restingTo) && potion.Object.ShownInScene && potion.Interactable;
        runner.Input.SetAction(PlayerHud.HealthPotionAction, drink && !potionHeld);
        potionHeld = drink && !potionHeld;
    }

    private void Release()
    {
        runner.Hold(InputState.Horizontal, 0f);
        runner.Input.SetAction("Jump", false);
        runner.Input.SetAction("Fire", false);
        runner.Input.SetAction(PlayerHud.HealthPotionAction, false);
        fireHeld = potionHeld = false;
    }

    /// <summary>Steps frames with the inputs the steering asks for until it says done; a death or the time running out fails the leg.</summary>
    private void Play(Func<(int Dir, bool Jump, bool Done)> steer, float seconds = LegSeconds)
    {
        int limit = (int)(seconds / HeadlessRunner.DefaultFrame);
        for (int i = 0; i < limit; i++)
        {
            still = MathF.Abs(player.MyRigidbody.Velocity.Y) < 0.01f ? still + 1 : 0;
            var (dir, jump, done) = steer();
            if (done)
            {
                Release();
                return;
            }
            runner.Hold(InputState.Horizontal, dir);
            runner.Input.SetAction("Jump", jump);
            // Fire is a press: let go every other frame while something is in front.
            fireHeld = !fireHeld && (fireAtWill || EnemyInFront());
            runner.Input.SetAction("Fire", fireHeld);
            DrinkWhenLow();
            runner.Step();
            frame++;
            if (!stats.playerIsAlive) throw Stuck("the player died");
        }
        throw Stuck($"still not there after {seconds} s");
    }

    /// <summary>A step up, a gap or a spike just ahead, with the waypoint beyond it.</summary>
    private bool InTheWay(int dir, float distance, bool jumpGaps)
    {
        if (distance < LookAhead) return false;
        // Feet on the ground sit on a whole number, or a little under it just after a landing.
        int column = (int)MathF.Floor(At.X + dir * LookAhead), feet = (int)MathF.Round(At.Y - FeetBelow);
        if (cells.Solid(column, feet) || cells.Hazard(column, feet)) return true;
        if (!jumpGaps) return false;
        if (cells.Hazard(column, feet - 1)) return true;
        // Any drop is jumped: a pit a cell or two deep may hold a hole further down.
        return !cells.Solid(column, feet - 1);
    }

    private bool EnemyInFront()
    {
        if (frame % EnemyScanEvery == 0)
        {
            enemies.Clear();
            foreach (var enemy in runner.Scene.FindBehaviours<EnemyHealth>())
                if (enemy.Object.ShownInScene && enemy.EnemyMana > 0 && Vector3.Distance(enemy.Object.Position, At) < FireRange * 2f) enemies.Add(enemy);
        }
        foreach (var enemy in enemies)
        {
            if (!enemy.Object.ShownInScene) continue;
            var to = enemy.Object.Position - At;
            if (MathF.Abs(to.Y) < FireHeight && MathF.Abs(to.X) < FireRange && (to.X >= 0f) == player.facingRight) return true;
        }
        return false;
    }

    /// <summary>The world's cells from the room files: solid ground, and hazards, tiles tagged or things placed, in world units.</summary>
    public sealed class Cells
    {
        private readonly Dictionary<(int X, int Y), char> cells = new();
        private readonly HashSet<(int X, int Y)> placedHazards = new();
        private readonly List<Room> rooms;

        public Cells(IReadOnlyList<(string File, string Text)> files)
        {
            rooms = [.. files.Select(f => RoomParser.Parse(f.File, f.Text))];
            foreach (var room in rooms)
                for (int r = 0; r < room.Height; r++)
                    for (int c = 0; c < room.Width; c++)
                        cells[((int)MathF.Floor(room.Origin.X) + c, (int)MathF.Floor(room.Origin.Y) + r)] = room.Rows[r][c];
            foreach (var room in rooms)
                foreach (var thing in room.Things)
                    if (thing.Kind == "hazard" && thing.Marker == null)
                        placedHazards.Add(((int)MathF.Floor(room.Origin.X + thing.At.X), (int)MathF.Floor(room.Origin.Y + thing.At.Y)));
        }

        public Room Room(string name) => rooms.Single(r => r.Name == name);

        /// <summary>A room's x, from its left edge, in world units.</summary>
        public float X(string room, float x) => Room(room).Origin.X + x;

        public string? RoomAt(Vector3 at) =>
            rooms.FirstOrDefault(r => at.X >= r.Origin.X && at.X < r.Origin.X + r.Width && at.Y >= r.Origin.Y && at.Y < r.Origin.Y + r.Height)?.Name;

        public bool Solid(int x, int y) => cells.TryGetValue((x, y), out char c) &&
            (TileLegend.Tiles.TryGetValue(c, out var k) ? k.Solid : TileLegend.Sets.TryGetValue(c, out var s) && s.Solid);

        public bool Hazard(int x, int y) => placedHazards.Contains((x, y)) || cells.TryGetValue((x, y), out char c) &&
            (TileLegend.Tiles.TryGetValue(c, out var k) ? k.Tag != null : TileLegend.Sets.TryGetValue(c, out var s) && s.Tag != null);
    }
}
