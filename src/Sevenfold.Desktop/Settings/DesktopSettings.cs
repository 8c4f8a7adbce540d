namespace Sevenfold.Desktop;

/// <summary>What the desktop game remembers between runs.</summary>
public sealed record DesktopSettings
{
    public const int MinWindowWidth = 320;
    public const int MinWindowHeight = 180;
    public const int MaxWindowSide = 16384;

    public float MusicVolume { get; init; } = 1f;

    public float EffectsVolume { get; init; } = 1f;

    /// <summary>The music switch of the pause panel.</summary>
    public bool MusicOn { get; init; } = true;

    /// <summary>The windowed size; the fullscreen size is never stored here.</summary>
    public int WindowWidth { get; init; } = 1280;

    public int WindowHeight { get; init; } = 720;

    public bool Fullscreen { get; init; }

    /// <summary>Frames wait for the screen's refresh: steady, without tearing.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>A hit shakes the view a little; the player may keep the view still.</summary>
    public bool ScreenShake { get; init; } = true;

    /// <summary>The game-speed assist, one of <see cref="Sevenfold.Engine.AssistOptions.Speeds"/>; 1 is off.</summary>
    public float GameSpeed { get; init; } = 1f;

    /// <summary>The mercy assist: a moment after each hit in which the player cannot be hurt again.</summary>
    public bool MercyAfterHit { get; init; }

    /// <summary>The pit assist: a pit puts the player back without taking health.</summary>
    public bool PitsWithoutDamage { get; init; }

    /// <summary>The player's keys and pad buttons.</summary>
    public ControlBindings Controls { get; init; } = ControlBindings.Defaults;
}
