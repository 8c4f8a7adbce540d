namespace Sevenfold.Desktop;

/// <summary>Where the settings screen's choices take effect at once: the game's sound, the window and the assists.</summary>
public interface ISettingsTarget
{
    float MusicVolume { get; set; }

    float EffectsVolume { get; set; }

    bool MusicOn { get; set; }

    bool Fullscreen { get; set; }

    /// <summary>The window's size when it is not fullscreen.</summary>
    (int Width, int Height) WindowSize { get; set; }

    bool VSync { set; }

    /// <summary>Whether a hit shakes the view.</summary>
    bool ScreenShake { get; set; }

    float GameSpeed { get; set; }

    bool MercyAfterHit { get; set; }

    bool PitsWithoutDamage { get; set; }
}
