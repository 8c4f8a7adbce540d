namespace Sevenfold.Game.Save;

/// <summary>The player record of save slot 1.</summary>
public sealed partial class PlayerData : PlayerRecord
{
    internal PlayerData()
    {
    }
}
