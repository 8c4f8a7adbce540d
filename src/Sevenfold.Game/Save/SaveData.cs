namespace Sevenfold.Game.Save;

/// <summary>The root object of save slot 1's file; it holds the slot's player record.</summary>
public sealed class SaveData
{
    public PlayerData? MyPlayerData { get; set; }
}
