namespace Sevenfold.Engine;

/// <summary>
/// Runs its click actions when tapped (pressed and released on it) or when its shortcut action is
/// pressed, and only while it is shown and interactable. Its look comes from the image on its object.
/// </summary>
public sealed class UiButton : UiElement
{
    public bool Interactable { get; set; } = true;

    /// <summary>Run in order on every click.</summary>
    public List<Action> OnClick { get; } = new();

    /// <summary>An input action ("Jump", "Pause" …) that clicks the button when pressed; null for none.</summary>
    public string? Shortcut { get; set; }

    /// <summary>True while a pointer that went down on it is still down; the host may darken it.</summary>
    public bool IsPressed { get; internal set; }

    public bool CanClick => Interactable && IsShown;

    public void AddClick(Action action) => OnClick.Add(action);

    public void Click()
    {
        if (!CanClick) return;
        for (int i = 0; i < OnClick.Count; i++) OnClick[i]();
    }

    protected internal override void Frame()
    {
        if (Shortcut != null && Input.WasPressed(Shortcut)) Click();
    }

    protected internal override void OnHidden() => IsPressed = false;
}
