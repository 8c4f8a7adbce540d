using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// A passing ambience loop (a passage, a waterfall): it fades in while the player is inside the trigger and
/// fades out when the player leaves; its object is hidden two seconds after leaving unless the player is
/// back inside by then (<c>noBug</c>). The kinds differ only in their fade constants.
/// </summary>
public abstract class PassingAmbience : Behaviour
{
    /// <summary>Seconds after leaving before the ambience object is hidden.</summary>
    public const float HideDelay = 2f;

    public SceneObject AudioPass = null!;
    public AudioSource AudioFile = null!;

    private readonly float fadeIn;
    private readonly float fadeOut = 0f;
    private readonly float taxaVolume;
    private readonly float secTime;
    private bool noBug;

    protected PassingAmbience(float fadeIn, float taxaVolume, float secTime)
    {
        this.fadeIn = fadeIn;
        this.taxaVolume = taxaVolume;
        this.secTime = secTime;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        AudioPass.SetShown(true);
        StartRoutine(VolumeFades.In(AudioFile, fadeIn, taxaVolume, secTime));
        noBug = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        StartRoutine(HideLater());
        StartRoutine(VolumeFades.Out(AudioFile, fadeOut, taxaVolume, secTime));
        noBug = false;
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(HideDelay);
        if (!noBug) AudioPass.SetShown(false);
    }
}
