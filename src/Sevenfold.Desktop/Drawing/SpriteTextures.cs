using System.Buffers.Binary;
using Raylib_cs;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// A nearest-neighbour texture for every picture of the sprite library, made once and made again
/// whenever the library changes, and each picture's looks (<see cref="Looks"/>) gathered under its plain name.
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly SpriteLibrary library;
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PictureLooks> looks = new(StringComparer.Ordinal);
    private int builtVersion = -1;

    public SpriteTextures(SpriteLibrary library) => this.library = library;

    /// <summary>Rebuilds the textures if the library changed since the last call.</summary>
    public void Refresh()
    {
        if (builtVersion == library.Version) return;
        builtVersion = library.Version;
        Clear();
        foreach (var image in library.All) textures[image.Name] = Make(image);
        GatherLooks();
    }

    /// <summary>The looks of a picture by its plain name: itself alone when it has no variants or frames.</summary>
    public bool TryGetLooks(string? name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PictureLooks? found)
    {
        found = null;
        return name != null && looks.TryGetValue(name, out found);
    }

    private void GatherLooks()
    {
        var parts = new Dictionary<string, List<(int Variant, int Frame, Texture2D Texture)>>(StringComparer.Ordinal);
        foreach (var (name, texture) in textures)
        {
            var (picture, variant, frame) = Looks.Parse(name);
            if (!parts.TryGetValue(picture, out var list)) parts[picture] = list = new();
            list.Add((variant, frame, texture));
        }
        foreach (var (picture, list) in parts)
            if (textures.TryGetValue(picture, out var plain)) looks[picture] = PictureLooks.From(plain, list);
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
        looks.Clear();
    }

    public void Dispose() => Clear();
}
