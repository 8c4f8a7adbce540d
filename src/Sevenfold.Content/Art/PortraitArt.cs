/*
 * Assembles speaker portraits from shared half-pictures and one table of figures. Make walks the
 * table, builds a colour table for each row, joins the row's head to its lower half and names the
 * result through For. Speakers reads the same table, so a new row adds both the portrait and its
 * id. The grids hold only letters, which lets many speakers share one drawing and differ in
 * colour.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// A 16 × 16 bust for everyone who talks, named after the speaker's id in the line files. Each is a head
/// (headwear, eyes) over one of two lower halves (plain or bearded), coloured by its own small palette.
/// </summary>
public static class PortraitArt
{
    /// <summary>
    /// Equals the 8 rows of a head plus the 8 of a lower half, each 16 letters wide.
    /// </summary>
    public const int Size = 16;

    /// <summary>
    /// Gives the name Make stores a portrait under, "Portrait.elder" for "elder". The id is not
    /// checked, so an unknown one gives a name without a picture; Speakers lists the ids that have
    /// one.
    /// </summary>
    public static string For(string speakerId) => "Portrait." + speakerId;

    /// <summary>
    /// Here 'h' and 'H' colour the hood, not hair. As in the other heads, the eyes are in the
    /// seventh row and the face reaches the bottom row, where the lower half continues it.
    /// </summary>
    private static readonly string[] Hooded =
    [
        "......HHHH......",
        "....HHhhhhHH....",
        "...HhhhhhhhhH...",
        "..HhhhkkkkhhhH..",
        "..HhhksssssShH..",
        "..HhksssssssSH..",
        "..HhskwsskwsSH..",
        "..HhssssssssSH..",
    ];

    /// <summary>
    /// The shell takes the figure's hair colours, Steel for the guard and GoldDark for the miner,
    /// while the crest's 'g' is Gold for everyone.
    /// </summary>
    private static readonly string[] Helmeted =
    [
        ".......gg.......",
        "....kkkkkkkk....",
        "...khhhhhhhhHk..",
        "..khhhhhhhhhhHk.",
        "..khkkkkkkkkkHk.",
        "..khsssssssSSHk.",
        "..khskwsskwsSHk.",
        "..khssssssssSHk.",
    ];

    private static readonly string[] Haired =
    [
        "................",
        ".....hhhhhh.....",
        "....hhhhhhhhH...",
        "...hhhhhhhhhhH..",
        "...hhsssssssHH..",
        "...hsssssssSSH..",
        "...hskwsskwsSH..",
        "...hssssssssSH..",
    ];

    private static readonly string[] Veiled =
    [
        "......gggg......",
        "....hhgyygHH....",
        "...hhhhhhhhhH...",
        "..hhhsssssshhH..",
        "..hhsssssssShH..",
        "..hhssssssssSH..",
        "..hhskwsskwsSH..",
        "..hhssssssssSH..",
    ];

    /// <summary>
    /// The eyes use 'y' where the other heads use 'w', so they come out FlameLight instead of
    /// White. The horns take the hair colours.
    /// </summary>
    private static readonly string[] Horned =
    [
        "..H..........H..",
        "..hH........Hh..",
        "...hH.kkkk.Hh...",
        "....hkhhhhkh....",
        "...khsssssSSk...",
        "...ksssssssSk...",
        "...kskyssykSk...",
        "...ksssssssSk...",
    ];

    /// <summary>
    /// Contains no 'b', and neither do the heads, so the beard colour of a figure with this half
    /// never shows.
    /// </summary>
    private static readonly string[] Plain =
    [
        "....ssssssSS....",
        "....ssskkssS....",
        ".....ssssssS....",
        "......sSSs......",
        "...cccccccccc...",
        "..cccccgcccccC..",
        ".cccccccccccCCC.",
        ".cccccccccccCCC.",
    ];

    /// <summary>
    /// Its last four rows match those of Plain, so a change to the clothing must be made in both.
    /// </summary>
    private static readonly string[] Bearded =
    [
        "....sbbbbbbS....",
        "....bbbkkbbb....",
        ".....bbbbbb.....",
        "......bbbb......",
        "...cccccccccc...",
        "..cccccgcccccC..",
        ".cccccccccccCCC.",
        ".cccccccccccCCC.",
    ];

    /// <summary>
    /// Must stay below the grids: static fields are initialised in textual order, and a grid
    /// declared later would still be null when its reference is stored here. The colours are told
    /// apart by position alone, in the order skin, hair, dark hair, beard, cloth, dark cloth, so
    /// two swapped values still compile.
    /// </summary>
    private static readonly (string Id, string[] Head, string[] Lower, uint Skin, uint Hair, uint HairDark, uint Beard, uint Cloth, uint ClothDark)[] Figures =
    [
        ("boatman", Hooded, Bearded, Palette.Skin, Palette.Brown, Palette.BrownDark, Palette.Steel, Palette.TealDark, Palette.Ink),
        ("guard", Helmeted, Plain, Palette.Skin, Palette.Steel, Palette.SteelDark, Palette.Brown, Palette.Ember, Palette.EmberDark),
        ("elder", Haired, Bearded, Palette.Skin, Palette.White, Palette.Steel, Palette.White, Palette.Violet, Palette.VioletDark),
        ("shop", Veiled, Plain, Palette.SkinShade, Palette.Teal, Palette.TealDark, Palette.Brown, Palette.Gold, Palette.GoldDark),
        ("choir", Veiled, Plain, Palette.Skin, Palette.Lilac, Palette.Violet, Palette.Brown, Palette.White, Palette.Lilac),
        ("orvan", Haired, Plain, Palette.SkinShade, Palette.BrownDark, Palette.Ink, Palette.Brown, Palette.Blue, Palette.BlueDark),
        ("quennet", Haired, Plain, Palette.Skin, Palette.Gold, Palette.GoldDark, Palette.Brown, Palette.Violet, Palette.VioletDark),
        ("eastelder", Veiled, Plain, Palette.SkinShade, Palette.White, Palette.Steel, Palette.Brown, Palette.Teal, Palette.TealDark),
        ("trader", Hooded, Bearded, Palette.Skin, Palette.Brown, Palette.BrownDark, Palette.BrownDark, Palette.Gold, Palette.GoldDark),
        ("marit", Veiled, Plain, Palette.SkinShade, Palette.Steel, Palette.SteelDark, Palette.Brown, Palette.TealDark, Palette.Ink),
        ("tomsa", Haired, Bearded, Palette.Skin, Palette.Brown, Palette.BrownDark, Palette.Brown, Palette.GoldDark, Palette.BrownDark),
        ("selvant", Haired, Plain, Palette.Skin, Palette.Ember, Palette.EmberDark, Palette.Brown, Palette.GrassDark, Palette.Ink),
        ("vintner", Veiled, Plain, Palette.SkinShade, Palette.Violet, Palette.VioletDark, Palette.Brown, Palette.Grass, Palette.GrassDark),
        ("miller", Hooded, Bearded, Palette.Skin, Palette.Parchment, Palette.GoldDark, Palette.Parchment, Palette.Brown, Palette.BrownDark),
        ("orsolt", Hooded, Bearded, Palette.SkinShade, Palette.Steel, Palette.SteelDark, Palette.White, Palette.TealDark, Palette.Ink),
        ("ilsa", Veiled, Plain, Palette.Skin, Palette.Lilac, Palette.Violet, Palette.Brown, Palette.SteelDark, Palette.VioletDark),
        ("ostrik", Helmeted, Bearded, Palette.SkinShade, Palette.Parchment, Palette.Brown, Palette.Steel, Palette.Brown, Palette.BrownDark),
        ("hedda", Haired, Plain, Palette.Skin, Palette.Ember, Palette.EmberDark, Palette.Brown, Palette.Steel, Palette.SteelDark),
        ("brimmel", Haired, Plain, Palette.SkinShade, Palette.Lilac, Palette.Violet, Palette.Brown, Palette.Teal, Palette.TealDark),
        ("miner", Helmeted, Bearded, Palette.Skin, Palette.GoldDark, Palette.BrownDark, Palette.Steel, Palette.BrownDark, Palette.Ink),
        ("keeper", Hooded, Plain, Palette.Skin, Palette.Teal, Palette.TealDark, Palette.Brown, Palette.Gold, Palette.GoldDark),
        ("lord", Horned, Plain, Palette.Ember, Palette.Ink, Palette.SteelDark, Palette.Ink, Palette.Night, Palette.EmberDark),
    ];

    public static PixelImage[] Make()
    {
        var images = new PixelImage[Figures.Length];
        for (int i = 0; i < Figures.Length; i++)
        {
            var f = Figures[i];
            // A new table per figure, since seven of its eleven letters depend on the row. 'S' is
            // computed by mixing the skin with Ink at 0.25, so a row needs no skin shade of its
            // own: the lord's Ember face gets its shadow the same way as a Skin one.
            var colours = new Dictionary<char, uint>
            {
                ['k'] = Palette.Ink, ['w'] = Palette.White, ['g'] = Palette.Gold, ['y'] = Palette.FlameLight,
                ['s'] = f.Skin, ['S'] = Palette.Mix(f.Skin, Palette.Ink, 0.25f),
                ['h'] = f.Hair, ['H'] = f.HairDark, ['b'] = f.Beard, ['c'] = f.Cloth, ['C'] = f.ClothDark,
            };
            // The head goes first, as rows run from top to bottom; 8 + 8 rows give Size.
            images[i] = PixelImage.FromGrid(For(f.Id), colours, [.. f.Head, .. f.Lower]);
        }
        return images;
    }

    /// <summary>The ids that have a portrait.</summary>
    public static IEnumerable<string> Speakers()
    {
        // Yields ids lazily in table order, the same order as the pictures from Make.
        foreach (var f in Figures) yield return f.Id;
    }
}
