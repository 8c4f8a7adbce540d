using System.Numerics;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws the scene's shown tile layers (the list the scene keeps, already in draw order) among the sprites by
/// order (a layer before the sprites of its own order), each only over the cells inside the view. Every cell
/// spans whole pixels from its own corner to its neighbour's, so tiles meet with no seam; a cell shows the
/// variant its place picks and the frame the clock is on.
/// </summary>
public sealed class TileLayerRenderer
{
    private readonly SpriteTextures textures;
    private readonly Action<SpriteRenderer, ViewTransform> drawSprite;

    public TileLayerRenderer(SpriteTextures textures, Action<SpriteRenderer, ViewTransform> drawSprite)
    {
        this.textures = textures;
        this.drawSprite = drawSprite;
    }

    /// <summary>
    /// Draws the sprites, in the order given, with the camera's scene's tile layers between them, over the
    /// camera's visible area as framed for this view.
    /// </summary>
    public void DrawWith(SpriteDrawOrder sprites, Camera camera, ViewTransform view, long frame)
    {
        var layers = camera.Scene.ShownTileLayers;
        var area = camera.VisibleArea;
        var lowerLeft = area.Min;
        var size = area.Max - area.Min;
        int next = 0;
        for (int i = 0; i < sprites.Count; i++)
        {
            while (next < layers.Count && layers[next].Order <= sprites[i].Order) DrawLayer(layers[next++], view, lowerLeft, size, frame);
            drawSprite(sprites[i], view);
        }
        while (next < layers.Count) DrawLayer(layers[next++], view, lowerLeft, size, frame);
    }

    private void DrawLayer(TileLayer layer, ViewTransform view, Vector2 lowerLeft, Vector2 size, long frame)
    {
        if (!layer.IsDrawn) return;
        var (c0, c1, r0, r1) = layer.CellsIn(lowerLeft, size);
        var grid = layer.Grid;
        var origin = layer.Object.Position;
        int column0 = (int)MathF.Round(origin.X), row0 = (int)MathF.Round(origin.Y);
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++)
            {
                var kind = grid.KindAt(c, r);
                if (kind?.Sprite == null || !textures.TryGetLooks(kind.Sprite, out var looks)) continue;
                var texture = looks.Pick(PictureLooks.Place(column0 + c, row0 + r), frame);
                var topLeft = view.WorldToPixel(new Vector2(origin.X + c, origin.Y + r + kind.Height));
                var bottomRight = view.WorldToPixel(new Vector2(origin.X + c + 1, origin.Y + r));
                TextureSwitches.Use(texture.Page);
                Raylib.DrawTexturePro(texture.Page, texture.Source,
                    new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y), Vector2.Zero, 0f, Colors.ToRaylib(kind.Tint));
            }
    }
}
