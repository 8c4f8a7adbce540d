using Sevenfold.Game.Player;

namespace Sevenfold.Content.Tests.World;

/// <summary>Picking up what a fight leaves: the coins lying on the player's floor between two x of a room, nearest first.</summary>
public sealed partial class Autopilot
{
    /// <summary>How far above or below the feet a coin still lies on the player's floor, in units.</summary>
    private const float SameFloor = 1.6f;

    /// <summary>Walks over every coin lying on the player's floor between x <paramref name="west"/> and <paramref name="east"/> of a room.</summary>
    public void GatherCoins(string room, float west, float east)
    {
        float x0 = cells.X(room, west), x1 = cells.X(room, east);
        for (int picked = 0; picked < 40; picked++)
        {
            // Let what was scattered come to rest first.
            runner.Run(0.5f);
            var coin = runner.Scene.FindBehaviours<CoinController>()
                .Where(c => c.Object.ShownInScene && c.Object.Position.X > x0 && c.Object.Position.X < x1 && MathF.Abs(c.Object.Position.Y - At.Y) < SameFloor)
                .OrderBy(c => MathF.Abs(c.Object.Position.X - At.X)).FirstOrDefault();
            if (coin == null) return;
            WalkTo(room, coin.Object.Position.X - cells.Room(room).Origin.X, jumpGaps: false);
        }
    }
}
