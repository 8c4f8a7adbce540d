using System.Buffers.Binary;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// A nearest-neighbour texture for every picture of the sprite library, made once and made again
/// whenever the library changes.
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly SpriteLibrary library;
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private int builtVersion = -1;

    public SpriteTextures(SpriteLibrary library) => this.library = library;

    /// <summary>Rebuilds the textures if the library changed since the last call.</summary>
    public void Refresh()
    {
        if (builtVersion == library.Version) return;
        builtVersion = library.Version;
        Clear();
        foreach (var image in library.All) textures[image.Name] = Make(image);
    }

    public bool TryGet(string? name, out Texture2D texture)
    {
        if (name != null && textures.TryGetValue(name, out texture)) return true;
        texture = default;
        return false;
    }

    public static Texture2D Make(PixelImage image)
    {
        // Pixels are packed 0xRRGGBBAA; raylib wants the bytes R, G, B, A in memory order.
        var rgba = new uint[image.Pixels.Length];
        for (int i = 0; i < rgba.Length; i++)
            rgba[i] = BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(image.Pixels[i]) : image.Pixels[i];
        fixed (uint* data = rgba)
        {
            var img = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(img);
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    private void Clear()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
    }

    public void Dispose() => Clear();
}
