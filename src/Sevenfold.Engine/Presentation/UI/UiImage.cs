namespace Sevenfold.Engine;

/// <summary>A picture, or a plain colour without one, filling its rectangle from the left by <see cref="FillAmount"/>.</summary>
public sealed class UiImage : UiElement
{
    private float fillAmount = 1f;

    /// <summary>Name of a picture in the sprite library; null draws a plain rectangle of <see cref="Color"/>.</summary>
    public string? Sprite { get; set; }

    /// <summary>The plain colour, or the tint of the picture.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Drawn only: a pointer landing on it reaches what lies below (a focus frame round a button).</summary>
    public bool IgnoresPointer { get; set; }

    protected internal override bool CatchesPointer => !IgnoresPointer;

    /// <summary>How much of the width is drawn, from the left: 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
