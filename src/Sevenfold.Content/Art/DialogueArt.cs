using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The pictures of talks and the tutorial film: portraits, the boat, the film's pictures.</summary>
public static class DialogueArt
{
    public static PixelImage[] Make() => [.. PortraitArt.Make(), .. BoatArt.Make(), .. FilmArt.Make()];
}
