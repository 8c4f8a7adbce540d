using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The quarry's old workings under Gromarom: a wall of rust-brown rock scored by the drills, with the dark mouths of
/// side drifts framed in timber, and before it the pit props that hold the roof up, lamps hung from their caps.
/// </summary>
public static partial class BackdropArt
{
    private static readonly uint WorkingsRock = Palette.Mix(Palette.Night, Palette.BrownDark, 0.55f);
    private static readonly uint Timber = Palette.Mix(Palette.BrownDark, Palette.Ink, 0.35f);
    private static readonly uint TimberRim = Palette.Mix(Palette.Brown, Palette.Parchment, 0.2f);

    /// <summary>The cave's strata in the quarry's brown, drill lines down it and the timbered mouths of drifts every few units.</summary>
    private static PixelImage WorkingsWall()
    {
        var image = CaveWall(Far("Workings"), WorkingsRock, [(2, 6f), (5, 3f)]);
        uint drill = Palette.Mix(WorkingsRock, Palette.Ink, 0.45f), mouth = Palette.Mix(Palette.Night, Palette.Ink, 0.7f);
        uint post = Palette.Mix(Timber, WorkingsRock, 0.3f);
        for (int x = 6; x < Width; x += 9)
            for (int y = 30 + x % 17; y < CaveWallHeight; y += 3) image[x, y] = drill;
        // A drift's mouth in every band of the wall, each one further along, so the wall never reads as a pattern.
        for (int band = 0; band * 96 + 40 < CaveWallHeight; band++)
        {
            int x = (band * 83 + 20) % (Width - 40), y = band * 96 + 40;
            image.Fill(x + 2, y + 4, 24, 26, mouth);
            image.Fill(x, y, 2, 30, post);
            image.Fill(x + 26, y, 2, 30, post);
            image.Fill(x - 2, y, 32, 4, post);
            image.Fill(x - 2, y, 32, 1, Palette.Mix(post, TimberRim, 0.4f));
        }
        return image;
    }

    /// <summary>Pit props of squared timber, a cap beam across each pair and a brace between, lamps glowing under the caps.</summary>
    private static PixelImage PitProps(string name)
    {
        var image = new PixelImage(name, Width, Height);
        uint lamp = Palette.Mix(Palette.GoldDark, Palette.Flame, 0.45f), shade = Palette.Mix(Timber, Palette.Ink, 0.5f);
        (int X, int Span)[] sets = [(12, 34), (88, 28), (160, 40), (224, 22)];
        foreach (var (x, span) in sets)
        {
            foreach (int post in (int[])[x, x + span])
                for (int y = 0; y < Height; y++)
                    for (int i = 0; i < 4; i++)
                        if (!Faded(post + i, y)) image[post + i, y] = i == 0 ? TimberRim : i == 3 ? shade : Timber;
            for (int i = -2; i < span + 6; i++)
                for (int y = 6; y < 10; y++)
                    if (!Faded(x + i, y)) image[x + i, y] = y == 6 ? TimberRim : Timber;
            // A brace from one post's foot to the other's cap.
            for (int k = 0; k < span - 4; k++)
            {
                int y = Height - 12 - k * (Height - 24) / span;
                if (!Faded(x + 4 + k, y)) image[x + 4 + k, y] = Timber;
            }
            image.Fill(x + span / 2, 10, 1, 4, shade);
            image.Fill(x + span / 2 - 1, 14, 3, 3, lamp);
        }
        return image;
    }
}
