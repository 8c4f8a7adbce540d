using Sevenfold.Content.Art;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>The ground's tiles and the backdrops behind it, as the world's sprite library holds them.</summary>
public class GroundArtTests
{
    private static readonly Lazy<SpriteLibrary> Library = new(() =>
    {
        var library = new SpriteLibrary();
        GameArt.RegisterWorld(library);
        return library;
    });

    public static TheoryData<char> TileSets => new(TileLegend.Sets.Keys);

    [Theory]
    [MemberData(nameof(TileSets))]
    public void Every_edge_and_corner_of_a_tile_set_has_its_picture_in_every_look(char set)
    {
        int looks = -1;
        for (int open = 0; open < TileSetArt.Variants; open++)
        {
            string name = TileLegend.Sets[set][(TileSetArt.Open)open].Sprite!;
            var (variants, frames) = LooksOf(name);
            Assert.True(variants * frames > 1, $"{name} has a single look: a long floor or still water repeats it cell after cell");
            for (int v = 0; v < variants; v++)
                for (int f = 0; f < frames; f++) Assert.True(Library.Value.Contains(Looks.Name(name, v, f)), $"{name} lacks variant {v} frame {f}");
            // Every way the sides lie open comes in as many looks, or some edges would show the same tile where others change.
            if (looks < 0) looks = variants * frames;
            Assert.Equal(looks, variants * frames);
        }
    }

    public static TheoryData<string> Strips
    {
        get
        {
            var data = new TheoryData<string>();
            foreach (var kind in BackdropArt.Kinds)
            {
                data.Add(BackdropArt.Far(kind));
                data.Add(BackdropArt.Near(kind));
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Strips))]
    public void A_backdrop_strip_repeats_without_a_seam_and_is_solid_below_its_foot(string name)
    {
        var strip = Library.Value.Get(name)!;
        Assert.Equal(BackdropArt.WidthUnits * 16f, strip.Width);
        Assert.Equal(BackdropArt.HeightUnits(name) * 16f, strip.Height);

        // The last column runs on into the first of the next strip: their scenery tops lie within a pixel of each other.
        Assert.InRange(Math.Abs(FirstOpaqueRow(strip, 0) - FirstOpaqueRow(strip, strip.Width - 1)), 0, 1);

        int foot = strip.Height - (int)MathF.Round(BackdropArt.FootShare(name) * strip.Height);
        for (int y = foot; y < strip.Height; y++)
            for (int x = 0; x < strip.Width; x++) Assert.True(Opaque(strip[x, y]), $"{name} lets the sky through at ({x}, {y}), under its foot");
    }

    [Fact]
    public void Every_rooms_backdrop_hangs_down_to_the_rooms_floor()
    {
        // Where the camera may look, below a far layer or a near one standing over the paths, no bare sky shows.
        // A tall room stacks its cave wall: each higher far layer stands on the top of the one below it.
        foreach (var (file, text) in WorldFiles.All())
        {
            float covered = 0f;
            var backdrops = RoomParser.Parse(file, text).Things.Where(t => t.Kind == "backdrop").OrderBy(t => t.At.Y);
            foreach (var thing in backdrops)
            {
                string kind = thing.Properties["kind"];
                float nearFoot = float.Parse(thing.Properties["near"], System.Globalization.CultureInfo.InvariantCulture);
                string far = BackdropArt.Far(kind);
                Assert.True(thing.At.Y - Skirt(far) <= covered, $"{file}: the far {kind} layer at {thing.At.Y} leaves bare sky under it");
                covered = Math.Max(covered, thing.At.Y - Skirt(far) + BackdropArt.HeightUnits(far));
                // The cave's columns fade out at their foot instead.
                if (!BackdropArt.IsCave(kind)) Assert.True(Skirt(BackdropArt.Near(kind)) >= nearFoot, $"{file}: the near {kind} layer stops above the floor");
            }
        }
    }

    private static float Skirt(string sprite) => BackdropArt.FootShare(sprite) * BackdropArt.HeightUnits(sprite);

    private static (int Variants, int Frames) LooksOf(string name)
    {
        int variants = 0, frames = 0;
        foreach (var image in Library.Value.All)
        {
            var (picture, v, f) = Looks.Parse(image.Name);
            if (picture != name) continue;
            variants = Math.Max(variants, v + 1);
            frames = Math.Max(frames, f + 1);
        }
        return (variants, frames);
    }

    private static int FirstOpaqueRow(PixelImage image, int x)
    {
        for (int y = 0; y < image.Height; y++)
            if (Opaque(image[x, y])) return y;
        return image.Height;
    }

    private static bool Opaque(uint colour) => (colour & 0xFF) == 0xFF;
}
