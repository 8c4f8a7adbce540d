using Raylib_cs;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Every picture of the sprite library on nearest-neighbour atlas pages (<see cref="SpriteAtlas"/>), and each
/// picture's looks (<see cref="Looks"/>) gathered under its plain name. Pictures the library gains later (the world's,
/// when "Game 1" first builds) go on pages of their own beside the first; with <c>releasesPixels</c> (the game's own
/// window, the one user of its pictures) each picture's pixels are let go once on a page, so only the card holds them.
/// </summary>
public sealed unsafe class SpriteTextures : IDisposable
{
    private readonly SpriteLibrary library;
    private readonly Dictionary<string, AtlasPicture> textures = new(StringComparer.Ordinal);
    private readonly List<Texture2D> pages = new();
    private readonly Dictionary<string, PictureLooks> looks = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PixelImage> laid = new(StringComparer.Ordinal);
    private readonly List<PixelImage> fresh = new();
    private readonly bool releasesPixels;
    private int builtVersion = -1;

    /// <summary>The font's letters and a white patch for plain rectangles ride on the pages too, under names no picture has.</summary>
    private const string FontName = "\0font", PlainName = "\0plain";
    private static readonly PixelImage FontImage = Renamed(PixelFont.MakeAtlas(), FontName);
    private static readonly PixelImage PlainImage = White(PlainName);

    public SpriteTextures(SpriteLibrary library, bool releasesPixels = false)
    {
        this.library = library;
        this.releasesPixels = releasesPixels;
    }

    /// <summary>Lays the pictures the library gained (or replaced) since the last call.</summary>
    public void Refresh()
    {
        if (builtVersion == library.Version) return;
        builtVersion = library.Version;
        fresh.Clear();
        if (pages.Count == 0)
        {
            fresh.Add(FontImage);
            fresh.Add(PlainImage);
        }
        foreach (var image in library.All)
            if (!laid.TryGetValue(image.Name, out var was) || !ReferenceEquals(was, image)) fresh.Add(image);
        if (fresh.Count == 0) return;
        SpriteAtlas.Build(fresh, pages, textures);
        foreach (var image in fresh)
        {
            laid[image.Name] = image;
            if (releasesPixels && image != FontImage && image != PlainImage) image.ReleasePixels();
        }
        if (textures.Remove(FontName, out var font)) Font = font;
        if (textures.Remove(PlainName, out var plain)) Plain = plain;
        looks.Clear();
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
        var parts = new Dictionary<string, List<(int Variant, int Frame, AtlasPicture Picture)>>(StringComparer.Ordinal);
        foreach (var (name, texture) in textures)
        {
            var (picture, variant, frame) = Looks.Parse(name);
            if (!parts.TryGetValue(picture, out var list)) parts[picture] = list = new();
            list.Add((variant, frame, texture));
        }
        foreach (var (picture, list) in parts)
            if (textures.TryGetValue(picture, out var plain)) looks[picture] = PictureLooks.From(plain, list);
    }

    /// <summary>The pixel font's letters, side by side as <see cref="PixelFont.MakeAtlas"/> lays them.</summary>
    public AtlasPicture Font { get; private set; }

    /// <summary>A white patch: a plain rectangle drawn with it, tinted, stays on the page.</summary>
    public AtlasPicture Plain { get; private set; }

    /// <summary>The pages the pictures lie on.</summary>
    public int PageCount => pages.Count;

    public bool TryGet(string? name, out AtlasPicture texture)
    {
        if (name != null && textures.TryGetValue(name, out texture)) return true;
        texture = default;
        return false;
    }

    public static Texture2D Make(PixelImage image)
    {
        var rgba = new uint[image.Pixels.Length];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = SpriteAtlas.Rgba(image.Pixels[i]);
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

    private static PixelImage Renamed(PixelImage image, string name)
    {
        var copy = new PixelImage(name, image.Width, image.Height);
        image.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    private static PixelImage White(string name)
    {
        var image = new PixelImage(name, 4, 4);
        image.Fill(0, 0, 4, 4, 0xFFFFFFFFu);
        return image;
    }

    private void Clear()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
        textures.Clear();
        looks.Clear();
        laid.Clear();
    }

    public void Dispose() => Clear();
}
