using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>A dropped coin; its value in effect is its prize, set at start.</summary>
public class CoinController : Behaviour
{
    public int coinPrize;
    public int coinValue;

    protected override void Start() => coinValue = coinPrize;

    public void DestroyCoin() => Destroy(Object);
}
