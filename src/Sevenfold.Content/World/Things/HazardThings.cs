using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// Hazards standing on a surface (spikes for the hit tiers "LVL…", a flame for the fires "Fire…" of
/// <see cref="DamageTiers"/>; "flame" shows a hit tier as a flame, which stings once instead of burning on), pits of brambles and barriers.
/// </summary>
public static class HazardThings
{
    private const int HazardOrder = 2;
    private const float PitDepth = 0.8f;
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
        {
            hazard.Add(new Animator
            {
                Animations = new AnimationSet(_ => "Burn", new AnimationClip("Burn", [HazardArt.Flame0, HazardArt.Flame1], FlameFramesPerSecond)),
            });
            hazard.Add(CaveLight.Flame());
        }
        hazard.Add(new BoxCollider { Size = size * TriggerShare, Offset = new Vector2(0f, size.Y * TriggerShare / 2f), IsTrigger = true });
        return hazard;
    }

    /// <summary>
    /// A pit of brambles "width" cells wide on the thing's position (the middle of its floor), one cell deep: it
    /// hurts by its "tier" (a hit tier, "LVL1" unless given) and puts the player back on the last ground he stood
    /// firm on, the ledge he jumped from.
    /// </summary>
    public static SceneObject Pit(ThingContext c)
    {
        int width = c.Int("width");
        if (width < 1) throw c.Fail("a pit is at least one cell wide");
        string tier = c.Has("tier") ? c.Text("tier") : DamageTiers.Hit(1);
        if (!DamageTiers.IsHit(tier)) throw c.Fail($"'{tier}' is not a hit tier (a pit hurts once, as the player falls in)");
        var pit = PlacementThings.Point(c);
        pit.Tag = tier;
        for (int cell = 0; cell < width; cell++)
        {
            var bush = c.Scene.CreateObject(c.Name + " Brambles " + (cell + 1), pit);
            bush.LocalPosition = new Vector3(cell - (width - 1) / 2f, 0f, 0f);
            bush.Add(new SpriteRenderer { Sprite = HazardArt.Brambles, Size = Vector2.One, Pivot = PlacementThings.StandingPivot, Order = HazardOrder });
        }
        // Lower than the ground beside it, so feet crossing the lip on a jump never brush it.
        pit.Add(new BoxCollider { Size = new Vector2(width, PitDepth), Offset = new Vector2(0f, PitDepth / 2f), IsTrigger = true });
        pit.Add(new PitReturn { safeGround = c.Link("player").Require<SafeGround>() });
        return pit;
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
