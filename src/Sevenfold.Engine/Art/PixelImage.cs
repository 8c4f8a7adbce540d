namespace Sevenfold.Engine;

/// <summary>
/// A small picture made by code: width × height pixels as packed RGBA (0xRRGGBBAA), row 0 at the top.
/// The host turns each into a texture once at start-up.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs pixels.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Packed 0xRRGGBBAA per pixel, rows from the top; empty once <see cref="ReleasePixels"/> let them go.</summary>
    public uint[] Pixels { get; private set; }

    /// <summary>False once the pixels are let go.</summary>
    public bool HasPixels => Pixels.Length > 0;

    /// <summary>
    /// Lets the pixels go once the host holds the picture elsewhere (on the graphics card); the name and size stay,
    /// which is all the game reads of a picture once it is drawn.
    /// </summary>
    public void ReleasePixels() => Pixels = [];

    /// <summary>Pixels per world unit when drawn as a sprite; 16 by default.</summary>
    public float PixelsPerUnit { get; set; } = 16f;

    public uint this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set
        {
            if ((uint)x < (uint)Width && (uint)y < (uint)Height) Pixels[y * Width + x] = value;
        }
    }

    /// <summary>
    /// Builds an image from a text grid: each character of each row is looked up in the palette
    /// ('.' and ' ' are transparent unless the palette says otherwise). Rows may differ in length.
    /// </summary>
    public static PixelImage FromGrid(string name, IReadOnlyDictionary<char, uint> palette, params string[] rows)
    {
        int width = 1;
        foreach (var r in rows) width = Math.Max(width, r.Length);
        var image = new PixelImage(name, width, Math.Max(1, rows.Length));
        for (int y = 0; y < rows.Length; y++)
            for (int x = 0; x < rows[y].Length; x++)
            {
                char c = rows[y][x];
                if (palette.TryGetValue(c, out var colour)) image[x, y] = colour;
                else if (c != '.' && c != ' ') throw new ArgumentException($"'{name}' uses '{c}', which is not in its palette.");
            }
        return image;
    }

    public void Fill(int x, int y, int w, int h, uint colour)
    {
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++) this[i, j] = colour;
    }
}
