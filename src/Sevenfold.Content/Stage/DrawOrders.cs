namespace Sevenfold.Content.Stage;

/// <summary>The draw orders more than one folder builds on; an order only one builder uses stays with it.</summary>
public static class DrawOrders
{
    /// <summary>The sky behind everything, behind the game's view and an arena's alike.</summary>
    public const int Sky = -100;
}
