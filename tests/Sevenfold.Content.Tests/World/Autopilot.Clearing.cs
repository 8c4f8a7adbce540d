using System.Numerics;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>Game seconds the clearing spends on one enemy before it leaves it be (out of reach, or flying off).</summary>
    private const float ChaseSeconds = 8f;

    /// <summary>How far in front of an enemy the clearing stands to shoot it, clear of a breather's flame, in units.</summary>
    private const float ShootingRange = 7f, StandOff = 4f;

    /// <summary>
    /// Beats the enemies standing between x <paramref name="west"/> and <paramref name="east"/> of a room, the nearest
    /// first, as a player clears a stretch for its drops: walks to it (down steps, over hazards) and stands a few
    /// units off it, facing it, while the fire does the rest; one it cannot reach in a few seconds it leaves be.
    /// Ends where it stands.
    /// </summary>
    public void Clear(string room, float west, float east)
    {
        var (x0, x1) = (cells.X(room, west), cells.X(room, east));
        var (y0, y1) = (cells.Room(room).Origin.Y, cells.Room(room).Origin.Y + cells.Room(room).Height);
        var given = new HashSet<EnemyHealth>();
        EnemyHealth? foe = null;
        int frames = 0, stalled = 0, limit = (int)(ChaseSeconds / HeadlessRunner.DefaultFrame);
        Play(() =>
        {
            if (foe == null || !foe.Object.ShownInScene || foe.EnemyMana <= 0 || ++frames > limit)
            {
                if (foe != null) given.Add(foe);
                foe = Nearest(new Vector2(x0, y0), new Vector2(x1, y1), given);
                frames = 0;
                if (foe == null) return (0, false, true);
            }
            var to = foe.Object.Position - At;
            int toward = to.X >= 0f ? 1 : -1;
            bool level = MathF.Abs(to.Y) < FireHeight;
            int dir = !level || MathF.Abs(to.X) > ShootingRange ? toward
                : MathF.Abs(to.X) < StandOff ? -toward
                : player.facingRight == toward > 0 ? 0 : toward;
            bool jump = false;
            if (Standing && dir != 0)
            {
                stalled = MathF.Abs(player.MyRigidbody.Velocity.X) < StallSpeed ? stalled + 1 : 0;
                jump = stalled >= StallFrames || HazardOrStepAhead(dir, LookAhead * 2f);
                if (jump) stalled = 0;
            }
            return (dir, jump, false);
        }, LegSeconds * 2f);
    }

    private EnemyHealth? Nearest(Vector2 from, Vector2 to, HashSet<EnemyHealth> given)
    {
        EnemyHealth? nearest = null;
        float best = float.MaxValue;
        foreach (var enemy in runner.Scene.FindBehaviours<EnemyHealth>())
        {
            var at = enemy.Object.Position;
            if (!enemy.Object.ShownInScene || enemy.EnemyMana <= 0 || given.Contains(enemy) || at.X < from.X || at.X > to.X || at.Y < from.Y || at.Y > to.Y) continue;
            float distance = Vector3.Distance(at, At);
            if (distance < best) (nearest, best) = (enemy, distance);
        }
        return nearest;
    }
}
