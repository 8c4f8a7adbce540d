namespace Sevenfold.Game;

/// <summary>Tags of scene objects that more than one part of the game tells contacts apart by.</summary>
public static class Tags
{
    /// <summary>The player's body.</summary>
    public const string Player = "Player";
}
