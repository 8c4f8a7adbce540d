/*
 * Supplies the shared SlotManager with what is particular to slot 3: its root and record types,
 * file name, buttons and loaders. Both directions work on a SaveData3: SavePlayer3 fills it from
 * the running game, and LoadPlayer3 hands it to Distribute.
 */
using Sevenfold.Engine;

namespace Sevenfold.Game.Save;

/// <summary>Save slot 3: the file "/GameDataThird.dat", the records SaveData3 and PlayerData3.</summary>
public sealed class SaveManager3 : SlotManager<SaveData3>
{
    private static readonly SlotLoaders<SaveData3> SlotLoaders = new(
        static (c, d) => c.LoadPlayerStats3(d),
        static (c, d) => c.LoadPlayerController3(d),
        static (c, d) => c.LoadCameraPosition3(d),
        static (c, d) => c.LoadPlayerModifier3(d),
        static (c, d) => c.LoadPlayerCash3(d),
        static (c, d) => c.LoadPlayerItem3(d),
        static (c, d) => c.LoadFastTravel3(d));

    public UiButton loadTHREE = null!;
    public UiButton loadSave3 = null!;
    public UiButton loadGameOver3 = null!;

    public override int Number => 3;

    public override string FileName => SlotFile.FileNames[2];

    private protected override SlotLoaders<SaveData3> Loaders => SlotLoaders;

    /// <summary>
    /// The order menu, pause, game over matters: all three are UiButton, so a swapped pair would
    /// still compile and put a button in the wrong role.
    /// </summary>
    private protected override (UiButton? Menu, UiButton? Pause, UiButton? GameOver) LoadButtons => (loadTHREE, loadSave3, loadGameOver3);

    public void SaveSaveSave3() => SaveGame();

    public void SavePlayer3(SaveData3 data) => data.MyPlayerData3 = GatherRecord(new PlayerData3());

    public void CheckLoad3() => Check();

    public void LoadGameSave3() => LoadGame();

    public void LoadPlayer3(SaveData3 data) => Distribute(data);

    private protected override SaveData3 NewRoot() => new();

    private protected override void Gather(SaveData3 root) => SavePlayer3(root);
}
