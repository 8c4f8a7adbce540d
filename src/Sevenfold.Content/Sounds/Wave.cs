namespace Sevenfold.Content.Sounds;

/// <summary>The shape of one voice of a synthesized sound.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>White noise through a low-pass filter whose cut-off glides like a pitch.</summary>
    Noise,
}
