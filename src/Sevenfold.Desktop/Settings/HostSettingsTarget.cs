/*
 * Forwards each setting to the running game or its window and stores no values itself, so a getter
 * reports what the runtime or window holds at that moment. Screen shake and the assists are plain
 * pass-throughs. The sound setters first search the current scene for a matching control and write
 * to the runtime's audio only when there is none.
 */
using Raylib_cs;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Desktop;

/// <summary>
/// The settings screen's choices applied to the running game and its window. Sound goes through the scene's own
/// controls where it has them, so its sliders and music button show the new values when they are seen again.
/// </summary>
public sealed class HostSettingsTarget : ISettingsTarget
{
    private readonly GameRuntime runtime;
    private readonly GameWindow window;

    public HostSettingsTarget(GameRuntime runtime, GameWindow window)
    {
        this.runtime = runtime;
        this.window = window;
    }

    public float MusicVolume
    {
        get => runtime.Audio.MusicVolume;
        set => SetVolume(AudioCategory.Music, value);
    }

    public float EffectsVolume
    {
        get => runtime.Audio.EffectsVolume;
        set => SetVolume(AudioCategory.Effects, value);
    }

    public bool MusicOn
    {
        get => runtime.Audio.MusicOn;
        set
        {
            // Toggle can only flip, so an equal value must stop here: setting true while music is
            // on would otherwise turn it off.
            if (value == MusicOn) return;
            var scene = runtime.CurrentScene;
            if (scene.FindBehaviour<MusicToggleButton>() is { } button) button.Toggle();
            else if (scene.FindBehaviour<MusicSwitch>() is { } musicSwitch) musicSwitch.Set(value);
            else runtime.Audio.MusicOn = value;
        }
    }

    public bool Fullscreen
    {
        get => window.IsFullscreen;
        set
        {
            // The window offers a flip rather than a set, hence the comparison first.
            if (value != window.IsFullscreen) window.ToggleFullscreen();
        }
    }

    public (int Width, int Height) WindowSize
    {
        get => window.WindowedSize;
        set => window.SetWindowedSize(value.Width, value.Height);
    }

    public bool VSync
    {
        // Write-only: SettingsScreen reads the current choice from its keeper instead.
        set => GameWindow.SetVSync(value);
    }

    public bool ScreenShake
    {
        get => runtime.ScreenShake;
        set => runtime.ScreenShake = value;
    }

    public float GameSpeed
    {
        get => runtime.Assists.GameSpeed;
        // SettingsScreen finds this value in AssistOptions.Speeds by exact equality, so assign
        // only entries of that array.
        set => runtime.Assists.GameSpeed = value;
    }

    public bool MercyAfterHit
    {
        get => runtime.Assists.MercyAfterHit;
        set => runtime.Assists.MercyAfterHit = value;
    }

    public bool PitsWithoutDamage
    {
        get => runtime.Assists.PitsWithoutDamage;
        set => runtime.Assists.PitsWithoutDamage = value;
    }

    private void SetVolume(AudioCategory category, float volume)
    {
        bool slid = false;
        foreach (var slider in runtime.CurrentScene.FindBehaviours<VolumeSlider>())
        {
            if (slider.category != category) continue;
            slider.Set(volume);
            slid = true;
        }
        // Once a slider has taken the volume, carrying it to the audio is left to that slider.
        if (slid) return;
        if (category == AudioCategory.Music) runtime.Audio.MusicVolume = volume;
        else runtime.Audio.EffectsVolume = volume;
    }
}
