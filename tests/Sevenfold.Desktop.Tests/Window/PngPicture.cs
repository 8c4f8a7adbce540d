using Raylib_cs;

namespace Sevenfold.Desktop.Tests;

/// <summary>A PNG read back with raylib's image loader (CPU only, no window needed).</summary>
public sealed class PngPicture
{
    private PngPicture(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Packed R, G, B, A bytes per pixel, rows from the top.</summary>
    public uint[] Pixels { get; }

    public int DistinctColours => new HashSet<uint>(Pixels).Count;

    /// <summary>The share of pixels, 0..1, that differ between two pictures of one size.</summary>
    public double DifferenceFrom(PngPicture other)
    {
        if (other.Width != Width || other.Height != Height) return 1.0;
        int differ = 0;
        for (int i = 0; i < Pixels.Length; i++)
            if (Pixels[i] != other.Pixels[i]) differ++;
        return differ / (double)Pixels.Length;
    }

    public static unsafe PngPicture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        if (image.Width == 0) throw new InvalidDataException($"{path} is not a readable image.");
        try
        {
            var colors = Raylib.LoadImageColors(image);
            try
            {
                var pixels = new uint[image.Width * image.Height];
                for (int i = 0; i < pixels.Length; i++)
                {
                    var c = colors[i];
                    pixels[i] = (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
                }
                return new PngPicture(image.Width, image.Height, pixels);
            }
            finally { Raylib.UnloadImageColors(colors); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}
