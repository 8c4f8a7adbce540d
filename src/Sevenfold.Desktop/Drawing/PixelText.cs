using System.Numerics;
using Raylib_cs;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws text with the game's pixel font, letter by letter from its letters on the sprite pages (or on a texture of
/// its own, without them). A font pixel is always a whole number of window pixels, so letters keep every row and
/// column at any window size.
/// </summary>
public sealed class PixelText : IDisposable
{
    /// <summary>Font pixels in one letter height of a label (the cell with a row of gap).</summary>
    public const int PixelsPerLetterHeight = PixelFont.CellHeight + 1;

    /// <summary>Font pixels from one line of a label to the next.</summary>
    public const int LineAdvance = 12;

    /// <summary>
    /// Letters may come out this much larger than asked, never more: text is wrapped in canvas units with
    /// this margin, so rounding up further could push a line out of its box.
    /// </summary>
    public const float MostEnlargement = 1.2f;

    private readonly SpriteTextures? pages;
    private readonly Texture2D own;

    public PixelText() => own = SpriteTextures.Make(PixelFont.MakeAtlas());

    /// <summary>Letters from the sprite pages, so text drawn among pictures switches no texture.</summary>
    public PixelText(SpriteTextures pages) => this.pages = pages;

    /// <summary>Window pixels per font pixel for letters of this height in window pixels; at least one.</summary>
    public static int PixelScale(float letterPixels) =>
        Math.Max(1, (int)MathF.Floor(letterPixels * MostEnlargement / PixelsPerLetterHeight + 1e-4f));

    /// <summary>Width and height in window pixels of the text drawn at this pixel scale (capital height on the last line).</summary>
    public static Vector2 Measure(string text, int scale)
    {
        int lines = 1, longest = 0, current = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            current++;
            if (current > longest) longest = current;
        }
        int width = longest == 0 ? 0 : longest * PixelFont.Advance - 1;
        int height = (lines - 1) * LineAdvance + PixelFont.Height;
        return new Vector2(width, height) * scale;
    }

    /// <summary>Draws the text centred upright in the box, each line placed across by the alignment.</summary>
    public void Draw(string text, RectF box, int scale, TextAlignment alignment, Color color)
    {
        var font = pages?.Font ?? new AtlasPicture(own, new Rectangle(0, 0, own.Width, own.Height));
        var size = Measure(text, scale);
        float top = MathF.Round(box.Y + (box.Height - size.Y) / 2f);
        int start = 0;
        for (int line = 0; start <= text.Length; line++)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            int letters = end - start;
            float width = letters == 0 ? 0 : (letters * PixelFont.Advance - 1) * scale;
            float left = alignment switch
            {
                TextAlignment.Left => box.X,
                TextAlignment.Right => box.X + box.Width - width,
                _ => box.X + (box.Width - width) / 2f,
            };
            left = MathF.Round(left);
            float y = top + line * LineAdvance * scale;
            for (int i = 0; i < letters; i++)
            {
                char letter = text[start + i];
                if (letter == ' ') continue;
                var source = new Rectangle(font.Source.X + PixelFont.AtlasColumn(letter) * PixelFont.Width, font.Source.Y, PixelFont.Width, PixelFont.CellHeight);
                var dest = new Rectangle(left + i * PixelFont.Advance * scale, y, PixelFont.Width * scale, PixelFont.CellHeight * scale);
                TextureSwitches.Use(font.Page);
                Raylib.DrawTexturePro(font.Page, source, dest, Vector2.Zero, 0f, color);
            }
            start = end + 1;
        }
    }

    public void Dispose()
    {
        if (pages == null) Raylib.UnloadTexture(own);
    }
}
