using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A village's travel stone, with the village's arrival spot beside it: walking into it marks the village reached. It flies a
/// grey banner until the village is on the map (the village's blocker, hidden once reached) and a gold one after
/// (its map entry, which the map draws as the village's marker).
/// </summary>
public static class TravelThings
{
    /// <summary>The villages in the travel map's order: the name room files use, the name the map shows, and the village's arrival trigger.</summary>
    public static readonly IReadOnlyList<(string Village, string Caption, Func<TravelVillage> Arrival)> Villages =
    [
        ("SomovorEast", "SOMOVOR EAST", () => new TravelVillage_SomovorEast()),
        ("SomovorWest", "SOMOVOR WEST", () => new TravelVillage_SomovorWest()),
        ("Gromarom", "GROMAROM", () => new TravelVillage_Gromarom()),
        ("Kranice", "KRANICE", () => new TravelVillage_Kranice()),
        ("Tramatye", "TRAMATYE", () => new TravelVillage_Tramatye()),
        ("Volpumor", "VOLPUMOR", () => new TravelVillage_Volpumor()),
        ("XovurXama", "XOVUR XAMA", () => new TravelVillage_XovurXama()),
    ];

    public const string UnreachedSuffix = " Unreached";
    public const string EntrySuffix = " Map Entry";
    public const string ArrivalSuffix = " Arrival";

    /// <summary>Where the player's centre arrives, from the stone's foot: standing on its ground, inside its zone.</summary>
    private static readonly Vector3 ArrivalAt = new(0.8f, 0.65f, 0f);

    private static readonly Vector2 StoneSize = new(1f, 2f);
    private static readonly Vector2 BannerSize = new(1f, 1f);
    private static readonly Vector3 BannerAt = new(0.5f, 1.5f, 0f);
    private static readonly Vector2 ZoneSize = new(2f, 4f);

    /// <summary>The index of a village name in <see cref="Villages"/>, or −1.</summary>
    public static int IndexOf(string village)
    {
        for (int i = 0; i < Villages.Count; i++)
            if (Villages[i].Village == village) return i;
        return -1;
    }

    public static SceneObject TravelPoint(ThingContext c)
    {
        int village = IndexOf(c.Text("village"));
        if (village < 0) throw c.Fail($"'{c.Text("village")}' is not a village");
        var stone = PlacementThings.Point(c);
        stone.Add(new SpriteRenderer { Sprite = MapArt.TravelStone, Size = StoneSize, Pivot = PlacementThings.StandingPivot, Order = PlacementThings.PropOrder });
        stone.Add(new BoxCollider { Size = ZoneSize, Offset = new Vector2(0f, ZoneSize.Y / 2f), IsTrigger = true });
        stone.Add(Villages[village].Arrival());
        Banner(c.Scene, stone, c.Name + UnreachedSuffix, MapArt.BannerUnreached).SetShown(true);
        Banner(c.Scene, stone, c.Name + EntrySuffix, MapArt.BannerReached).SetShown(false);
        c.Scene.CreateObject(c.Name + ArrivalSuffix, stone).LocalPosition = ArrivalAt;
        return stone;
    }

    private static SceneObject Banner(Scene scene, SceneObject stone, string name, string sprite)
    {
        var banner = scene.CreateObject(name, stone);
        banner.LocalPosition = BannerAt;
        banner.Add(new SpriteRenderer { Sprite = sprite, Size = BannerSize, Order = PlacementThings.PropOrder });
        return banner;
    }
}
