namespace Sevenfold.Desktop;

/// <summary>The axes and actions a recording keeps: every one the devices give the game.</summary>
public static class RecordedInputs
{
    public static string[] Axes() => [.. InputBindings.AxisNames];

    public static string[] Actions()
    {
        var names = new List<string>();
        foreach (var row in ControlActions.All)
            if (row.Action != null) names.Add(row.Action);
        foreach (var menu in InputBindings.MenuActions) names.Add(menu.Action);
        return [.. names];
    }
}
