using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>
/// A talk started by walking into its trigger: the controls go away, a speech box shows for a while,
/// then the speaking figure gives way to what comes next (<see cref="BossSelect"/>).
/// </summary>
public sealed class ChatTalk : Behaviour
{
    /// <summary>Seconds between walking in and the speech box.</summary>
    public const float LeadSeconds = 1f;

    /// <summary>Seconds the speech box stays up.</summary>
    public const float SpeechSeconds = 10f;

    /// <summary>Seconds between the box closing and the figure going.</summary>
    public const float FarewellSeconds = 1f;

    public SceneObject playerJoystick = null!;

    /// <summary>The HUD information panel.</summary>
    public SceneObject informationsFolder = null!;

    /// <summary>The speech box.</summary>
    public SceneObject boxText1 = null!;

    /// <summary>Shown when the talk ends.</summary>
    public SceneObject BossSelect = null!;

    /// <summary>Hidden a moment after the talk ends.</summary>
    public SceneObject Boss = null!;

    /// <summary>True while a talk keeps the controls off the screen.</summary>
    public bool talkHUD;

    // Every frame, so the controls come back whenever no talk holds them.
    protected override void Frame()
    {
        playerJoystick.SetShown(!talkHUD);
        informationsFolder.SetShown(!talkHUD);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        StartRoutine(Talk());
        talkHUD = true;
    }

    // Hiding ends the talk's routine, as when the player walks far enough that the talker's area sleeps: the
    // controls it took away come back, or the HUD would stay hidden until he met this talker again.
    protected override void OnHidden()
    {
        if (!talkHUD) return;
        talkHUD = false;
        boxText1.SetShown(false);
        playerJoystick.SetShown(true);
        informationsFolder.SetShown(true);
    }

    private IEnumerable<Wait> Talk()
    {
        yield return Wait.Seconds(LeadSeconds);
        boxText1.SetShown(true);
        yield return Wait.Seconds(SpeechSeconds);
        talkHUD = false;
        boxText1.SetShown(false);
        BossSelect.SetShown(true);
        yield return Wait.Seconds(FarewellSeconds);
        Boss.SetShown(false);
    }
}
