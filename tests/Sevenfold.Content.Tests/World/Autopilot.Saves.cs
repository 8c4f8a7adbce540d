using Sevenfold.Game.Player;

namespace Sevenfold.Content.Tests.World;

/// <summary>Saving as a player saves, through the pause menu, and the village check a whole-story run makes there.</summary>
public sealed partial class Autopilot
{
    /// <summary>What the run does at a village (save, load in a second game, compare); without a run, the save alone.</summary>
    public Action<Autopilot, string>? AtVillage { get; set; }

    /// <summary>Coins the shop has taken from the purse through this pilot's taps.</summary>
    public int Spent { get; private set; }

    /// <summary>Pauses, opens the save screen, saves to <paramref name="slot"/> (yes to replacing an older save there) and plays on.</summary>
    public void SaveInPause(int slot)
    {
        Press("Pause");
        Tap("Save Load Button");
        Tap($"Save Slot {slot} Button");
        if (runner.Find("Overwrite Question").ShownInScene) Tap("Overwrite Question Yes");
        if (runner.Find("Overwrite Question").ShownInScene) throw Stuck($"slot {slot} was not saved");
        // Back out as a player does: the save screen to the pause menu, the pause menu to the game.
        for (int i = 0; i < 3 && runner.Time.Scale == 0f; i++) Press("Pause");
        if (runner.Time.Scale == 0f) throw Stuck("the pause menu did not close after the save");
    }

    /// <summary>The check a run makes at <paramref name="village"/>; played alone, a save to slot 3 through the pause menu.</summary>
    public void CheckVillage(string village)
    {
        if (AtVillage != null) AtVillage(this, village);
        else SaveInPause(3);
    }

    private void Spend(Action buy)
    {
        var wallet = runner.Get<CashWallet>();
        int before = wallet.cash;
        buy();
        Spent += before - wallet.cash;
    }
}
