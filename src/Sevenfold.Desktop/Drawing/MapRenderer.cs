using System.Numerics;
using Raylib_cs;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.World.Map;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws the map screen's picture from the live world through the map camera: each room the player has seen as a
/// small picture (a pixel a cell, all rooms made once into one picture; rooms not yet seen are not drawn), a frame
/// round the area the player is in, the village, area and region names (in that order of importance: a name already
/// written, or one that would touch a name written, is left out), the village markers and the player's marker, which
/// waits at the edge, pointing, when the player is outside the framing. Names and markers keep their size at every zoom.
/// </summary>
public sealed class MapRenderer : IDisposable
{
    /// <summary>Letter heights and marker sizes are given for a picture this many pixels tall and scale with it.</summary>
    private const float ReferenceHeight = 720f;
    private const float RegionTextSize = 30f, AreaTextSize = 20f, VillageTextSize = 20f;
    private const float VillageMarkerRadius = 7f, PlayerMarkerRadius = 8f, MarkerOutline = 2f, AreaFrameWidth = 2f;
    /// <summary>How far inside the picture's edge the player's marker waits when the player is outside it, in reference pixels.</summary>
    private const float EdgeInset = 30f;

    /// <summary>The pointer's reach from the marker's centre and its half-width at the marker, in marker radii.</summary>
    private const float PointerLength = 2.4f, PointerWidth = 1.1f;

    private static readonly Color Solid = Colors.ToRaylib(Palette.ToRgba(Palette.Parchment));
    private static readonly Color Hazard = Colors.ToRaylib(Palette.ToRgba(Palette.Ember));
    private static readonly Color SeenTint = Color.White;

    /// <summary>The names written this frame and where, so no name is written twice or over another.</summary>
    private readonly List<(string Name, RectF Box)> written = new();
    private static readonly Color AreaFill = new(90, 63, 138, 70);
    private static readonly Color AreaFrame = Colors.ToRaylib(Palette.ToRgba(Palette.Gold));
    private static readonly Color RegionText = new(242, 193, 78, 170);
    private static readonly Color AreaText = Colors.ToRaylib(Palette.ToRgba(Palette.Lilac));
    private static readonly Color VillageFill = Colors.ToRaylib(Palette.ToRgba(Palette.Gold));
    private static readonly Color VillageText = Colors.ToRaylib(Palette.ToRgba(Palette.GoldLight));
    private static readonly Color Ink = Colors.ToRaylib(Palette.ToRgba(Palette.Ink));
    private static readonly Color PlayerFill = Colors.ToRaylib(Palette.ToRgba(Palette.Ember));
    private static readonly Color PlayerOutline = Colors.ToRaylib(Palette.ToRgba(Palette.White));
    private static readonly Color PointerFill = Colors.ToRaylib(Palette.ToRgba(Palette.Gold));

    /// <summary>The widest the rooms' picture grows before it starts a new shelf of rooms, in cells.</summary>
    private const int AtlasWidth = 2048;

    /// <summary>Every room's cells in one picture, so the rooms draw in one batch; each room's place in it.</summary>
    private Texture2D atlas;
    private readonly Dictionary<TileLayer, Rectangle> places = new();
    private readonly PixelText text;
    private Scene? scene;
    /// <summary>The picture being drawn, for leaving out names that fall outside it.</summary>
    private RectF bounds;

    /// <summary>Names are drawn with the UI's own pixel font, which the UI keeps.</summary>
    public MapRenderer(PixelText text) => this.text = text;

    public void Draw(WorldMap map, Camera camera, RectF pixels)
    {
        var view = new ViewTransform(camera, pixels);
        if (!view.IsValid) return;
        if (map.Scene != scene) Bake(map);
        float scale = pixels.Height / ReferenceHeight;
        bounds = pixels;
        int x = (int)MathF.Floor(pixels.X), y = (int)MathF.Floor(pixels.Y);
        int w = (int)MathF.Ceiling(pixels.X + pixels.Width) - x, h = (int)MathF.Ceiling(pixels.Y + pixels.Height) - y;
        Raylib.BeginScissorMode(x, y, w, h);
        Raylib.DrawRectangle(x, y, w, h, Colors.ToRaylib(camera.Background));

        foreach (var area in map.Areas)
        {
            var r = ScreenRect(view, area.Min, area.Max);
            Raylib.DrawRectangleRec(r, AreaFill);
        }
        foreach (var room in map.Rooms) DrawRoom(room, view);
        foreach (var area in map.Areas)
            if (area.Select.ShownSelf) Raylib.DrawRectangleLinesEx(ScreenRect(view, area.Min, area.Max), MathF.Max(1f, AreaFrameWidth * scale), AreaFrame);
        written.Clear();
        foreach (var village in map.Villages)
        {
            if (!village.IsShown) continue;
            var at = view.WorldToScreen(village.Position);
            float radius = VillageMarkerRadius * scale;
            Raylib.DrawCircleV(at, radius + MarkerOutline * scale, Ink);
            Raylib.DrawCircleV(at, radius, VillageFill);
            DrawText(village.Name, at - new Vector2(0f, radius + VillageTextSize * scale), VillageTextSize * scale, VillageText);
        }
        foreach (var area in map.Areas)
        {
            if (!map.AnySeenIn(area.Min, area.Max)) continue;
            var r = ScreenRect(view, area.Min, area.Max);
            DrawText(area.Name, new Vector2(r.X + r.Width / 2f, r.Y - AreaTextSize * scale), AreaTextSize * scale, AreaText);
        }
        foreach (var region in map.Regions)
            DrawText(region.Name, view.WorldToScreen(region.Position), RegionTextSize * scale, RegionText);
        DrawPlayer(map, view, pixels, scale);
        Raylib.EndScissorMode();
    }

