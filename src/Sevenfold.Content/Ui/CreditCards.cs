using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The fifteen credit cards both endings roll. Cards 1 and 2 (the name and who made it) stand at the top for
/// the whole roll; cards 3 to 15 take turns in the middle: what was made and how, then what the game is built
/// on, each with its licence, then the end.
/// </summary>
public static class CreditCards
{
    private static readonly Vector2 TitleAt = new(0, -330), ByAt = new(0, -210), HeadingAt = new(0, 40), FirstLineAt = new(0, 150);
    private static readonly Vector2 LineSize = new(1700, 90);
    private const float LineStep = 70f;

    /// <summary>Each card's heading and lines; the first two are a single line each.</summary>
    public static readonly (string Heading, string[] Lines)[] Cards =
    [
        ("SEVENFOLD", []),
        ("MADE BY THE SEVENFOLD DEVELOPERS", []),
        ("THANK YOU FOR PLAYING", ["Seven villages, seven songs, and the road between them."]),
        ("DESIGN AND CODE", ["The Sevenfold developers"]),
        ("PIXEL ART", ["Every picture is drawn by the game's own code,", "from text grids and simple shapes."]),
        ("SOUND EFFECTS", ["Every sound is synthesized by the game's own code."]),
        ("MUSIC", ["Eleven tracks, written as code", "and synthesized by the game as it plays."]),
        ("BUILT ON .NET", ["The .NET runtime and libraries - MIT licence"]),
        ("WINDOW, DRAWING, SOUND AND INPUT", ["raylib - zlib licence"]),
        ("THE C# BINDING", ["Raylib-cs - zlib licence"]),
        ("PHYSICS", ["Aether.Physics2D - Microsoft Public Licence (MS-PL)"]),
        ("SAVE FILES", ["System.Formats.Nrbf - MIT licence"]),
        ("TESTS", ["xUnit.net - Apache 2.0 licence", "CsCheck - Apache 2.0 licence"]),
        ("BENCHMARKS", ["BenchmarkDotNet - MIT licence"]),
        ("THE END", ["Sevenfold"]),
    ];

    /// <summary>The cards under <paramref name="parent"/>, hidden, named "<paramref name="prefix"/> 1" to "15".</summary>
    public static SceneObject[] Build(SceneObject parent, string prefix)
    {
        var cards = new SceneObject[Cards.Length];
        for (int i = 0; i < Cards.Length; i++)
        {
            var (heading, lines) = Cards[i];
            var card = UiKit.Rect(parent, prefix + " " + (i + 1), Vector2.Zero, UiKit.FullScreen);
            var at = i switch { 0 => TitleAt, 1 => ByAt, _ => HeadingAt };
            float size = i == 0 ? UiKit.HeadingSize * 1.5f : i == 1 ? UiKit.TextSize : UiKit.HeadingSize;
            UiKit.Label(card, card.Name + " Heading", heading, at, LineSize, size, i == 1 ? UiKit.TextColour : UiKit.HeadingColour);
            for (int n = 0; n < lines.Length; n++)
                UiKit.Label(card, card.Name + " Line " + (n + 1), lines[n], FirstLineAt + new Vector2(0, n * LineStep), LineSize,
                    UiKit.TextSize, UiKit.TextColour);
            card.SetShown(false);
            cards[i] = card;
        }
        return cards;
    }
}
