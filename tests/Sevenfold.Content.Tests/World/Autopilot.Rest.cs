using Sevenfold.Engine.Headless;

namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>The share of the most health a rest drinks up to, and the game seconds it waits at most (three cool-downs and a little).</summary>
    private const float RestedHealth = 0.8f, RestSeconds = 100f;

    /// <summary>
    /// Stands where the player is, after a fight, drinking the health potion each time its cool-down allows until
    /// health is back to four fifths of the most, as a careful player does before the next fight; at that already it goes on at once.
    /// </summary>
    public void Rest()
    {
        int frames = 0, limit = (int)(RestSeconds / HeadlessRunner.DefaultFrame);
        restingTo = RestedHealth;
        try
        {
            Play(() => (0, false, stats.playerHealth >= stats.maxHealth * RestedHealth || ++frames > limit), RestSeconds + 1f);
        }
        finally
        {
            restingTo = 0f;
        }
    }
}
