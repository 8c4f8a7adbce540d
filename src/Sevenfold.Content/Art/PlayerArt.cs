/*
 * Composes the player's pictures from interchangeable strips of text rows: a head, a body and a
 * pair of legs stacked into one frame. Make lists which strips form each frame, then draws the
 * whole list once per look, changing only the colour table that Colours returns. Frame builds the
 * picture names, so code that shows the player should call it with a pose from Poses and a frame
 * name from the public arrays. The strips are shared between frames, so an edit to one shows up in
 * each frame that uses it.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The player: one set of frames (standing, walking, jumping, falling, attacking) drawn as text grids and
/// coloured seven ways, one per look. Frames are 16 × 22 pixels, feet on the bottom row, facing right.
/// </summary>
public static class PlayerArt
{
    /// <summary>
    /// The strips must add up to this size by hand, as Make does not read it: 7 head rows, 7 body
    /// rows and 8 leg rows make 22.
    /// </summary>
    public const int Width = 16, Height = 22;

    /// <summary>The animator pose of each look, in the order of the look colours below.</summary>
    public static readonly string[] Poses = ["lvl1b", "lvl2p", "lvl2s", "lvl3p", "lvl3s", "lvl4p", "lvl4s"];

    /// <summary>
    /// These names must match the ones in Make's frame table. A name found only here would lead
    /// Frame to a picture that Make does not build.
    /// </summary>
    public static readonly string[] Stand = ["Stand0", "Stand1"];
    public static readonly string[] Walk = ["Walk0", "Walk1", "Walk2", "Walk3"];
    public static readonly string[] Jump = ["Jump"];
    public static readonly string[] Fall = ["Fall"];
    public static readonly string[] Attack = ["Attack0", "Attack1"];

    /// <summary>Armour, armour shade and trim of each look.</summary>
    private static readonly (uint Armour, uint Shade, uint Trim)[] LookColours =
    [
        (Palette.Steel, Palette.SteelDark, Palette.Brown),
        (Palette.White, Palette.GoldDark, Palette.Gold),
        (Palette.Violet, Palette.VioletDark, Palette.Ember),
        (Palette.Gold, Palette.GoldDark, Palette.White),
        (Palette.VioletDark, Palette.Night, Palette.Ember),
        (Palette.Ember, Palette.EmberDark, Palette.Gold),
        (Palette.EmberDark, Palette.Night, Palette.Lilac),
    ];

    /// <summary>
    /// Uses none of the look letters 'a', 'A' and 'c', so the head is the same in all seven looks.
    /// </summary>
    private static readonly string[] Head =
    [
        "......kkkkk.....",
        ".....khhhhhk....",
        "....khhhhhhhk...",
        "....khhsssssk...",
        "....khsssswsk...",
        "....kksssssk....",
        ".....kSSSSk.....",
    ];

    /// <summary>
    /// The 'c' row is the belt, in the look's trim colour. The last row starts the legs, so the
    /// other bodies repeat it unchanged to meet the same leg strips.
    /// </summary>
    private static readonly string[] Body =
    [
        "....kaaaaaak....",
        "...kaAaaaaAak...",
        "...kaAaggaAak...",
        "...ksAaaaaAsk...",
        "...kskaaaaksk...",
        "....kcccccck....",
        "....kAAkkAAk....",
    ];

    /// <summary>
    /// The front arm reaches forward to the right, with the blade's first white pixels in columns
    /// 13 and 14.
    /// </summary>
    private static readonly string[] StrikeBody =
    [
        "....kaaaaaak....",
        "...kaAaaaaAak...",
        "...kaAaggaAakkkk",
        "...kaAaaaaassww.",
        "...kskaaaakkkkk.",
        "....kcccccck....",
        "....kAAkkAAk....",
    ];

    /// <summary>
    /// The same reach as StrikeBody, with a 'y' arc at the right edge for the swing.
    /// </summary>
    private static readonly string[] FollowThroughBody =
    [
        "....kaaaaaak..y.",
        "...kaAaaaaAak.yy",
        "...kaAaggaAakkwy",
        "...kaAaaaaasswwy",
        "...kskaaaakkkwy.",
        "....kcccccck..y.",
        "....kAAkkAAk....",
    ];

    private static readonly string[] StandLegs =
    [
        "....kAk..kAk....",
        "....kAk..kAk....",
        "....kAk..kAk....",
        "....kAk..kAk....",
        "....kAk..kAk....",
        "....knnk.knnk...",
        "....knnk.knnk...",
        "....kkkk.kkkk...",
    ];

    /// <summary>
    /// Serves both Walk0 and Walk2, so the walk goes stride, pass, stride, other pass.
    /// </summary>
    private static readonly string[] StrideLegs =
    [
        "....kAk..kAk....",
        "...kAk....kAk...",
        "...kAk....kAk...",
        "..kAk......kAk..",
        "..kAk......kAk..",
        "..knnk.....knnk.",
        "..knnk.....knnk.",
        "..kkkk.....kkkk.",
    ];

    /// <summary>
    /// The left boot stands on the bottom row while the right one is lifted three rows.
    /// OtherPassLegs swaps the two.
    /// </summary>
    private static readonly string[] PassLegs =
    [
        "....kAk.kAk.....",
        "....kAk.kAk.....",
        "....kAk..kAk....",
        "....kAk..knnk...",
        "....kAk..kkkk...",
        "....knnk........",
        "....knnk........",
        "....kkkk........",
    ];

    private static readonly string[] OtherPassLegs =
    [
        ".....kAk.kAk....",
        ".....kAk.kAk....",
        "....kAk..kAk....",
        "...knnk..kAk....",
        "...kkkk..kAk....",
        ".........knnk...",
        ".........knnk...",
        ".........kkkk...",
    ];

    /// <summary>
    /// Four blank rows below the boots keep the strip at 8 rows, so head and body stay in place
    /// while the feet rise.
    /// </summary>
    private static readonly string[] TuckedLegs =
    [
        "...kAk....kAk...",
        "..kAk......kAk..",
        "..knnk....knnk..",
        "..kkkk....kkkk..",
        "................",
        "................",
        "................",
        "................",
    ];

    /// <summary>
    /// The boots hang two rows above the bottom, lower than in TuckedLegs, which tells falling from
    /// jumping.
    /// </summary>
    private static readonly string[] DanglingLegs =
    [
        "....kAk..kAk....",
        "...kAk....kAk...",
        "...kAk....kAk...",
        "...kAk....kAk...",
        "..knnk....knnk..",
        "..kkkk....kkkk..",
        "................",
        "................",
    ];

    /// <summary>The picture name of one frame of one look.</summary>
    public static string Frame(string pose, string frame) => "Player_" + pose + "_" + frame;

    /// <summary>
    /// Returns 70 pictures, ten frames for each of seven looks, grouped by look.
    /// </summary>
    public static PixelImage[] Make()
    {
        // Closes the eye for Stand1. Only the head is changed, because 'w' is also the blade in
        // the attack bodies.
        string[] blinkHead = Array.ConvertAll(Head, row => row.Replace('w', 'k'));
        var frames = new (string Name, string[] Head, string[] Body, string[] Legs)[]
        {
            ("Stand0", Head, Body, StandLegs),
            ("Stand1", blinkHead, Body, StandLegs),
            ("Walk0", Head, Body, StrideLegs),
            ("Walk1", Head, Body, PassLegs),
            ("Walk2", Head, Body, StrideLegs),
            ("Walk3", Head, Body, OtherPassLegs),
            ("Jump", Head, Body, TuckedLegs),
            ("Fall", Head, Body, DanglingLegs),
            ("Attack0", Head, StrikeBody, StandLegs),
            ("Attack1", Head, FollowThroughBody, StandLegs),
        };

        var images = new List<PixelImage>();
        // Poses and LookColours are matched by index, so a new pose needs a colour entry at the
        // same place; without it the lookup below throws.
        for (int look = 0; look < Poses.Length; look++)
        {
            var colours = Colours(LookColours[look]);
            // Look 0 with "Stand0" is named "Player_lvl1b_Stand0".
            foreach (var (name, head, body, legs) in frames)
                images.Add(PixelImage.FromGrid(Frame(Poses[look], name), colours, [.. head, .. body, .. legs]));
        }
        return [.. images];
    }

    /// <summary>
    /// The first eight letters are the same for each look, and only 'a', 'A' and 'c' vary. The legs
    /// are drawn in 'A', so they follow the armour's shade.
    /// </summary>
    private static Dictionary<char, uint> Colours((uint Armour, uint Shade, uint Trim) look) => new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['s'] = Palette.Skin, ['S'] = Palette.SkinShade,
        ['h'] = Palette.BrownDark, ['n'] = Palette.Brown, ['g'] = Palette.Gold, ['y'] = Palette.FlameLight,
        ['a'] = look.Armour, ['A'] = look.Shade, ['c'] = look.Trim,
    };
}
