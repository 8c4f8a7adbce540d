using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Flow.Endings;

/// <summary>
/// The return-home ending: the credits, then behind a loading screen the player and the camera go home, the
/// story records the ending, and the poster of the government the player's choices made comes up. Play goes
/// on from home.
/// </summary>
public sealed class EndGameController : CreditsRoll
{
    /// <summary>Seconds from clearing the credits to the journey home (75 s to 77 s).</summary>
    private const float HomeDelay = 2f;

    /// <summary>Seconds the loading screen covers before the poster (77 s to 80 s).</summary>
    private const float PosterDelay = 3f;

    public PlayerController playerEndGame = null!;
    public CameraController cameraEndGame = null!;
    public GameItemController gameItemController = null!;
    public GameManager gameManagerEndGame = null!;

    /// <summary>What closes the final fight; it goes with the credits.</summary>
    public SceneObject finalBossFightClose = null!;

    /// <summary>The ending's own frame, gone last.</summary>
    public SceneObject folderEndGame = null!;

    protected override IEnumerable<Wait> Finish()
    {
        ClearCards();
        finalBossFightClose.SetShown(false);
        yield return Wait.Seconds(HomeDelay);
        gameManagerEndGame.OpenFakeLoad();
        playerEndGame.EndGame();
        cameraEndGame.EndGame();
        gameItemController.EndGameBoss();
        yield return Wait.Seconds(PosterDelay);
        gameItemController.FinalGovernment();
        folderEndGame.SetShown(false);
    }
}
