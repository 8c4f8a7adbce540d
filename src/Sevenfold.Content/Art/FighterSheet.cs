using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// What the fighting figures' pictures share: one colour key, its fallen and warning versions, and the five poses
/// made from a figure's body rows, two sets of leg rows and its wind-up rows.
/// </summary>
internal static class FighterSheet
{
    public static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['y'] = Palette.FlameLight, ['f'] = Palette.Flame,
        ['r'] = Palette.Ember, ['R'] = Palette.EmberDark, ['b'] = Palette.Brown, ['B'] = Palette.BrownDark,
        ['g'] = Palette.Grass, ['G'] = Palette.GrassDark, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['d'] = Palette.Parchment, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac,
        ['o'] = Palette.Gold, ['n'] = Palette.Night, ['u'] = Palette.Dusk,
    };

    /// <summary>A fallen figure: every colour but the outline gone to dusk, the eyes put out.</summary>
    public static readonly Dictionary<char, uint> Fallen = Dark();

    /// <summary>A hit's warning: the outline only, pale.</summary>
    public static readonly Dictionary<char, uint> Warning = Pale();

    /// <summary>Every figure's five poses, then the sheet's effects.</summary>
    public static PixelImage[] Sheet(Func<string, string, string> frame,
        IEnumerable<(string Kind, string[] Body, string[] Legs0, string[] Legs1, string[] Attack)> figures, IEnumerable<PixelImage> effects)
    {
        var images = new List<PixelImage>();
        foreach (var (kind, body, legs0, legs1, attack) in figures) images.AddRange(Poses(frame, kind, body, legs0, legs1, attack));
        images.AddRange(effects);
        return [.. images];
    }

    /// <summary>"Idle", "Walk0", "Walk1", "Attack" and "Dead", named by <paramref name="frame"/>; the fallen body lies where the legs were.</summary>
    private static IEnumerable<PixelImage> Poses(Func<string, string, string> frame, string kind, string[] body, string[] legs0, string[] legs1, string[] attack) =>
    [
        PixelImage.FromGrid(frame(kind, "Idle"), Colours, [.. body, .. legs0]),
        PixelImage.FromGrid(frame(kind, "Walk0"), Colours, [.. body, .. legs0]),
        PixelImage.FromGrid(frame(kind, "Walk1"), Colours, [.. body, .. legs1]),
        PixelImage.FromGrid(frame(kind, "Attack"), Colours, [.. attack, .. legs0]),
        PixelImage.FromGrid(frame(kind, "Dead"), Fallen, [.. Enumerable.Repeat("", legs0.Length), .. body]),
    ];

    /// <summary>A hit drawn twice: its pale warning outline, then the strike itself.</summary>
    public static PixelImage[] Warned(string warn, string strike, params string[] rows) =>
        [PixelImage.FromGrid(warn, Warning, rows), PixelImage.FromGrid(strike, Colours, rows)];

    private static Dictionary<char, uint> Dark()
    {
        var dark = new Dictionary<char, uint>();
        foreach (var (c, _) in Colours) dark[c] = c == 'k' ? Palette.Ink : c is 'w' or 'y' ? Palette.Night : Palette.Dusk;
        return dark;
    }

    private static Dictionary<char, uint> Pale()
    {
        var pale = new Dictionary<char, uint>();
        foreach (var (c, _) in Colours) pale[c] = c == 'k' ? Palette.White : 0u;
        return pale;
    }
}
