namespace Sevenfold.Game.Save;

/// <summary>The player record of save slot 2.</summary>
public sealed partial class PlayerData2 : PlayerRecord
{
    internal PlayerData2()
    {
    }
}
