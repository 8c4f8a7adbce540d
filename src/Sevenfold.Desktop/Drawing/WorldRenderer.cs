using System.Numerics;
using Raylib_cs;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws the scene's shown cameras, lowest depth first, each with its background and the shown
/// sprites by order (the scene keeps them ordered), skipping those outside the camera's view.
/// Cameras that draw into a UI image are left to the UI pass. The world lands on whole pixels, and so does
/// each picture's corner, so nothing shimmers as the camera scrolls; pictures with frames turn them with the clock.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly SpriteTextures textures;
    private readonly List<Camera> cameras = new();
    private readonly TileLayerRenderer tiles;
    private readonly LightingRenderer lighting = new();
    private readonly DebugViewRenderer debugView = new();

    /// <summary>The part of the world the view being drawn shows; sprites wholly outside it are skipped.</summary>
    private WorldArea visible;

    /// <summary>
    /// Pixels a picture's far edge reaches past its size before rounding: a neighbour placed edge to edge in the world
    /// lands a few thousandths of a pixel off after the float sums, which must not round into a one-pixel gap.
    /// </summary>
    private const float EdgeSlack = 0.05f;

    /// <summary>Which frame of their looks turning pictures show, from the clock.</summary>
    private long frame;

    public WorldRenderer(SpriteTextures textures)
    {
        this.textures = textures;
        tiles = new TileLayerRenderer(textures, DrawIfVisible);
    }

    /// <summary>Cameras that draw into a UI image, gathered by the last <see cref="Draw"/>.</summary>
    public List<Camera> PanelCameras { get; } = new();

    /// <summary>Draws every window camera into the game's area of the window, with the debug view's outlines when on.</summary>
    public void Draw(Scene scene, RectF gameArea, bool withDebugView = false)
    {
        Collect(scene);
        LightingRenderer.Update(scene);
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetImage != null) continue;
            var r = camera.ViewRect;
            var pixels = new RectF(
                gameArea.X + r.X * gameArea.Width, gameArea.Y + r.Y * gameArea.Height,
                r.Width * gameArea.Width, r.Height * gameArea.Height);
            DrawView(camera, pixels);
            lighting.Draw(camera, pixels);
            if (withDebugView) debugView.Draw(camera, pixels);
        }
    }

    public void Dispose() => lighting.Dispose();

    /// <summary>Draws one camera's view into a pixel rectangle of the window.</summary>
    public void DrawView(Camera camera, RectF pixels)
    {
        var view = new ViewTransform(camera, pixels, onWholePixels: true);
        if (!view.IsValid) return;
        frame = (long)(Raylib.GetTime() * Looks.FramesPerSecond);
        var area = camera.UpdateVisibleArea(pixels);
        int x = (int)MathF.Floor(pixels.X), y = (int)MathF.Floor(pixels.Y);
        int w = (int)MathF.Ceiling(pixels.X + pixels.Width) - x, h = (int)MathF.Ceiling(pixels.Y + pixels.Height) - y;
        Raylib.BeginScissorMode(x, y, w, h);
        TextureSwitches.UsePlain();
        Raylib.DrawRectangle(x, y, w, h, Colors.ToRaylib(camera.Background));
        visible = area;
        tiles.DrawWith(camera.Scene.DrawnSprites, camera, view, frame);
        Raylib.EndScissorMode();
    }

    private void DrawIfVisible(SpriteRenderer sprite, ViewTransform view)
    {
        var p = sprite.Object.Position;
        if (sprite.Sprite != null && visible.Overlaps(new Vector2(p.X, p.Y), sprite.Reach)) DrawSprite(sprite, view);
    }

    private void DrawSprite(SpriteRenderer sprite, ViewTransform view)
    {
        if (!textures.TryGetLooks(sprite.Sprite, out var looks)) return;
        var texture = looks.Pick(0, frame);
        var size = sprite.WorldSize * view.PixelsPerUnit;
        if (size.X <= 0f || size.Y <= 0f) return;
        var p = sprite.Object.Position;
        var at = view.WorldToScreen(new Vector2(p.X, p.Y));
        bool mirrored = sprite.DrawMirrored;
        var pivot = sprite.Pivot;
        // Mirroring turns the picture about its object's position, so the pivot mirrors with it.
        var origin = new Vector2((mirrored ? 1f - pivot.X : pivot.X) * size.X, (1f - pivot.Y) * size.Y);
        var source = texture.Drawn(mirrored);
        float angle = ViewTransform.ScreenRotation(sprite.Object.PlaneAngle);
        if (angle == 0f)
        {
            // Upright pictures span whole pixels from corner to corner, so each keeps its own pixels as it moves and
            // pictures laid edge to edge (the backdrops' strips) meet with no seam.
            var corner = at - origin;
            var from = new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y));
            var to = new Vector2(MathF.Round(corner.X + size.X + EdgeSlack), MathF.Round(corner.Y + size.Y + EdgeSlack));
            (at, size, origin) = (from, to - from, Vector2.Zero);
        }
        var dest = new Rectangle(at.X, at.Y, size.X, size.Y);
        TextureSwitches.Use(texture.Page);
        Raylib.DrawTexturePro(texture.Page, source, dest, origin, angle, Colors.ToRaylib(sprite.Tint));
    }

    private void Collect(Scene scene)
    {
        cameras.Clear();
        PanelCameras.Clear();
        var all = scene.ActiveCameras;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsShown) continue;
            cameras.Add(c);
            if (c.TargetImage != null) PanelCameras.Add(c);
        }
        // A stable insertion sort: equal depths keep creation order.
        SortStable(cameras, static (a, b) => a.Depth > b.Depth);
    }

    private static void SortStable<T>(List<T> list, Func<T, T, bool> after)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && after(list[j], item))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
