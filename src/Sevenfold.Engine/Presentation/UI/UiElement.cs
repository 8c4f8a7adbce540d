namespace Sevenfold.Engine;

/// <summary>What every UI element shares: the rectangle on its object and whether it shows.</summary>
public abstract class UiElement : Behaviour
{
    private UiRect? rect;

    /// <summary>The rectangle on this element's object.</summary>
    public UiRect? Rect => rect ??= Object.Get<UiRect>();

    public bool IsShown => IsActive && Rect is { IsShown: true };

    /// <summary>Whether a pointer landing on it stops there rather than reaching what lies below.</summary>
    protected internal virtual bool CatchesPointer => true;
}
