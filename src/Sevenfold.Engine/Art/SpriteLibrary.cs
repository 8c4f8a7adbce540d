namespace Sevenfold.Engine;

/// <summary>Every picture of the game by name; content fills it at start-up, the host makes textures from it.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, PixelImage> images = new(StringComparer.Ordinal);

    public IEnumerable<PixelImage> All => images.Values;

    public int Count => images.Count;

    /// <summary>Adds an image, replacing one of the same name.</summary>
    public PixelImage Add(PixelImage image)
    {
        images[image.Name] = image;
        Version++;
        return image;
    }

    public PixelImage? Get(string? name) => name != null && images.TryGetValue(name, out var i) ? i : null;

    public bool Contains(string name) => images.ContainsKey(name);

    /// <summary>Bumped on every change, so the host knows when to make new textures.</summary>
    public int Version { get; private set; }
}
