using System.Runtime.CompilerServices;
using Sevenfold.Engine;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// What the title asked of the game scene it opens: a slot to load (CONTINUE, LOAD) instead of a new game. Kept per
/// running game, and taken once by the game scene as it starts.
/// </summary>
public static class TitleChoice
{
    private sealed class Slot(int number)
    {
        public int Number { get; } = number;
    }

    private static readonly ConditionalWeakTable<GameRuntime, Slot> Chosen = new();

    /// <summary>The next game scene loads slot <paramref name="number"/> (1 to 3) as it starts.</summary>
    public static void LoadSlot(GameRuntime runtime, int number) => Chosen.AddOrUpdate(runtime, new Slot(number));

    /// <summary>The slot the title chose, once; null for a new game.</summary>
    public static int? TakeSlot(GameRuntime runtime)
    {
        if (!Chosen.TryGetValue(runtime, out var slot)) return null;
        Chosen.Remove(runtime);
        return slot.Number;
    }
}
