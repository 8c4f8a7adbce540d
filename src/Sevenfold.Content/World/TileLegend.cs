using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;

namespace Sevenfold.Content.World;

/// <summary>
/// The characters a room grid is drawn with. '.' is empty; the digits 0 to 9 are markers, empty cells a
/// thing can be placed on ("at @3"). Adding a tile is one line here.
/// </summary>
public static class TileLegend
{
    public const char Empty = '.';

    /// <summary>How much of its cell the top row of water fills.</summary>
    private const float WaterSurface = 0.75f;

    /// <summary>How much of its cell shallow water fills.</summary>
    private const float ShallowSurface = 0.4f;

    /// <summary>Tiles draw under the props (1), hazards (2) and figures.</summary>
    public const int TileOrder = 0;

    public static readonly IReadOnlyDictionary<char, TileKind> Tiles = new Dictionary<char, TileKind>
    {
        ['#'] = new(WorldArt.DirtTile, Solid: true),
        ['='] = new(WorldArt.GrassTile, Solid: true),
        ['~'] = new(HazardArt.Brambles, Tag: Tags.Deadly),
        // A row of first-tier spikes, half a cell high, as the "hazard" thing's spikes.
        ['^'] = new(HazardArt.Spikes, Tag: DamageTiers.Hit(1)) { Height = 0.5f },
    };

    /// <summary>
    /// Ground drawn from a tile set: the cell's picture follows which of its four sides lie open (no cell of the
    /// same set beside it, inside the room), so edges and corners need no characters of their own.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, TileSet> Sets = new Dictionary<char, TileSet>
    {
        ['v'] = new(TileSetArt.Village, Solid: true),
        ['f'] = new(TileSetArt.Forest, Solid: true),
        ['c'] = new(TileSetArt.Cave, Solid: true),
        ['s'] = new(TileSetArt.Shore, Solid: true),
        // Kranice: the pale sea cliffs, the caves under them, the terraces and stairs cut into them, and the planks of its rope bridges.
        ['k'] = new(TileSetArt.Cliff, Solid: true),
        ['r'] = new(TileSetArt.Grotto, Solid: true),
        ['t'] = new(TileSetArt.Terrace, Solid: true),
        ['b'] = new(TileSetArt.Bridge, Solid: true),
        // Tramatye: the sandstone of its vineyard terraces under dry vine leaves, and the brick of the vaults under them.
        ['h'] = new(TileSetArt.Hillside, Solid: true),
        ['m'] = new(TileSetArt.Cellar, Solid: true),
        // Gromarom: the quarry's cut stone and the raw rock of its galleries and shafts.
        ['q'] = new(TileSetArt.Quarry, Solid: true),
        ['u'] = new(TileSetArt.Rubble, Solid: true),
        // Volpumor: the crystal-veined basalt of its caverns.
        ['l'] = new(TileSetArt.Basalt, Solid: true),
        // XovurXama: the ruins' dressed stone, and the rubble of what fell.
        ['x'] = new(TileSetArt.Ruin, Solid: true),
        ['z'] = new(TileSetArt.Debris, Solid: true),
        // Deep water: nobody swims in it, the boatman carries the player across. Its surface lies a little under the cell's top.
        ['w'] = new(TileSetArt.Water, Tag: Tags.Deadly) { SurfaceHeight = WaterSurface },
        // Standing water in Gromarom's old drifts, ankle deep: walked through, neither ground nor deadly.
        ['y'] = new(TileSetArt.Water) { SurfaceHeight = ShallowSurface },
    };

    public static bool IsTile(char c) => Tiles.ContainsKey(c) || Sets.ContainsKey(c);

    public static bool IsMarker(char c) => c is >= '0' and <= '9';
}

/// <summary>One kind of ground in its sixteen pictures, one for each way its sides may lie open.</summary>
public sealed class TileSet
{
    private readonly TileKind[] variants = new TileKind[TileSetArt.Variants];
    private readonly Func<TileSetArt.Open, string> sprite;
    private readonly bool solid;
    private readonly string? tag;

    public TileSet(Func<TileSetArt.Open, string> sprite, bool Solid = false, string? Tag = null)
    {
        (this.sprite, solid, tag) = (sprite, Solid, Tag);
        Build();
    }

    public bool Solid => solid;

    public string? Tag => tag;

    /// <summary>How much of the cell a tile with its top open fills (its picture and trigger), from the bottom.</summary>
    public float SurfaceHeight
    {
        get => variants[(int)TileSetArt.Open.Up].Height;
        init
        {
            for (int v = 0; v < variants.Length; v++)
                if (((TileSetArt.Open)v).HasFlag(TileSetArt.Open.Up)) variants[v] = variants[v] with { Height = value };
        }
    }

    public TileKind this[TileSetArt.Open open] => variants[(int)open];

    private void Build()
    {
        for (int v = 0; v < variants.Length; v++) variants[v] = new TileKind(sprite((TileSetArt.Open)v), solid, tag);
    }
}
