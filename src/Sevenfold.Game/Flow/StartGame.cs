using Sevenfold.Engine;

namespace Sevenfold.Game.Flow;

/// <summary>The start scene's timer: shows the scene for a while, then opens the title menu.</summary>
public sealed class StartGame : Behaviour
{
    /// <summary>Seconds of scaled game time before "Menu" opens.</summary>
    public const float ShowSeconds = 3f;

    protected override void Start() => StartRoutine(OpenMenuLater());

    private IEnumerable<Wait> OpenMenuLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Runtime.LoadScene(SceneNames.Menu);
    }
}
