namespace Sevenfold.Content.Art;

/// <summary>A 5 × 7 capital font for text baked into pictures (the title); '#' is ink.</summary>
public static class PixelFont
{
    public const int Width = 5;
    public const int Height = 7;

    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", ".#.#.", ".#.#.", "..#.."],
        ['N'] = ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
    };

    /// <summary>Whether the pixel (x, y) of a letter is ink; unknown letters are blank.</summary>
    public static bool Ink(char letter, int x, int y) =>
        Glyphs.TryGetValue(letter, out var rows) && rows[y][x] == '#';

    /// <summary>Pixels a line of text takes, with one pixel between letters.</summary>
    public static int Measure(string text) => text.Length == 0 ? 0 : text.Length * (Width + 1) - 1;
}
