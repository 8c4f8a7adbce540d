using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;

namespace Sevenfold.Game.World.Travel;

/// <summary>
/// Which of the seven villages the player has reached. A reached village shows its entry on the travel map,
/// makes its travel button usable and hides its blocking object, but only when <see cref="UpdateFastTravel"/>
/// next runs; nothing is ever locked again.
/// </summary>
public sealed class FastTravelPoint : Behaviour
{
    public bool SomovorEastPoint;
    public bool SomovorWestPoint;
    public bool GromaromPoint;
    public bool KranicePoint;
    public bool TramatyePoint;
    public bool VolpumorPoint;
    public bool XovurXamaPoint;

    public SceneObject FolderSomovorEast = null!;
    public UiButton SomovorEastButton = null!;
    public SceneObject FolderSomovorWest = null!;
    public UiButton SomovorWestButton = null!;
    public SceneObject FolderGromarom = null!;
    public UiButton GromaromButton = null!;
    public SceneObject FolderKranice = null!;
    public UiButton KraniceButton = null!;
    public SceneObject FolderTramatye = null!;
    public UiButton TramatyeButton = null!;
    public SceneObject FolderVolpumor = null!;
    public UiButton VolpumorButton = null!;
    public SceneObject FolderXovurXama = null!;
    public UiButton XovurXamaButton = null!;

    public SceneObject CollSomovorEast = null!;
    public SceneObject CollSomovorWest = null!;
    public SceneObject CollGromarom = null!;
    public SceneObject CollKranice = null!;
    public SceneObject CollTramatye = null!;
    public SceneObject CollVolpumor = null!;
    public SceneObject CollXovurXama = null!;

    /// <summary>One row per village, in the order the map is brought up to date.</summary>
    private readonly record struct Village(
        FieldRef<FastTravelPoint, bool> Reached,
        Func<FastTravelPoint, SceneObject> Folder,
        Func<FastTravelPoint, UiButton> Button,
        Func<FastTravelPoint, SceneObject> Coll);

    private static readonly Village[] Villages =
    [
        new(t => ref t.SomovorEastPoint, t => t.FolderSomovorEast, t => t.SomovorEastButton, t => t.CollSomovorEast),
        new(t => ref t.SomovorWestPoint, t => t.FolderSomovorWest, t => t.SomovorWestButton, t => t.CollSomovorWest),
        new(t => ref t.GromaromPoint, t => t.FolderGromarom, t => t.GromaromButton, t => t.CollGromarom),
        new(t => ref t.KranicePoint, t => t.FolderKranice, t => t.KraniceButton, t => t.CollKranice),
        new(t => ref t.TramatyePoint, t => t.FolderTramatye, t => t.TramatyeButton, t => t.CollTramatye),
        new(t => ref t.VolpumorPoint, t => t.FolderVolpumor, t => t.VolpumorButton, t => t.CollVolpumor),
        new(t => ref t.XovurXamaPoint, t => t.FolderXovurXama, t => t.XovurXamaButton, t => t.CollXovurXama),
    ];

    /// <summary>The number of villages, in the order SomovorEast, SomovorWest, Gromarom, Kranice, Tramatye, Volpumor, XovurXama.</summary>
    public static int VillageCount => Villages.Length;

    /// <summary>Whether the village at <paramref name="index"/> (in <see cref="VillageCount"/>'s order) has been reached.</summary>
    public ref bool Reached(int index) => ref Villages[index].Reached(this);

    protected override void Start()
    {
        foreach (var village in Villages) village.Reached(this) = false;
    }

    public void UpdateFastTravel()
    {
        foreach (var village in Villages)
        {
            if (!village.Reached(this)) continue;
            village.Folder(this).SetShown(true);
            village.Button(this).Interactable = true;
            village.Coll(this).SetShown(false);
        }
    }

    public void LoadFastTravel(SaveData data) => Load(data.MyPlayerData);

    public void LoadFastTravel2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadFastTravel3(SaveData3 data) => Load(data.MyPlayerData3);

    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        PlayerRecordMembers.Distribute(RecordSource.Travel, record, this);
        UpdateFastTravel();
    }
}
