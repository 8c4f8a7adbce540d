using Sevenfold.Engine;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A village's arrival trigger ("village" SomovorWest, SomovorEast, Gromarom, Kranice, Tramatye, Volpumor or
/// XovurXama): walking in marks the village reached for fast travel. The triggers share the scene's one
/// <see cref="FastTravelPoint"/>; until the map screen gives it its entries, buttons and blocks, those are
/// hidden stand-ins under the ledger.
/// </summary>
public static class TravelThings
{
    public const string LedgerName = "Fast Travel";

    public static SceneObject Village(ThingContext c)
    {
        string village = c.Text("village");
        TravelVillage? trigger = village switch
        {
            "SomovorWest" => new TravelVillage_SomovorWest(),
            "SomovorEast" => new TravelVillage_SomovorEast(),
            "Gromarom" => new TravelVillage_Gromarom(),
            "Kranice" => new TravelVillage_Kranice(),
            "Tramatye" => new TravelVillage_Tramatye(),
            "Volpumor" => new TravelVillage_Volpumor(),
            "XovurXama" => new TravelVillage_XovurXama(),
            _ => null,
        };
        if (trigger == null) throw c.Fail($"'{village}' is not a village");
        trigger.fastTravel = Ledger(c.Scene);
        var zone = PlacementThings.Zone(c);
        zone.Add(trigger);
        return zone;
    }

    private static FastTravelPoint Ledger(Scene scene)
    {
        if (scene.FindBehaviour<FastTravelPoint>() is { } ledger) return ledger;
        var holder = scene.CreateObject(LedgerName);
        var standIns = scene.CreateObject(LedgerName + " Stand-ins", holder);
        standIns.SetShown(false);
        SceneObject Part(string name) => scene.CreateObject(name, standIns);
        UiButton Button(string name) => Part(name).Add(new UiButton { Interactable = false });
        return holder.Add(new FastTravelPoint
        {
            FolderSomovorEast = Part("FolderSomovorEast"), SomovorEastButton = Button("SomovorEastButton"), CollSomovorEast = Part("CollSomovorEast"),
            FolderSomovorWest = Part("FolderSomovorWest"), SomovorWestButton = Button("SomovorWestButton"), CollSomovorWest = Part("CollSomovorWest"),
            FolderGromarom = Part("FolderGromarom"), GromaromButton = Button("GromaromButton"), CollGromarom = Part("CollGromarom"),
            FolderKranice = Part("FolderKranice"), KraniceButton = Button("KraniceButton"), CollKranice = Part("CollKranice"),
            FolderTramatye = Part("FolderTramatye"), TramatyeButton = Button("TramatyeButton"), CollTramatye = Part("CollTramatye"),
            FolderVolpumor = Part("FolderVolpumor"), VolpumorButton = Button("VolpumorButton"), CollVolpumor = Part("CollVolpumor"),
            FolderXovurXama = Part("FolderXovurXama"), XovurXamaButton = Button("XovurXamaButton"), CollXovurXama = Part("CollXovurXama"),
        });
    }
}
