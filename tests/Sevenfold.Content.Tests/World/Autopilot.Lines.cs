namespace Sevenfold.Content.Tests.World;

/// <summary>Buying a level of the run's line, whose sixth and ninth levels change the look and ask before they sell.</summary>
public sealed partial class Autopilot
{
    /// <summary>The confirmation's YES, for a level that changes the player's look.</summary>
    public const string ShopYes = "Shop Yes Button";

    /// <summary>The shop slot of the run's line at <paramref name="level"/> (6 to 10).</summary>
    public string LineSlot(int level) => "Shop Button " + Line + level;

    /// <summary>Opens the shop at the shopkeeper, buys the run's line at <paramref name="level"/> (saying yes when it asks), then the other slots, and closes it.</summary>
    public void ShopLine(int level, params string[] then) =>
        Shop([LineSlot(level), .. level is 6 or 9 ? [ShopYes] : Array.Empty<string>(), .. then]);
}
