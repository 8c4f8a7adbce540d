/*
 * Builds the film's pictures in memory from filled rectangles and one character grid. Make is the
 * way in: it calls one private builder per picture, then lights one pad per PadPart and derives
 * three arrows from the first. The public names and sizes feed the builders too, so a caller finds
 * a picture under the same name it was made with. Nothing is kept between calls, and each call
 * draws a fresh set.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The tutorial film's pictures: key caps (their letters are labels over them), a game-pad with one part
/// lit per lesson, a mouse, the two bars, three save slots, and the pointing arrow in four directions.
/// </summary>
public static class FilmArt
{
    public const string WideKey = "FilmWideKey", Mouse = "FilmMouse";
    public const string Bars = "FilmBars", Slots = "FilmSlots", HelpButton = "FilmHelpButton";
    public const string ArrowDown = "FilmArrowDown", ArrowUp = "FilmArrowUp", ArrowLeft = "FilmArrowLeft", ArrowRight = "FilmArrowRight";

    /// <summary>
    /// ArrowSize has to equal both the row count and the row length of DownArrow, since Make
    /// mirrors with ArrowSize - 1.
    /// </summary>
    public const int KeySize = 12, WideKeyWidth = 28, PadWidth = 32, PadHeight = 20, ArrowSize = 12;

    /// <summary>The parts of the pad a lesson can light.</summary>
    public enum PadPart { Stick, A, X, Bumpers, Start }

    /// <summary>
    /// Appends the enum member's name, so Stick gives "FilmPad.Stick". MakePad names its picture
    /// through this method, and renaming a member therefore renames the picture.
    /// </summary>
    public static string Pad(PadPart lit) => "FilmPad." + lit;

    /// <summary>
    /// Must stay square: the sideways arrows swap x and y when reading it.
    /// </summary>
    private static readonly string[] DownArrow =
    [
        "...kkkkkk...",
        "...kggggk...",
        "...kggggk...",
        "...kggggk...",
        "...kggggk...",
        "kkkkggggkkkk",
        "kggggggggggk",
        ".kggggggggk.",
        "..kggggggk..",
        "...kggggk...",
        "....kggk....",
        ".....kk.....",
    ];

    public static PixelImage[] Make()
    {
        var list = new List<PixelImage>
        {
            Cap(WideKey, WideKeyWidth, KeySize), MakeMouse(), MakeBars(), MakeSlots(), MakeHelpButton(),
        };
        // A new PadPart gets a picture here without further work, but nothing on it turns gold
        // until MakePad passes that part to Lit.
        foreach (PadPart part in Enum.GetValues<PadPart>()) list.Add(MakePad(part));
        var colours = new Dictionary<char, uint> { ['k'] = Palette.Ink, ['g'] = Palette.Gold };
        var down = PixelImage.FromGrid(ArrowDown, colours, DownArrow);
        list.Add(down);
        // Each lambda answers which pixel of the down arrow lands at (x, y). The tip pixel (5, 11)
        // ends at (5, 0) for up, (11, 5) for right and (0, 5) for left.
        list.Add(Turned(down, ArrowUp, (x, y) => (x, ArrowSize - 1 - y)));
        list.Add(Turned(down, ArrowRight, (x, y) => (y, x)));
        list.Add(Turned(down, ArrowLeft, (x, y) => (y, ArrowSize - 1 - x)));
        return [.. list];
    }

    /// <summary>
    /// Walks the target and asks where each pixel comes from, so no target pixel is missed. The
    /// target keeps the source's width and height, which suits a quarter turn only when the two are
    /// equal.
    /// </summary>
    private static PixelImage Turned(PixelImage from, string name, Func<int, int, (int X, int Y)> source)
    {
        var image = new PixelImage(name, from.Width, from.Height);
        for (int y = 0; y < from.Height; y++)
            for (int x = 0; x < from.Width; x++)
            {
                var (sx, sy) = source(x, y);
                image[x, y] = from[sx, sy];
            }
        return image;
    }

    private static PixelImage Cap(string name, int w, int h)
    {
        var image = new PixelImage(name, w, h);
        // Two crossed ink blocks, each a pixel short at opposite ends, leave the four corner
        // pixels bare and so round the cap. At height 12 the face takes rows 1 to 9, the dark lip
        // row 10 and the outline row 11.
        image.Fill(1, 0, w - 2, h, Palette.Ink);
        image.Fill(0, 1, w, h - 2, Palette.Ink);
        image.Fill(1, 1, w - 2, h - 3, Palette.Parchment);
        image.Fill(1, h - 2, w - 2, 1, Palette.SteelDark);
        image.Fill(2, 1, w - 4, 1, Palette.White);
        return image;
    }

    private static PixelImage MakePad(PadPart lit)
    {
        var image = new PixelImage(Pad(lit), PadWidth, PadHeight);
        // Gold for the lesson's part, its everyday colour for the others. Both bumpers pass the
        // same part, so they light together.
        uint Lit(PadPart part, uint normal) => part == lit ? Palette.Gold : normal;
        image.Fill(3, 0, 7, 3, Lit(PadPart.Bumpers, Palette.SteelDark));
        image.Fill(22, 0, 7, 3, Lit(PadPart.Bumpers, Palette.SteelDark));
        image.Fill(2, 3, PadWidth - 4, 11, Palette.Ink);
        image.Fill(0, 6, PadWidth, 10, Palette.Ink);
        image.Fill(3, 4, PadWidth - 6, 9, Palette.Steel);
        image.Fill(1, 7, PadWidth - 2, 8, Palette.Steel);
        image.Fill(1, 15, 8, 4, Palette.Ink);
        image.Fill(PadWidth - 9, 15, 8, 4, Palette.Ink);
        image.Fill(5, 6, 5, 5, Palette.Ink);
        image.Fill(6, 7, 3, 3, Lit(PadPart.Stick, Palette.SteelDark));
        image.Fill(14, 7, 4, 2, Lit(PadPart.Start, Palette.SteelDark));
        image.Fill(24, 10, 3, 3, Lit(PadPart.A, Palette.Grass));
        image.Fill(21, 7, 3, 3, Lit(PadPart.X, Palette.Blue));
        // The last two face buttons have no PadPart and keep their colours in every lesson.
        image.Fill(27, 7, 3, 3, Palette.Ember);
        image.Fill(24, 4, 3, 3, Palette.FlameLight);
        return image;
    }

    /// <summary>A plain square button in the colours of the pause button, for a "?" caption.</summary>
    private static PixelImage MakeHelpButton()
    {
        var image = new PixelImage(HelpButton, 12, 12);
        image.Fill(1, 0, 10, 12, Palette.Ink);
        image.Fill(0, 1, 12, 10, Palette.Ink);
        image.Fill(1, 1, 10, 10, Palette.Lilac);
        image.Fill(1, 6, 10, 5, Palette.VioletDark);
        image.Fill(2, 1, 8, 1, Palette.WithAlpha(Palette.White, 0x90));
        return image;
    }

    private static PixelImage MakeMouse()
    {
        var image = new PixelImage(Mouse, 12, 18);
        image.Fill(1, 0, 10, 18, Palette.Ink);
        image.Fill(0, 2, 12, 14, Palette.Ink);
        image.Fill(1, 1, 10, 16, Palette.Steel);
        // Gold marks the left button; the ink lines drawn after it cut it off from the right
        // button and the body.
        image.Fill(1, 1, 5, 7, Palette.Gold);
        image.Fill(6, 1, 1, 7, Palette.Ink);
        image.Fill(1, 8, 10, 1, Palette.Ink);
        return image;
    }

    private static PixelImage MakeBars()
    {
        var image = new PixelImage(Bars, 32, 12);
        image.Fill(0, 0, 32, 7, Palette.Ink);
        // Each trough has 30 pixels inside its outline: the upper bar fills 22 of them, the lower
        // 14. Row 7 stays empty to part them.
        image.Fill(1, 1, 22, 5, Palette.Ember);
        image.Fill(0, 8, 32, 4, Palette.Ink);
        image.Fill(1, 9, 14, 2, Palette.Blue);
        return image;
    }

    private static PixelImage MakeSlots()
    {
        var image = new PixelImage(Slots, 38, 14);
        for (int i = 0; i < 3; i++)
        {
            // Twelve pixels of slot and one of gap; the third starts at 26 and ends at 37, just
            // filling the width of 38. Only the first is gold, as the chosen one.
            int x = i * 13;
            image.Fill(x, 0, 12, 14, Palette.Ink);
            image.Fill(x + 1, 1, 10, 12, i == 0 ? Palette.Gold : Palette.Dusk);
            image.Fill(x + 3, 4, 6, 1, Palette.Parchment);
            image.Fill(x + 3, 7, 4, 1, Palette.Parchment);
        }
        return image;
    }
}
