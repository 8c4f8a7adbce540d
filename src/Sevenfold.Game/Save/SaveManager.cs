/*
 * Supplies the shared SlotManager with what is particular to slot 1: root type, file name, load
 * buttons and component loaders. The Gather override calls SavePlayer, which fills a new
 * PlayerData and hangs it on the root; LoadPlayer passes a root to the inherited Distribute.
 */
using Sevenfold.Engine;

namespace Sevenfold.Game.Save;

/// <summary>Save slot 1: the file "/GameData.dat", the records SaveData and PlayerData.</summary>
public sealed class SaveManager : SlotManager<SaveData>
{
    /// <summary>
    /// The lambdas capture nothing and receive the component and the root as arguments, so one
    /// static table serves every instance.
    /// </summary>
    private static readonly SlotLoaders<SaveData> SlotLoaders = new(
        static (c, d) => c.LoadPlayerStats(d),
        static (c, d) => c.LoadPlayerController(d),
        static (c, d) => c.LoadCameraPosition(d),
        static (c, d) => c.LoadPlayerModifier(d),
        static (c, d) => c.LoadPlayerCash(d),
        static (c, d) => c.LoadPlayerItem(d),
        static (c, d) => c.LoadFastTravel(d));

    public UiButton loadONE = null!;
    public UiButton loadSave1 = null!;
    public UiButton loadGameOver1 = null!;

    public override int Number => 1;

    /// <summary>
    /// The name list counts from zero, so slot 1 takes entry 0.
    /// </summary>
    public override string FileName => SlotFile.FileNames[0];

    private protected override SlotLoaders<SaveData> Loaders => SlotLoaders;

    private protected override (UiButton? Menu, UiButton? Pause, UiButton? GameOver) LoadButtons => (loadONE, loadSave1, loadGameOver1);

    public void SaveSaveSave() => SaveGame();

    public void SavePlayer(SaveData data) => data.MyPlayerData = GatherRecord(new PlayerData());

    public void CheckLoad1() => Check();

    public void LoadGameSave() => LoadGame();

    public void LoadPlayer(SaveData data) => Distribute(data);

    private protected override SaveData NewRoot() => new();

    private protected override void Gather(SaveData root) => SavePlayer(root);
}
