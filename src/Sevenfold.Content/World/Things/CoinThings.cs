using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;

namespace Sevenfold.Content.World.Things;

/// <summary>A coin of a kind (1 to 13) that drops onto what is below it, or drifts off with "velocity" in units a second.</summary>
public static class CoinThings
{
    public static SceneObject Coin(ThingContext c)
    {
        int kind = c.Int("coin");
        if (kind < 1 || kind > CoinTemplates.Kinds) throw c.Fail($"coin kinds run from 1 to {CoinTemplates.Kinds}");
        Vector2? drift = c.Has("velocity") ? c.Vector("velocity") : null;
        return c.Scene.Spawn(CoinTemplates.Coin(kind, CoinTemplates.Sparkle, drift), new Vector3(c.Position, 0f), Vector3.Zero);
    }
}
