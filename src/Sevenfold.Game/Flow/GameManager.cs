using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Flow;

/// <summary>
/// Pause and resume (by button and when the app is suspended), switching between "Menu" and "Game 1",
/// quitting, the click sounds of menu buttons, and a loading panel that only covers the screen.
/// </summary>
public sealed class GameManager : Behaviour
{
    /// <summary>Loading-panel time drained per second of game time; the panel lasts a little over 2 s.</summary>
    public const float FakeLoadDrainPerSecond = 0.5f;

    /// <summary>Where the loading panel's timer starts and rests.</summary>
    public const float FakeLoadStart = 1f;

    /// <summary>True while this component has paused the game.</summary>
    public bool GameIsPaused;

    /// <summary>Shown while the app is suspended.</summary>
    public SceneObject pauseImage = null!;

    /// <summary>The loading panel.</summary>
    public SceneObject PanelLoad = null!;

    /// <summary>True while the loading panel shows.</summary>
    public bool fakingLoad;

    /// <summary>The loading panel's remaining time.</summary>
    public float TimerFake = FakeLoadStart;

    public void Pause()
    {
        Time.Scale = 0f;
        GameIsPaused = true;
    }

    public void Resume()
    {
        Time.Scale = 1f;
        GameIsPaused = false;
    }

    /// <summary>Opens "Game 1". The time scale outlives scenes, so a paused game is resumed first.</summary>
    public void StartGame()
    {
        Resume();
        Runtime.LoadScene(SceneNames.Game1);
    }

    /// <summary>Returns to "Menu", resuming first for the same reason as <see cref="StartGame"/>.</summary>
    public void BackMainMenu()
    {
        Resume();
        Runtime.LoadScene(SceneNames.Menu);
    }

    public void QuitGame() => Runtime.Quit();

    public void MenuButtons() => AudioManager.PlaySound("GeralButtons");

    public void MainMenuButton() => AudioManager.PlaySound("MainMenuButton");

    /// <summary>Starts the loading panel; while it shows, this changes nothing.</summary>
    public void OpenFakeLoad() => fakingLoad = true;

    protected override void Start()
    {
        fakingLoad = false;
        TimerFake = FakeLoadStart;
    }

    protected override void FixedStep()
    {
        if (!fakingLoad) return;
        PanelLoad.SetShown(true);
        TimerFake -= FakeLoadDrainPerSecond * Time.FixedStep;
    }

    protected override void Frame()
    {
        if (TimerFake < 0f)
        {
            fakingLoad = false;
            PanelLoad.SetShown(false);
        }
        if (!fakingLoad) TimerFake = FakeLoadStart;
    }

    /// <summary>Suspension pauses and shows <see cref="pauseImage"/>; coming back always runs the game again.</summary>
    protected override void OnAppSuspended(bool suspended)
    {
        if (suspended) Pause();
        else Resume();
        pauseImage.SetShown(suspended);
    }
}
