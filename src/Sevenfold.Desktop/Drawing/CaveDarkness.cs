using System.Numerics;
using Raylib_cs;
using Sevenfold.Content.Art;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Desktop;

/// <summary>
/// Caves are dark: while the player stands in a room with a cave backdrop, a soft shade lies over the world with a
/// pool of light round the player, easing in and out at the cave's mouth, and the glowing mushrooms give a little
/// light of their own. Drawn over the world and under the HUD: one soft-edged picture of the light, made once, four
/// plain rectangles round it, and the same picture's glow added over each mushroom in view.
/// </summary>
public sealed class CaveDarkness : IDisposable
{
    private const string CaveKind = "Cave";

    /// <summary>Pixels across the light's picture; it is stretched, and its soft edge hides the stretch.</summary>
    private const int MaskPixels = 128;

    /// <summary>World units from the player to where the shade is whole.</summary>
    private const float LightRadius = 5.5f;

    /// <summary>The light's centre, in world units above the player's position (about the chest).</summary>
    private const float LightHeight = 0.4f;

    /// <summary>How dark the cave gets, 0..1: enough to feel, not so much that a ledge is lost.</summary>
    private const float Depth = 0.58f;

    /// <summary>Seconds for the shade to come or go at a cave's mouth.</summary>
    private const float FadeSeconds = 0.5f;

    /// <summary>World units a mushroom's glow reaches, and how bright its middle gets, 0..1.</summary>
    private const float GlowRadius = 2.2f, GlowStrength = 0.25f;

    /// <summary>World units from a mushroom prop's foot up to its caps, where its glow sits.</summary>
    private const float GlowHeight = 0.5f;

    /// <summary>A blue-black, so the shade reads as cave air rather than grey.</summary>
    private static readonly Color Shade = new(6, 8, 22, 255);

    /// <summary>The mushrooms' caps' pale teal.</summary>
    private static readonly Color GlowColour = new(110, 230, 215, 255);

    private readonly List<SceneObject> glows = new();

    private readonly List<(Vector2 Min, Vector2 Max)> caves = new();
    private Scene? scene;
    private SceneObject? player;
    private float amount;
    private Texture2D mask, glow;
    private bool maskMade;

    /// <summary>Follows the player into and out of caves; called once a frame before the views are drawn.</summary>
    public void Update(Scene current)
    {
        if (!ReferenceEquals(current, scene)) Learn(current);
        float target = player != null && player.ShownInScene && InCave(player.Position) ? 1f : 0f;
        float step = Raylib.GetFrameTime() / FadeSeconds;
        amount = amount < target ? MathF.Min(target, amount + step) : MathF.Max(target, amount - step);
    }

    /// <summary>Shades one world view already drawn into <paramref name="pixels"/>.</summary>
    public void Draw(Camera camera, RectF pixels)
    {
        if (amount <= 0f || player == null) return;
        var view = new ViewTransform(camera, pixels, onWholePixels: true);
        if (!view.IsValid) return;
        if (!maskMade) MakeMask();
        var p = player.Position;
        var centre = view.WorldToScreen(new Vector2(p.X, p.Y + LightHeight));
        float r = LightRadius * view.PixelsPerUnit;
        var tint = new Color(Shade.R, Shade.G, Shade.B, (byte)(255f * Depth * amount));

        int x0 = (int)MathF.Floor(pixels.X), y0 = (int)MathF.Floor(pixels.Y);
        int x1 = (int)MathF.Ceiling(pixels.X + pixels.Width), y1 = (int)MathF.Ceiling(pixels.Y + pixels.Height);
        int lx0 = (int)MathF.Round(centre.X - r), ly0 = (int)MathF.Round(centre.Y - r);
        int lx1 = (int)MathF.Round(centre.X + r), ly1 = (int)MathF.Round(centre.Y + r);
        Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
        Raylib.DrawTexturePro(mask, new Rectangle(0, 0, MaskPixels, MaskPixels), new Rectangle(lx0, ly0, lx1 - lx0, ly1 - ly0), Vector2.Zero, 0f, tint);
        // Above, below, then left and right of the light's square.
        Fill(x0, y0, x1, Math.Min(ly0, y1), tint);
        Fill(x0, Math.Max(ly1, y0), x1, y1, tint);
        Fill(x0, Math.Max(ly0, y0), Math.Min(lx0, x1), Math.Min(ly1, y1), tint);
        Fill(Math.Max(lx1, x0), Math.Max(ly0, y0), x1, Math.Min(ly1, y1), tint);
        DrawGlows(view, tint.A / 255f);
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        if (!maskMade) return;
        Raylib.UnloadTexture(mask);
        Raylib.UnloadTexture(glow);
        maskMade = false;
    }