    private void DrawRoom(MapRoom room, ViewTransform view)
    {
        if (!room.Seen || !places.TryGetValue(room.Tiles, out var source)) return;
        Raylib.DrawTexturePro(atlas, source, ScreenRect(view, room.Min, room.Max), Vector2.Zero, 0f, SeenTint);
    }

    private static void DrawPlayer(WorldMap map, ViewTransform view, RectF pixels, float scale)
    {
        var at = view.WorldToScreen(map.PlayerAt);
        float inset = EdgeInset * scale;
        var min = new Vector2(pixels.X + inset, pixels.Y + inset);
        var max = new Vector2(pixels.X + pixels.Width - inset, pixels.Y + pixels.Height - inset);
        var shown = Vector2.Clamp(at, min, max);
        float radius = PlayerMarkerRadius * scale;
        if (shown != at)
        {
            // Outside the framing: a pointer from the edge towards the player.
            var towards = Vector2.Normalize(at - shown);
            var side = new Vector2(-towards.Y, towards.X) * radius * PointerWidth;
            var tip = shown + towards * radius * PointerLength;
            // Either winding, whichever way the pointer turns.
            Raylib.DrawTriangle(tip, shown + side, shown - side, PointerFill);
            Raylib.DrawTriangle(tip, shown - side, shown + side, PointerFill);
        }
        Raylib.DrawCircleV(shown, radius + MarkerOutline * scale, PlayerOutline);
        Raylib.DrawCircleV(shown, radius, PlayerFill);
    }

    private static Rectangle ScreenRect(ViewTransform view, Vector2 min, Vector2 max)
    {
        var topLeft = view.WorldToScreen(new Vector2(min.X, max.Y));
        var bottomRight = view.WorldToScreen(new Vector2(max.X, min.Y));
        return new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>
    /// Centred on <paramref name="centre"/>, in whole pixels so the letters stay crisp; left out when the same name is
    /// already written or it would touch one that is.
    /// </summary>
    private void DrawText(string caption, Vector2 centre, float pixels, Color colour)
    {
        if (pixels <= 0f || !Near(centre)) return;
        int scale = PixelText.PixelScale(pixels);
        var size = PixelText.Measure(caption, scale) + new Vector2(2f * scale);
        var box = new RectF(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        foreach (var (name, other) in written)
            if (name == caption || Touch(box, other)) return;
        written.Add((caption, box));
        text.Draw(caption, new RectF(centre.X + scale, centre.Y + scale, 0f, 0f), scale, TextAlignment.Center, Ink);
        text.Draw(caption, new RectF(centre.X, centre.Y, 0f, 0f), scale, TextAlignment.Center, colour);
    }

    private static bool Touch(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>A name centred here may reach into the picture.</summary>
    private bool Near(Vector2 centre) =>
        centre.X > bounds.X - bounds.Width / 2f && centre.X < bounds.X + bounds.Width * 1.5f &&
        centre.Y > bounds.Y - bounds.Height / 2f && centre.Y < bounds.Y + bounds.Height * 1.5f;

    /// <summary>
    /// Lays every room of a new scene's map into one picture, a pixel a cell with the top row first (solid cells
    /// light, hazards red, the rest clear), rooms side by side on shelves. The old scene's picture goes.
    /// </summary>
    private void Bake(WorldMap map)
    {
        Unload();
        scene = map.Scene;
        int width = AtlasWidth, x = 0, y = 0, shelf = 0;
        foreach (var room in map.Rooms) width = Math.Max(width, room.Tiles.Grid.Width);
        foreach (var room in map.Rooms)
        {
            var grid = room.Tiles.Grid;
            if (x + grid.Width > width)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }
            places[room.Tiles] = new Rectangle(x, y, grid.Width, grid.Height);
            x += grid.Width;
            shelf = Math.Max(shelf, grid.Height);
        }
        if (places.Count == 0) return;
        var image = Raylib.GenImageColor(width, Math.Max(1, y + shelf), Color.Blank);
        foreach (var room in map.Rooms)
        {
            var grid = room.Tiles.Grid;
            var at = places[room.Tiles];
            for (int r = 0; r < grid.Height; r++)
                for (int c = 0; c < grid.Width; c++)
                {
                    var kind = grid.KindAt(c, r);
                    if (kind == null) continue;
                    int px = (int)at.X + c, py = (int)at.Y + grid.Height - 1 - r;
                    if (kind.Solid) Raylib.ImageDrawPixel(ref image, px, py, Solid);
                    else if (kind.Tag != null) Raylib.ImageDrawPixel(ref image, px, py, Hazard);
                }
        }
        atlas = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(atlas, TextureFilter.Point);
    }

    private void Unload()
    {
        if (places.Count > 0) Raylib.UnloadTexture(atlas);
        places.Clear();
    }

    public void Dispose() => Unload();
}
