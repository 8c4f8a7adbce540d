namespace Sevenfold.Desktop;

/// <summary>The axes and actions a recording keeps: every one the bindings give the game.</summary>
public static class RecordedInputs
{
    public static string[] Axes()
    {
        var names = new string[InputBindings.Axes.Length];
        for (int i = 0; i < names.Length; i++) names[i] = InputBindings.Axes[i].Axis;
        return names;
    }

    public static string[] Actions()
    {
        var names = new string[InputBindings.Actions.Length];
        for (int i = 0; i < names.Length; i++) names[i] = InputBindings.Actions[i].Action;
        return names;
    }
}
