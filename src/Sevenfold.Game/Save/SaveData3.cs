namespace Sevenfold.Game.Save;

/// <summary>The root object of save slot 3's file; it holds the slot's player record.</summary>
public sealed class SaveData3
{
    public PlayerData3? MyPlayerData3 { get; set; }
}
