using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>A reward as it lands: lets its coins out side by side around where it was dropped, then goes.</summary>
public sealed class CoinScatter : Behaviour
{
    /// <summary>World units between two coins.</summary>
    private const float Spacing = 0.45f;

    public Template[] coins = [];

    protected override void Start()
    {
        var at = Object.Position;
        float first = -Spacing * (coins.Length - 1) / 2f;
        for (int i = 0; i < coins.Length; i++) Spawn(coins[i], at + new Vector3(first + i * Spacing, 0f, 0f));
        Destroy(Object);
    }
}
