namespace Sevenfold.Game.Save;

/// <summary>The root object of save slot 2's file; it holds the slot's player record.</summary>
public sealed class SaveData2
{
    public PlayerData2? MyPlayerData2 { get; set; }
}
