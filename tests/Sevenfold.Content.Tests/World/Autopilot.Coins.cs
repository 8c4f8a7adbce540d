using System.Numerics;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>Coins within this height of the feet count as on the player's level.</summary>
    private const float CoinLevel = 2.5f;

    /// <summary>Game seconds the gathering spends walking to one coin before it leaves it (on a ledge over the way, say), and waits for fallen coins to settle.</summary>
    private const float CoinSeconds = 4f, SettleSeconds = 1f;

    /// <summary>
    /// Picks up the coins lying on the player's level in a room, a fight's drops say, the nearest first: walks to each
    /// (jumping what is in the way) until none is left there that it can reach in a few seconds.
    /// </summary>
    public void Gather(string room)
    {
        var bounds = cells.Room(room);
        var (from, to) = (bounds.Origin, bounds.Origin + new Vector2(bounds.Width, bounds.Height));
        // Let what has just fallen come to rest first.
        int settling = (int)(SettleSeconds / HeadlessRunner.DefaultFrame);
        Play(() => (0, false, --settling <= 0));
        var left = new HashSet<CoinController>();
        int limit = (int)(CoinSeconds / HeadlessRunner.DefaultFrame);
        for (var coin = NearestCoin(from, to, left); coin != null; coin = NearestCoin(from, to, left))
        {
            var target = coin.Object;
            int frames = 0;
            left.Add(coin);
            Play(() =>
            {
                bool gone = !target.Exists || !target.ShownInScene;
                if (gone || ++frames > limit) return (0, false, true);
                int dir = Math.Sign(target.Position.X - At.X);
                return (dir, Standing && InTheWay(dir, MathF.Abs(target.Position.X - At.X), jumpGaps: false), false);
            });
        }
    }

    private CoinController? NearestCoin(Vector2 from, Vector2 to, HashSet<CoinController> left)
    {
        CoinController? nearest = null;
        float best = float.MaxValue;
        foreach (var coin in runner.Scene.FindBehaviours<CoinController>())
        {
            var at = coin.Object.Position;
            if (!coin.Object.ShownInScene || left.Contains(coin) || at.X < from.X || at.X > to.X || at.Y < from.Y || at.Y > to.Y || MathF.Abs(at.Y - At.Y) > CoinLevel) continue;
            float distance = MathF.Abs(at.X - At.X);
            if (distance < best) (nearest, best) = (coin, distance);
        }
        return nearest;
    }
}
