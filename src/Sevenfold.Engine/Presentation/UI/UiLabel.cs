namespace Sevenfold.Engine;

/// <summary>Text in its rectangle. Labels let the pointer through to what lies below.</summary>
public sealed class UiLabel : UiElement
{
    public string Text { get; set; } = "";

    /// <summary>Height of the letters in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public Rgba Color { get; set; } = Rgba.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    protected internal override bool CatchesPointer => false;
}
