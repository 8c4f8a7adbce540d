using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// A slider the player drags to set the music or the effects volume of the whole game (kept by the
/// runtime across scenes, and by the desktop in its settings). It shows the current volume whenever it
/// appears.
/// </summary>
public sealed class VolumeSlider : Behaviour, IPointerHandler
{
    public AudioCategory category;

    private UiSlider slider = null!;

    protected override void Awake() => slider = Object.Require<UiSlider>();

    protected override void OnShown() => slider.Value = Runtime.Audio.VolumeOf(category);

    public void OnPointerDown(PointerEvent e) => Follow(e);

    public void OnPointerDrag(PointerEvent e) => Follow(e);

    public void OnPointerUp(PointerEvent e) => Follow(e);

    /// <summary>Sets the volume, 0..1, as a drag to that point of the bar would.</summary>
    public void Set(float volume)
    {
        slider.Value = AudioSystem.ClampVolume(volume);
        if (category == AudioCategory.Music) Runtime.Audio.MusicVolume = slider.Value;
        else Runtime.Audio.EffectsVolume = slider.Value;
    }

    private void Follow(PointerEvent e)
    {
        if (!e.Target.TryScreenToLocal(e.ScreenPosition, out var local)) return;
        var rect = Object.Get<UiRect>();
        if (rect == null || rect.Size.X <= 0f) return;
        Set(local.X / rect.Size.X + 0.5f);
    }
}
