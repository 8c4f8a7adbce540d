using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

public partial class PlayerStats
{
    /// <summary>Game time until which the mercy assist spares the player; the game itself has no such time.</summary>
    private float mercyUntil = float.NegativeInfinity;

    /// <summary>
    /// Asked by whatever is about to hurt the player: true when the mercy assist spares him because a hit came
    /// a moment ago, and then nothing is taken; otherwise the hit lands and, with the assist on, starts its
    /// moment of mercy.
    /// </summary>
    public bool SparedByMercy()
    {
        if (!Runtime.Assists.MercyAfterHit) return false;
        float now = Time.Now;
        if (now < mercyUntil) return true;
        mercyUntil = now + AssistOptions.MercySeconds;
        return false;
    }
}
