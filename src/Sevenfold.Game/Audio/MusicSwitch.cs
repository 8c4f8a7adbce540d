using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// The player's music on/off, kept by the runtime across scenes (and by the desktop in its settings): the
/// scene's music switch is muted at start when the player had turned the music off, and the controls that
/// turn it on or off go through here so the choice is remembered.
/// </summary>
public sealed class MusicSwitch : Behaviour
{
    public AudioOstSettings audioSetup = null!;

    public bool IsOn => !audioSetup.muteOst;

    protected override void Start()
    {
        if (!Runtime.Audio.MusicOn) audioSetup.MudoOST();
    }

    public void Set(bool on)
    {
        Runtime.Audio.MusicOn = on;
        if (on) audioSetup.ActiveOst();
        else audioSetup.MudoOST();
    }

    public void Toggle() => Set(!IsOn);
}
