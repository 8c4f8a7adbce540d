namespace Sevenfold.Engine;

/// <summary>A bar showing a value between <see cref="Min"/> and <see cref="Max"/>; the value is always kept inside them.</summary>
public sealed class UiSlider : UiElement
{
    private float min;
    private float max = 1f;
    private float value;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            if (max < min) max = min;
            Value = this.value;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            if (min > max) min = max;
            Value = this.value;
        }
    }

    public float Value
    {
        get => value;
        set => this.value = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
    }

    /// <summary>Where the value stands between the ends, 0..1; what the host fills.</summary>
    public float Normalized => max > min ? (value - min) / (max - min) : 0f;
}
