using System.Numerics;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws a scene's light and shade (<see cref="SceneLighting"/>) over the world and under the HUD: one soft-edged
/// picture of the viewer's light, made once from the model's falloff, four plain rectangles of shade round it, and
/// the same picture's glow added over each glow that shines in view.
/// </summary>
public sealed class LightingRenderer : IDisposable
{
    /// <summary>Pixels across the light's picture; it is stretched, and its soft edge hides the stretch.</summary>
    private const int MaskPixels = 128;

    private Texture2D mask, glow;
    private bool maskMade;

    /// <summary>Eases the shade with the host's clock; called once a frame before the views are drawn.</summary>
    public static void Update(Scene scene) => scene.Lighting.Update(Raylib.GetFrameTime());

    /// <summary>Shades one world view already drawn into <paramref name="pixels"/>.</summary>
    public void Draw(Camera camera, RectF pixels)
    {
        var lighting = camera.Scene.Lighting;
        if (lighting.Amount <= 0f || lighting.Viewer == null) return;
        var view = new ViewTransform(camera, pixels, onWholePixels: true);
        if (!view.IsValid) return;
        if (!maskMade) MakeMask();
        var centre = view.WorldToScreen(lighting.ViewerLightCentre);
        float r = lighting.ViewerLight.Radius * view.PixelsPerUnit;
        var shade = lighting.ShadeColour;
        var tint = new Color(shade.R, shade.G, shade.B, (byte)(255f * lighting.Depth * lighting.Amount));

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
        DrawGlows(lighting, view);
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        if (!maskMade) return;
        Raylib.UnloadTexture(mask);
        Raylib.UnloadTexture(glow);
        maskMade = false;
    }

    /// <summary>Each glow as the model has it (<see cref="SceneLighting.GlowAt"/>): its strength, as far as the shade has come in.</summary>
    private void DrawGlows(SceneLighting lighting, ViewTransform view)
    {
        var source = new Rectangle(0, 0, MaskPixels, MaskPixels);
        var glows = lighting.Glows;
        Raylib.BeginBlendMode(BlendMode.Additive);
        for (int i = 0; i < glows.Count; i++)
        {
            var g = glows[i];
            if (!lighting.Shines(g)) continue;
            float r = g.Radius * view.PixelsPerUnit;
            var tint = new Color(g.Colour.R, g.Colour.G, g.Colour.B, (byte)(255f * Math.Clamp(g.Strength * lighting.Amount, 0f, 1f)));
            var at = view.WorldToScreen(g.Centre);
            Raylib.DrawTexturePro(glow, source, new Rectangle(at.X - r, at.Y - r, 2f * r, 2f * r), Vector2.Zero, 0f, tint);
        }
        Raylib.EndBlendMode();
    }

    private static void Fill(int x0, int y0, int x1, int y1, Color tint)
    {
        if (x1 > x0 && y1 > y0) Raylib.DrawRectangle(x0, y0, x1 - x0, y1 - y0, tint);
    }

    /// <summary>The light: white whose alpha is the model's falloff; the glow is its opposite.</summary>
    private void MakeMask()
    {
        var image = Raylib.GenImageColor(MaskPixels, MaskPixels, new Color(255, 255, 255, 255));
        var glowImage = Raylib.GenImageColor(MaskPixels, MaskPixels, new Color(255, 255, 255, 255));
        float half = MaskPixels / 2f;
        for (int y = 0; y < MaskPixels; y++)
            for (int x = 0; x < MaskPixels; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
                float shade = SceneLighting.Falloff(d);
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
