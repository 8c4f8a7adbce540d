using System.Buffers.Binary;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Lays the pictures of the sprite library on a few large pages, shelf by shelf, tallest first, so a frame that
/// draws tiles, props, figures and text switches texture a handful of times instead of once a picture. Every picture
/// is ringed by a copy of its own edge pixels, so a neighbour never bleeds into it however it is scaled. A picture
/// too large for a page gets a page of its own. A page is only as tall as its shelves, so a few pictures laid later
/// cost a small page and not a whole one. Only the pages are kept on the GPU; no pixels stay beside them here.
/// </summary>
public static unsafe class SpriteAtlas
{
    public const int PageSize = 2048;
    public const int Ring = 1;

    /// <summary>Where a picture lies: the page (−1 for a page of its own) and its top-left corner inside the ring.</summary>
    public readonly record struct Place(PixelImage Image, int Page, int X, int Y);

    /// <summary>The places of the pictures, page after page; the same pictures always get the same places.</summary>
    public static List<Place> Layout(IEnumerable<PixelImage> images)
    {
        var order = images.OrderByDescending(i => i.Height).ThenByDescending(i => i.Width).ThenBy(i => i.Name, StringComparer.Ordinal);
        var places = new List<Place>();
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (var image in order)
        {
            int w = image.Width + 2 * Ring, h = image.Height + 2 * Ring;
            if (w > PageSize || h > PageSize || image.Width == 0 || image.Height == 0)
            {
                places.Add(new Place(image, -1, 0, 0));
                continue;
            }
            if (x + w > PageSize)
            {
                x = 0;
                y += shelf;
                shelf = 0;
            }
            if (y + h > PageSize)
            {
                page++;
                x = y = shelf = 0;
            }
            places.Add(new Place(image, page, x + Ring, y + Ring));
            x += w;
            shelf = Math.Max(shelf, h);
        }
        return places;
    }

    /// <summary>Uploads <paramref name="images"/> onto pages and gives each picture's place by name.</summary>
    public static void Build(IEnumerable<PixelImage> images, List<Texture2D> pages, Dictionary<string, AtlasPicture> into)
    {
        var places = Layout(images);
        var pixels = new uint[PageSize * PageSize];
        int first = 0;
        while (first < places.Count)
        {
            var place = places[first];
            if (place.Page < 0)
            {
                var own = SpriteTextures.Make(place.Image);
                pages.Add(own);
                into[place.Image.Name] = new AtlasPicture(own, new Rectangle(0, 0, place.Image.Width, place.Image.Height));
                first++;
                continue;
            }
            int end = first, height = 0;
            for (; end < places.Count && places[end].Page == place.Page; end++)
            {
                Blit(places[end], pixels);
                height = Math.Max(height, places[end].Y + places[end].Image.Height + Ring);
            }
            var texture = Upload(pixels, height);
            pages.Add(texture);
            for (int i = first; i < end; i++)
                into[places[i].Image.Name] = new AtlasPicture(texture, new Rectangle(places[i].X, places[i].Y, places[i].Image.Width, places[i].Image.Height));
            Array.Clear(pixels, 0, height * PageSize);
            first = end;
        }
    }

    /// <summary>Uploads the page's top <paramref name="height"/> rows.</summary>
    private static Texture2D Upload(uint[] page, int height)
    {
        Texture2D texture;
        fixed (uint* data = page)
        {
            var img = new Image { Data = data, Width = PageSize, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Copies the picture to its place on the page with its edge pixels repeated once around it.</summary>
    private static void Blit(Place place, uint[] page)
    {
        var image = place.Image;
        int w = image.Width, h = image.Height;
        for (int row = -Ring; row < h + Ring; row++)
        {
            int from = Math.Clamp(row, 0, h - 1) * w;
            int to = (place.Y + row) * PageSize + place.X;
            for (int col = -Ring; col < w + Ring; col++)
                page[to + col] = Rgba(image.Pixels[from + Math.Clamp(col, 0, w - 1)]);
        }
    }

    /// <summary>Pixels are packed 0xRRGGBBAA; raylib wants the bytes R, G, B, A in memory order.</summary>
    public static uint Rgba(uint pixel) => BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(pixel) : pixel;
}
