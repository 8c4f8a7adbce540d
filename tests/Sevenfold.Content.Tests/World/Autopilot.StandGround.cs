using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Content.Tests.World;

/// <summary>Standing ground against a pack that comes at the player, as a player holds a doorway.</summary>
public sealed partial class Autopilot
{
    /// <summary>
    /// Stands where the player is until <paramref name="done"/> holds, turning to the nearest enemy that is near
    /// (the fire follows the facing).
    /// </summary>
    public void StandGround(Func<bool> done, float seconds = FightSeconds)
    {
        Play(() =>
        {
            if (done()) return (0, false, true);
            EnemyHealth? nearest = null;
            foreach (var enemy in runner.Scene.FindBehaviours<EnemyHealth>())
                if (enemy.Object.ShownInScene && enemy.EnemyMana > 0 && MathF.Abs(enemy.Object.Position.Y - At.Y) < FireHeight &&
                    (nearest == null || MathF.Abs(enemy.Object.Position.X - At.X) < MathF.Abs(nearest.Object.Position.X - At.X)))
                    nearest = enemy;
            if (nearest == null || MathF.Abs(nearest.Object.Position.X - At.X) > FireRange) return (0, false, false);
            bool right = nearest.Object.Position.X >= At.X;
            return (player.facingRight == right ? 0 : right ? 1 : -1, false, false);
        }, seconds);
    }

    /// <summary>The enemies alive and shown within <paramref name="range"/> units of the player, as he sees them.</summary>
    public IEnumerable<EnemyHealth> EnemiesNear(float range) =>
        runner.Scene.FindBehaviours<EnemyHealth>().Where(e => e.Object.ShownInScene && e.EnemyMana > 0 && System.Numerics.Vector3.Distance(e.Object.Position, At) < range);

    /// <summary>Whether <paramref name="name"/> is out of the world or hidden: a pack's gate, say, once the pack is down.</summary>
    public bool Gone(string name) => runner.Scene.Find(name) is not { ShownSelf: true };
}
