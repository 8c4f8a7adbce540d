using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// The music "ON" / "OFF" button: in a scene with music it works the scene's music switch,
/// elsewhere (the title) it only changes the player's choice, which the game scene then follows.
/// </summary>
public sealed class MusicToggleButton : Behaviour
{
    public const string OnCaption = "ON", OffCaption = "OFF";

    public UiLabel caption = null!;

    private bool IsOn => Scene.FindBehaviour<MusicSwitch>()?.IsOn ?? Runtime.Audio.MusicOn;

    protected override void OnShown() => Refresh();

    public void Toggle()
    {
        var musicSwitch = Scene.FindBehaviour<MusicSwitch>();
        if (musicSwitch != null) musicSwitch.Toggle();
        else Runtime.Audio.MusicOn = !Runtime.Audio.MusicOn;
        Refresh();
    }

    private void Refresh() => caption.Text = IsOn ? OnCaption : OffCaption;
}
