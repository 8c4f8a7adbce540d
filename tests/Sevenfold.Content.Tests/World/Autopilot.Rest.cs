using Sevenfold.Engine;

namespace Sevenfold.Content.Tests.World;

/// <summary>Healing before a hard fight, as a player does: standing out of harm's way, a potion each time it is ready.</summary>
public sealed partial class Autopilot
{
    /// <summary>Game seconds a rest may take before it counts as stuck.</summary>
    private const float RestSeconds = 600f;

    /// <summary>Stands where the player is and taps the health potion each time it is ready, until health is at least <paramref name="share"/> of the most.</summary>
    public void Rest(float share)
    {
        var potion = runner.Find(PotionButton).Require<UiButton>();
        bool Healed() => stats.playerHealth >= stats.maxHealth * share;
        float until = runner.Time.Now + RestSeconds;
        while (!Healed())
        {
            if (runner.Time.Now > until) throw Stuck($"still at {stats.playerHealth} of {stats.maxHealth} health after resting {RestSeconds} s");
            WaitUntil(() => Healed() || potion.Object.ShownInScene && potion.Interactable, RestSeconds);
            if (!Healed()) Tap(PotionButton);
        }
    }
}
