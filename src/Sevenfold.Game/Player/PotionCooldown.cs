using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Player;

/// <summary>
/// A potion button's cool-down: after a use the button locks for 30 seconds minus the reduction earned so
/// far. Every press adds 5 seconds of reduction per owned flag, after the cool-down has read it, and the
/// reduction is never reset, so with flags owned the cool-down shrinks press by press.
/// </summary>
public abstract class PotionCooldown : Behaviour
{
    /// <summary>Cool-down without any reduction, in seconds.</summary>
    private const float FullCooldownSeconds = 30f;

    /// <summary>Seconds of reduction each owned flag adds on every press.</summary>
    private const int SecondsPerFlag = 5;

    protected abstract UiButton Button { get; }

    protected abstract PlayerStats Stats { get; }

    /// <summary>Seconds taken off the cool-down.</summary>
    protected abstract int Reduction { get; set; }

    /// <summary>The potion-in-use flag that the use operation sets.</summary>
    protected abstract ref bool InUse(PlayerStats stats);

    protected abstract int OwnedFlags(PlayerStats stats);

    /// <summary>Runs right after the use operation on the same press.</summary>
    protected void BeginCooldown()
    {
        if (InUse(Stats))
        {
            ActionSounds.Play(ActionSounds.Potion);
            StartRoutine(Cooldown());
        }
        Reduction += SecondsPerFlag * OwnedFlags(Stats);
    }

    protected void Unlock() => Button.Interactable = true;

    protected static int Count(bool flag) => flag ? 1 : 0;

    private IEnumerable<Wait> Cooldown()
    {
        InUse(Stats) = false;
        Button.Interactable = false;
        yield return Wait.Seconds(FullCooldownSeconds - Reduction);
        Button.Interactable = true;
    }
}
