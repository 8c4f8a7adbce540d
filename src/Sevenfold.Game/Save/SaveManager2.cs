/*
 * Supplies the shared SlotManager with what is particular to slot 2, so the public methods here
 * mostly forward to inherited ones. Gather goes through SavePlayer2, which attaches a newly filled
 * PlayerData2 to the root, replacing any record already there.
 */
using Sevenfold.Engine;

namespace Sevenfold.Game.Save;

/// <summary>Save slot 2: the file "/GameDataSecond.dat", the records SaveData2 and PlayerData2.</summary>
public sealed class SaveManager2 : SlotManager<SaveData2>
{
    private static readonly SlotLoaders<SaveData2> SlotLoaders = new(
        static (c, d) => c.LoadPlayerStats2(d),
        static (c, d) => c.LoadPlayerController2(d),
        static (c, d) => c.LoadCameraPosition2(d),
        static (c, d) => c.LoadPlayerModifier2(d),
        static (c, d) => c.LoadPlayerCash2(d),
        static (c, d) => c.LoadPlayerItem2(d),
        static (c, d) => c.LoadFastTravel2(d));

    /// <summary>
    /// These stay null until assigned from outside, since null! only quiets the compiler;
    /// LoadButtons passes them on as they are, and its nullable tuple allows for that.
    /// </summary>
    public UiButton loadTWO = null!;
    public UiButton loadSave2 = null!;
    public UiButton loadGameOver2 = null!;

    public override int Number => 2;

    public override string FileName => SlotFile.FileNames[1];

    private protected override SlotLoaders<SaveData2> Loaders => SlotLoaders;

    private protected override (UiButton? Menu, UiButton? Pause, UiButton? GameOver) LoadButtons => (loadTWO, loadSave2, loadGameOver2);

    public void SaveSaveSave2() => SaveGame();

    public void SavePlayer2(SaveData2 data) => data.MyPlayerData2 = GatherRecord(new PlayerData2());

    public void CheckLoad2() => Check();

    public void LoadGameSave2() => LoadGame();

    public void LoadPlayer2(SaveData2 data) => Distribute(data);

    private protected override SaveData2 NewRoot() => new();

    private protected override void Gather(SaveData2 root) => SavePlayer2(root);
}
