using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.World;

/// <summary>
/// The characters a room grid is drawn with. '.' is empty; the digits 0 to 9 are markers, empty cells a
/// thing can be placed on ("at @3"). Adding a tile is one line here.
/// </summary>
public static class TileLegend
{
    public const char Empty = '.';

    /// <summary>Solid cells of every room are on this layer: the ground the player stands on.</summary>
    public const int GroundLayer = 8;

    /// <summary>Tiles draw under the props (1), hazards (2) and figures.</summary>
    public const int TileOrder = 0;

    public static readonly IReadOnlyDictionary<char, TileKind> Tiles = new Dictionary<char, TileKind>
    {
        ['#'] = new(WorldArt.DirtTile, Solid: true),
        ['='] = new(WorldArt.GrassTile, Solid: true),
        ['~'] = new(HazardArt.Brambles, Tag: "Deadly"),
        // A row of first-tier spikes, half a cell high, as the "hazard" thing's spikes.
        ['^'] = new(HazardArt.Spikes, Tag: "LVL1") { Height = 0.5f },
    };

    public static bool IsMarker(char c) => c is >= '0' and <= '9';
}
