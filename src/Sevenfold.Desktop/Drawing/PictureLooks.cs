namespace Sevenfold.Desktop;

/// <summary>
/// The pictures of one picture's looks, variants by frames: a cell picks its variant by its place, and every
/// look turns its frames with the clock, all cells of a picture in step.
/// </summary>
public sealed class PictureLooks
{
    private readonly AtlasPicture[] textures;
    private readonly int frames;

    private PictureLooks(AtlasPicture[] textures, int variants, int frames)
    {
        this.textures = textures;
        Variants = variants;
        this.frames = frames;
    }

    public int Variants { get; }

    /// <summary>Gathers the looks; a variant missing a frame shows the plain picture's frame in its place.</summary>
    public static PictureLooks From(AtlasPicture plain, List<(int Variant, int Frame, AtlasPicture Texture)> parts)
    {
        int variants = 1, frames = 1;
        foreach (var (v, f, _) in parts)
        {
            variants = Math.Max(variants, v + 1);
            frames = Math.Max(frames, f + 1);
        }
        var textures = new AtlasPicture[variants * frames];
        Array.Fill(textures, plain);
        foreach (var (v, f, texture) in parts) textures[v * frames + f] = texture;
        return new PictureLooks(textures, variants, frames);
    }

    /// <summary>The look for a place (any whole number; the same place always gets the same variant) at a frame count.</summary>
    public AtlasPicture Pick(int place, long frame)
    {
        int variant = Variants == 1 ? 0 : (int)((uint)place % (uint)Variants);
        int f = frames == 1 ? 0 : (int)(frame % frames);
        return textures[variant * frames + f];
    }

    /// <summary>A well-stirred number for a cell of the world, so neighbouring cells seldom pick alike.</summary>
    public static int Place(int column, int row)
    {
        unchecked
        {
            uint h = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            return (int)h;
        }
    }
}
