using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// A fight held from one spot, where a boss's attacks do not reach: the staff lady's fire rain falls over the middle of her
/// cavern only, so the fight holds a spot beyond it and lets her come, firing as she walks in.
/// </summary>
public sealed partial class Autopilot
{
    /// <summary>
    /// Holds x <paramref name="x"/> of a room facing <paramref name="fighter"/> (the scene object that carries its
    /// health), firing while it is in range and drinking when low, until it falls; coming out when its gate shows it.
    /// </summary>
    public void HoldAndFight(string room, float x, string fighter)
    {
        var foe = runner.Find(fighter);
        var health = foe.Require<EnemyHealth>();
        float spot = cells.X(room, x);
        bool seen = false;
        Play(() =>
        {
            seen |= foe.ShownInScene;
            if (!foe.ShownInScene)
                return !seen ? (0, false, false) : health.EnemyMana <= 0 ? (0, false, true) : throw Stuck($"{fighter} went away with {health.EnemyMana} health left");
            DrinkWhenLow();
            float dx = spot - At.X;
            if (MathF.Abs(dx) > Arrival * 2f) return (Math.Sign(dx), false, false);
            int toward = foe.Position.X >= At.X ? 1 : -1;
            return (player.facingRight == toward > 0 ? 0 : toward, false, false);
        }, FightSeconds);
    }
}
