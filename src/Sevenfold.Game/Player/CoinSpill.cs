using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>What a chest spills: a fan of coins thrown up from where it is spawned, then it removes itself.</summary>
public sealed class CoinSpill : Behaviour
{
    /// <summary>Launch speed of the coins, units a second, and the spread of the fan either side of straight up.</summary>
    private const float LaunchSpeed = 6f;
    private const float SpreadDegrees = 35f;

    /// <summary>
    /// The coins leave from this far above the chest, clear of the player who opened it, so they fan out and
    /// land round the chest instead of being taken the moment they appear.
    /// </summary>
    private static readonly Vector3 LaunchLift = new(0f, 1.6f, 0f);

    public Template[] coins = [];

    protected override void Start()
    {
        for (int i = 0; i < coins.Length; i++)
        {
            float t = coins.Length == 1 ? 0.5f : i / (float)(coins.Length - 1);
            float angle = (90f + SpreadDegrees * (1f - 2f * t)) * MathF.PI / 180f;
            var coin = Spawn(coins[i], Object.Position + LaunchLift);
            coin.Require<Body>().Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LaunchSpeed;
        }
        Destroy(Object);
    }
}
