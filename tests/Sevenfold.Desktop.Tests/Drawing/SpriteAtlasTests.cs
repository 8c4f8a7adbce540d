/*
 * Checks where SpriteAtlas.Layout puts pictures: each one inside its page with its ring around it,
 * no two overlapping, and one that is too large kept off the shared pages under page number -1.
 * One test lays out the pictures GameContent installs into a fresh runtime; the other uses
 * invented sizes whose page count can be worked out by hand.
 */
using Sevenfold.Content;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public class SpriteAtlasTests
{
    private static List<PixelImage> GamePictures()
    {
        var runtime = new GameRuntime();
        GameContent.Install(runtime);
        return runtime.Sprites.All.ToList();
    }

    [Fact]
    public void Every_picture_of_the_game_lies_on_a_page_of_its_own_room_with_its_ring()
    {
        var places = SpriteAtlas.Layout(GamePictures());
        var byPage = places.Where(p => p.Page >= 0).GroupBy(p => p.Page).ToList();

        foreach (var page in byPage)
        {
            // Each box is the picture grown by the ring on all four sides, so the checks below
            // cover the ring as well as the pixels.
            var boxes = page.Select(p => (X0: p.X - SpriteAtlas.Ring, Y0: p.Y - SpriteAtlas.Ring,
                X1: p.X + p.Image.Width + SpriteAtlas.Ring, Y1: p.Y + p.Image.Height + SpriteAtlas.Ring, p.Image.Name)).ToList();
            foreach (var b in boxes)
                Assert.True(b.X0 >= 0 && b.Y0 >= 0 && b.X1 <= SpriteAtlas.PageSize && b.Y1 <= SpriteAtlas.PageSize, b.Name);
            for (int i = 0; i < boxes.Count; i++)
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    var (a, c) = (boxes[i], boxes[j]);
                    // Two boxes are apart when one ends at or before the start of the other on
                    // either axis. Touching is allowed: a box ending at 202 and one starting at
                    // 202 pass.
                    bool apart = a.X1 <= c.X0 || c.X1 <= a.X0 || a.Y1 <= c.Y0 || c.Y1 <= a.Y0;
                    Assert.True(apart, a.Name + " overlaps " + c.Name);
                }
        }
        Assert.Equal(places.Count, places.Select(p => p.Image.Name).Distinct().Count());
        // A frame switches texture once a page at most: the game's pictures fit on a few.
        Assert.InRange(byPage.Count + places.Count(p => p.Page < 0), 1, 4);
    }

    [Fact]
    public void A_picture_too_large_for_a_page_gets_one_of_its_own_and_the_rest_fill_pages_in_turn()
    {
        // The picture is as wide as the page itself, so its ring pushes it over the limit although
        // it is only 4 high.
        var huge = new PixelImage("huge", SpriteAtlas.PageSize, 4);
        var tiles = Enumerable.Range(0, 300).Select(i => new PixelImage("tile" + i, 200, 200)).ToList();
        var places = SpriteAtlas.Layout(tiles.Append(huge));

        Assert.Equal(-1, places.Single(p => p.Image == huge).Page);
        // 202 pixels a tile with its ring: 10 to a shelf, 10 shelves to a page.
        Assert.Equal(3, places.Where(p => p.Page >= 0).Select(p => p.Page).Distinct().Count());
        // 300 tiles at 100 a page need exactly three pages, so page 0 has to be full.
        Assert.Equal(100, places.Count(p => p.Page == 0));
    }
}
