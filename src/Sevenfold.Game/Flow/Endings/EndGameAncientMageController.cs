using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Endings;

/// <summary>
/// The game-over ending after the ancient mage: the credits, then the lord of hell rises, his fire follows,
/// and the game-over caption stays once the ending's frames are gone.
/// </summary>
public sealed class EndGameAncientMageController : CreditsRoll
{
    /// <summary>Seconds from the lord of hell to his fire (75 s to 78 s).</summary>
    private const float FireDelay = 3f;

    /// <summary>Seconds from his fire to the caption (78 s to 80 s).</summary>
    private const float CaptionDelay = 2f;

    /// <summary>Seconds the caption shares the screen with the frames (80 s to 85 s).</summary>
    private const float FrameDelay = 5f;

    /// <summary>The awakened mage's scene, gone with the credits.</summary>
    public SceneObject mageAwakeFolder = null!;

    /// <summary>The ending's frame, gone last.</summary>
    public SceneObject folderAncientMage = null!;

    public SceneObject hellLord = null!, hellLordFire = null!, gameOverText = null!;

    /// <summary>The credits' frame, gone last.</summary>
    public SceneObject folderCredits = null!;

    protected override IEnumerable<Wait> Finish()
    {
        ClearCards();
        mageAwakeFolder.SetShown(false);
        hellLord.SetShown(true);
        yield return Wait.Seconds(FireDelay);
        hellLordFire.SetShown(true);
        yield return Wait.Seconds(CaptionDelay);
        gameOverText.SetShown(true);
        yield return Wait.Seconds(FrameDelay);
        folderAncientMage.SetShown(false);
        folderCredits.SetShown(false);
    }
}
