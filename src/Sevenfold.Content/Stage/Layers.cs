namespace Sevenfold.Content.Stage;

/// <summary>
/// The physics layers more than one folder builds on, kept on the floor so that templates, panels and rooms
/// agree on them without borrowing from each other. A layer only one template uses stays with it.
/// </summary>
public static class Layers
{
    /// <summary>Solid cells of every room are on this layer: the ground the player stands on.</summary>
    public const int Ground = 8;

    /// <summary>Coins collide with the ground only; their pickup triggers sit on the default layer.</summary>
    public const int Coin = 9;

    public const int Player = 10;
}
