using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Endings;

/// <summary>
/// What both endings share: the fifteen credit cards on a five-second beat, started from the top every time
/// the ending is shown and stopped where it stands when it is hidden. Card 1 comes at 5 s, cards 2 and 3 at
/// 10 s, then each card from 4 to 15 replaces the one before it every 5 s (card 15 at 70 s); cards 1 and 2 stay
/// up throughout. At 75 s the ending's own finish takes over.
/// </summary>
public abstract class CreditsRoll : Behaviour
{
    /// <summary>Seconds each card holds the screen.</summary>
    public const float CardSeconds = 5f;

    public const int CardCount = 15;

    private static readonly Func<CreditsRoll, SceneObject>[] Cards =
    [
        c => c.Folder1, c => c.Folder2, c => c.Folder3, c => c.Folder4, c => c.Folder5, c => c.Folder6, c => c.Folder7,
        c => c.Folder8, c => c.Folder9, c => c.Folder10, c => c.Folder11, c => c.Folder12, c => c.Folder13,
        c => c.Folder14, c => c.Folder15,
    ];

    /// <summary>The credit cards, in the order they come up.</summary>
    public SceneObject Folder1 = null!, Folder2 = null!, Folder3 = null!, Folder4 = null!, Folder5 = null!,
        Folder6 = null!, Folder7 = null!, Folder8 = null!, Folder9 = null!, Folder10 = null!, Folder11 = null!,
        Folder12 = null!, Folder13 = null!, Folder14 = null!, Folder15 = null!;

    /// <summary>Card <paramref name="n"/>, 1 to 15.</summary>
    public SceneObject Card(int n) => Cards[n - 1](this);

    protected override void OnShown() => StartRoutine(EndCredits());

    private IEnumerable<Wait> EndCredits()
    {
        yield return Wait.Seconds(CardSeconds);
        Folder1.SetShown(true);
        yield return Wait.Seconds(CardSeconds);
        Folder2.SetShown(true);
        Folder3.SetShown(true);
        yield return Wait.Seconds(CardSeconds);
        for (int n = 4; n <= CardCount; n++)
        {
            Card(n - 1).SetShown(false);
            Card(n).SetShown(true);
            yield return Wait.Seconds(CardSeconds);
        }
        foreach (var wait in Finish()) yield return wait;
    }

    /// <summary>The ending's own steps after the roll, from 75 s.</summary>
    protected abstract IEnumerable<Wait> Finish();

    /// <summary>The first step of every finish: the three cards still up go.</summary>
    protected void ClearCards()
    {
        Folder15.SetShown(false);
        Folder2.SetShown(false);
        Folder1.SetShown(false);
    }
}