    private void DrawGlows(ViewTransform view, float shade)
    {
        float r = GlowRadius * view.PixelsPerUnit;
        var tint = new Color(GlowColour.R, GlowColour.G, GlowColour.B, (byte)(255f * GlowStrength * shade / Depth));
        var source = new Rectangle(0, 0, MaskPixels, MaskPixels);
        Raylib.BeginBlendMode(BlendMode.Additive);
        for (int i = 0; i < glows.Count; i++)
        {
            if (!glows[i].ShownInScene) continue;
            var p = glows[i].Position;
            var at = view.WorldToScreen(new Vector2(p.X, p.Y + GlowHeight));
            Raylib.DrawTexturePro(glow, source, new Rectangle(at.X - r, at.Y - r, 2f * r, 2f * r), Vector2.Zero, 0f, tint);
        }
        Raylib.EndBlendMode();
    }

    private static void Fill(int x0, int y0, int x1, int y1, Color tint)
    {
        if (x1 > x0 && y1 > y0) Raylib.DrawRectangle(x0, y0, x1 - x0, y1 - y0, tint);
    }

    private bool InCave(Vector3 at)
    {
        for (int i = 0; i < caves.Count; i++)
        {
            var (min, max) = caves[i];
            if (at.X >= min.X && at.X < max.X && at.Y >= min.Y && at.Y < max.Y) return true;
        }
        return false;
    }

    /// <summary>A new scene: its cave rooms (those whose backdrop is a cave) and its player.</summary>
    private void Learn(Scene current)
    {
        scene = current;
        caves.Clear();
        glows.Clear();
        amount = 0f;
        player = current.FindBehaviour<PlayerController>()?.Object;
        var world = current.FindBehaviour<WorldIndex>()?.World;
        if (world == null) return;
        foreach (var built in world.Things)
        {
            var thing = built.Thing;
            if (thing.Kind != "backdrop" || !thing.Properties.TryGetValue("kind", out string? kind) || kind != CaveKind) continue;
            var room = built.Room;
            caves.Add((room.Origin, room.Origin + new Vector2(room.Width, room.Height)));
        }
        foreach (var sprite in current.FindBehaviours<SpriteRenderer>())
            if (sprite.Sprite == HouseArt.Mushrooms && InCave(sprite.Object.Position)) glows.Add(sprite.Object);
    }

    /// <summary>
    /// The light: white that turns from clear at the centre to whole at the rim, eased so it has no edge; the glow
    /// is its opposite, whole at the centre and clear at the rim.
    /// </summary>
    private void MakeMask()
    {
        var image = Raylib.GenImageColor(MaskPixels, MaskPixels, new Color(255, 255, 255, 255));
        var glowImage = Raylib.GenImageColor(MaskPixels, MaskPixels, new Color(255, 255, 255, 255));
        float half = MaskPixels / 2f;
        for (int y = 0; y < MaskPixels; y++)
            for (int x = 0; x < MaskPixels; x++)
            {
                float d = MathF.Min(1f, MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half);
                float t = Math.Clamp((d - 0.25f) / 0.75f, 0f, 1f);
                float shade = t * t * (3f - 2f * t);
                Raylib.ImageDrawPixel(ref image, x, y, new Color(255, 255, 255, (int)(255f * shade)));
                Raylib.ImageDrawPixel(ref glowImage, x, y, new Color(255, 255, 255, (int)(255f * (1f - shade))));
            }
        mask = Raylib.LoadTextureFromImage(image);
        glow = Raylib.LoadTextureFromImage(glowImage);
        Raylib.SetTextureFilter(mask, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(glow, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
        Raylib.UnloadImage(glowImage);
        maskMade = true;
    }
}
