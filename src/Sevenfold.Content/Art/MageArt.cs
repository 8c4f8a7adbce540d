/*
 * Builds the mage's pictures from data written in the code. Make turns each text grid into a
 * picture through the shared letter table Colours, and calls Burst three times to work out the
 * fall pictures from a distance formula instead of a grid. The string constants become the
 * pictures' names, so they are what a caller must use to find a picture in the returned array.
 * Nothing is cached: each call to Make builds a new set.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The ancient mage and his staff: the hooded old mage (his hands free, the staff drawn apart), the staff held
/// upright, raised to strike, the blast gathering at its head and the fire blast itself; his magic shot and the
/// flash of his fall; the speech box's backing.
/// </summary>
public static class MageArt
{
    public const string Mage = "AncientMage";
    public const string StaffHold = "AncientMageStaffHold";
    public const string StaffAttack = "AncientMageStaffAttack";
    public const string StaffLoad = "AncientMageStaffLoad";
    public const string FireBlast = "AncientMageFireBlast";
    public const string Shot = "AncientMageShot";
    /// <summary>
    /// These are three separate plain names, not looks of one picture. Without an '@' mark,
    /// Looks.Parse reads "AncientMageFall1" as its own picture at variant 0, frame 0.
    /// </summary>
    public const string Fall0 = "AncientMageFall0", Fall1 = "AncientMageFall1", Fall2 = "AncientMageFall2";

    /// <summary>
    /// Letters are case-sensitive: a capital is the darker partner of its small letter, as 'p'
    /// Violet and 'P' VioletDark. The grids below share this table, so changing an entry recolours
    /// each of them that uses the letter. The '.' of the grids has no entry here.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['s'] = Palette.Skin, ['S'] = Palette.SkinShade,
        ['a'] = Palette.Steel, ['A'] = Palette.SteelDark, ['r'] = Palette.Ember, ['R'] = Palette.EmberDark,
        ['g'] = Palette.Gold, ['G'] = Palette.GoldDark, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark,
        ['n'] = Palette.Brown, ['N'] = Palette.BrownDark, ['f'] = Palette.Flame, ['y'] = Palette.FlameLight,
        ['l'] = Palette.Lilac, ['t'] = Palette.Teal, ['d'] = Palette.Dusk,
    };

    /// <summary>
    /// The pictures differ in size, so they can't share one drawing offset: the held staff is 4 by
    /// 20 pixels, the raised one 12 by 10.
    /// </summary>
    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(Mage, Colours,
            "......kk........",
            ".....kPPk.......",
            "....kPppPk......",
            "...kPpppppk.....",
            "...kPpkkkpPk....",
            "..kPpkyskypPk...",
            "..kPpksssspPk...",
            "..kPpkwwwwpPk...",
            "..kPkwwwwwwkPk..",
            ".kPpkwwwwwwkpPk.",
            ".kPppkwwwwkppPk.",
            ".kPpgpkwwkpgpPk.",
            "kPppgpppppgppPk.",
            "kPsppgpppgppsPk.",
            "kPSppGgggGppSPk.",
            ".kPpppppppppPk..",
            ".kPppppppppppPk.",
            ".kPpppppppppppPk",
            "kPPpppppppppppPk",
            "kPPPPPPPPPPPPPPk",
            "kkkkkkkkkkkkkkkk"),
        PixelImage.FromGrid(StaffHold, Colours,
            ".kk.",
            "kltk",
            "kttk",
            ".kk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".nk.",
            ".Nk.",
            ".Nk.",
            ".kk."),
        PixelImage.FromGrid(StaffAttack, Colours,
            "........kkk.",
            ".......kllk.",
            "......klttk.",
            "......kttk..",
            ".....nkkk...",
            "....nk......",
            "...nk.......",
            "..nk........",
            ".Nk.........",
            "Nk.........."),
        PixelImage.FromGrid(StaffLoad, Colours,
            "...yy...",
            "..yffy..",
            ".yfrrfy.",
            "yfrRRrfy",
            "yfrRRrfy",
            ".yfrrfy.",
            "..yffy..",
            "...yy..."),
        PixelImage.FromGrid(FireBlast, Colours,
            "......yy....yyy.....yy..",
            "...yyyffyyyyfffyy.yyffy.",
            ".yyfffrrfffffrrffyffrrfy",
            "yffrrrRRrrrrrRRrrfrrRRfy",
            "yffrrrRRrrrrrRRrrfrrRRfy",
            ".yyfffrrfffffrrffyffrrfy",
            "...yyyffyyyyfffyy.yyffy.",
            "......yy....yyy.....yy.."),
        PixelImage.FromGrid(Shot, Colours,
            "..kk..",
            ".klpk.",
            "klwlpk",
            "kplppk",
            ".kppk.",
            "..kk.."),
        Burst(Fall0, 2), Burst(Fall1, 5), Burst(Fall2, 8),
    ];

    /// <summary>A violet ring of light that widens over the three frames of the fall.</summary>
    private static PixelImage Burst(string name, int radius)
    {
        // The side must leave room for the largest burst: radius 8 paints out to a distance below
        // 9, and the middle of each edge lies about 9.5 from the centre. A radius of 9 would
        // already be cut off at the edges.
        const int size = 20;
        var image = new PixelImage(name, size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The half pixel measures from pixel centres, so columns 9 and 10 get -0.5 and 0.5
                // and the ring is symmetric in an even-sized picture.
                float dx = x - size / 2f + 0.5f, dy = y - size / 2f + 0.5f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // The tests run from the inside out, and the first match wins. Radius 8 gives a
                // translucent core below 6.5, a bright band up to 8 and a violet rim up to 9.
                // Radius 2 has no core, because the nearest pixel centre is about 0.71 away and
                // the limit is 0.5.
                if (d < radius - 1.5f) image[x, y] = Palette.WithAlpha(Palette.Lilac, 0x90);
                else if (d < radius) image[x, y] = Palette.FlameLight;
                else if (d < radius + 1f) image[x, y] = Palette.Violet;
            }
        return image;
    }
}
