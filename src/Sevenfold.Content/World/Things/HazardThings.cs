using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Audio;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// Hazards standing on a surface (spikes for the hit tiers "LVL…", a flame for the fires "Fire…" of
/// <see cref="DamageTiers"/>; "flame" shows a hit tier as a flame, which stings once instead of burning on) and barriers.
/// </summary>
public static class HazardThings
{
    private const int HazardOrder = 2;
    private const float FlameFramesPerSecond = 6f;
    private static readonly Vector2 SpikeSize = new(1f, 0.5f), FlameSize = new(1f, 11f / 16f);

    /// <summary>The trigger is four fifths of the picture, from its foot.</summary>
    private const float TriggerShare = 0.8f;

    public static SceneObject Hazard(ThingContext c)
    {
        string tag = c.Text("tag");
        bool fire = DamageTiers.IsFire(tag);
        int tier = DamageTiers.Number(tag);
        var hazard = PlacementThings.Point(c);
        hazard.Tag = tag;
        bool flame = fire || c.Flag("flame");
        var size = flame ? FlameSize : SpikeSize;
        hazard.Add(new SpriteRenderer
        {
            Sprite = flame ? HazardArt.Flame0 : HazardArt.Spikes,
            Size = size,
            Pivot = PlacementThings.StandingPivot,
            Tint = fire ? Palette.ToRgba(TierTint(fire, tier)) : Rgba.White,
            Order = HazardOrder,
        });
        if (flame)
            hazard.Add(new Animator
            {
                Animations = new AnimationSet(_ => "Burn", new AnimationClip("Burn", [HazardArt.Flame0, HazardArt.Flame1], FlameFramesPerSecond)),
            });
        hazard.Add(new BoxCollider { Size = size * TriggerShare, Offset = new Vector2(0f, size.Y * TriggerShare / 2f), IsTrigger = true });
        return hazard;
    }

    /// <summary>Pale steel for the first tier, redder and darker as the tiers climb.</summary>
    private static uint TierTint(bool fire, int tier)
    {
        float t = fire ? (tier - 4) / 7f : tier == 666 ? 1f : (tier - 1) / 11f;
        return fire ? Palette.Mix(Palette.White, Palette.Violet, t) : Palette.Mix(Palette.White, Palette.Ember, t);
    }

    /// <summary>A solid column of glowing tiles, "height" tall, standing on the thing's position; "hidden" builds it hidden.</summary>
    public static SceneObject Barrier(ThingContext c)
    {
        int height = c.Int("height");
        if (height < 1) throw c.Fail("a barrier is at least one tile tall");
        var kind = new TileKind(HazardArt.Barrier, Solid: true) { Tint = c.Colour("tint", Rgba.White) };
        var grid = new TileGrid(1, height, [null, kind]);
        for (int row = 0; row < height; row++) grid[0, row] = 1;
        var barrier = TileLayers.Create(c.Scene, c.Name, c.Position - new Vector2(0.5f, 0f), grid, PlacementThings.PropOrder, Layers.Ground).Object;
        barrier.Add(new BarrierSound());
        if (c.Flag("hidden")) barrier.SetShown(false);
        return barrier;
    }
}
