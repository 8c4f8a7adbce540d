namespace Sevenfold.Game.Flow;

/// <summary>The scenes the flow moves between, by name.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Menu = "Menu";
    public const string Game1 = "Game 1";
}
