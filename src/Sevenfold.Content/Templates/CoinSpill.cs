using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Templates;

/// <summary>What a chest spills: a fan of coins thrown up from where it is spawned, then it removes itself.</summary>
public sealed class CoinSpill : Behaviour
{
    /// <summary>Launch speed of the coins, units a second, and the spread of the fan either side of straight up.</summary>
    private const float LaunchSpeed = 6f;
    private const float SpreadDegrees = 35f;

    public Template[] coins = [];

    protected override void Start()
    {
        for (int i = 0; i < coins.Length; i++)
        {
            float t = coins.Length == 1 ? 0.5f : i / (float)(coins.Length - 1);
            float angle = (90f + SpreadDegrees * (1f - 2f * t)) * MathF.PI / 180f;
            var coin = Spawn(coins[i], Object.Position);
            coin.Require<Body>().Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LaunchSpeed;
        }
        Destroy(Object);
    }
}
