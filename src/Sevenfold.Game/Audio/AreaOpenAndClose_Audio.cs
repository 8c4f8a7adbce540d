using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// An area's music trigger: walking in shows the area's audio object, fades its own track in and the ten
/// other areas' tracks out; walking out fades the own track out and hides the audio object two seconds later.
/// The hide is skipped when the player has come back inside by then, as the passing ambience does, so
/// stepping out and in again quickly never leaves the area silent.
/// </summary>
public sealed class AreaOpenAndClose_Audio : Behaviour, IKeepsNothingTouched
{
    /// <summary>Seconds after leaving before the audio object is hidden.</summary>
    public const float HideDelay = 2f;

    public SceneObject audioFile = null!;
    public AudioSource audioFade1 = null!;
    public AudioSource audioFade2 = null!;
    public AudioSource audioFade3 = null!;
    public AudioSource audioFade4 = null!;
    public AudioSource audioFade5 = null!;
    public AudioSource audioFade6 = null!;
    public AudioSource audioFade7 = null!;
    public AudioSource audioFade8 = null!;
    public AudioSource audioFade9 = null!;
    public AudioSource audioFade10 = null!;
    public AudioSource audioFade11 = null!;

    private readonly float fadeIn = 1f;
    private readonly float fadeOut = 0f;
    private readonly float taxaVolume = 0.1f;
    private readonly float secTime = 0.2f;
    private bool playerInside;
    private AudioSource[] others = [];

    protected override void Start() =>
        others = [audioFade2, audioFade3, audioFade4, audioFade5, audioFade6, audioFade7, audioFade8, audioFade9, audioFade10, audioFade11];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        playerInside = true;
        audioFile.SetShown(true);
        StartRoutine(VolumeFades.In(audioFade1, fadeIn, taxaVolume, secTime));
        StartRoutine(VolumeFades.OutAll(others, fadeOut, taxaVolume, secTime));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        playerInside = false;
        StartRoutine(HideLater());
        StartRoutine(VolumeFades.Out(audioFade1, fadeOut, taxaVolume, secTime));
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(HideDelay);
        if (!playerInside) audioFile.SetShown(false);
    }
}
