using Sevenfold.Engine;

namespace Sevenfold.Game.Flow;

/// <summary>Loads a scene by build index in the background and shows how far it has got on a slider.</summary>
public sealed class LoadLevelSlider : Behaviour
{
    /// <summary>Shows the load progress, 0 to 1.</summary>
    public UiSlider slider = null!;

    /// <summary>Starts the background load; the engine switches to the scene once it is built.</summary>
    public void FirstLoad(int sceneIndex) => StartRoutine(LoadAsynchronously(sceneIndex));

    private IEnumerable<Wait> LoadAsynchronously(int sceneIndex)
    {
        var load = Runtime.LoadSceneInBackground(sceneIndex);
        while (!load.IsDone)
        {
            slider.Value = Math.Clamp(load.Progress, 0f, 1f);
            yield return Wait.Frame;
        }
    }
}
