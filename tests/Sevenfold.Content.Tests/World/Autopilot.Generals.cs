using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>
    /// Fights a general that comes and goes, the burrowing general between his holes: stands at <paramref name="x"/>
    /// of a room, turning to face him whenever he is up (the fire follows), until he falls.
    /// </summary>
    public void Hunt(string room, float x, string fighter)
    {
        var foe = runner.Find(fighter);
        var health = foe.Require<EnemyHealth>();
        float post = cells.X(room, x);
        Play(() =>
        {
            if (health.EnemyMana <= 0 || !foe.Exists) return (0, false, true);
            if (MathF.Abs(post - At.X) > 1f) return (Math.Sign(post - At.X), false, false);
            if (!foe.ShownInScene) return (0, false, false);
            int toward = foe.Position.X >= At.X ? 1 : -1;
            return (player.facingRight == toward > 0 ? 0 : toward, false, false);
        }, FightSeconds);
    }
}
