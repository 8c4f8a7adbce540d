namespace Sevenfold.Game.Save;

/// <summary>The player record of save slot 3.</summary>
public sealed partial class PlayerData3 : PlayerRecord
{
    internal PlayerData3()
    {
    }
}
