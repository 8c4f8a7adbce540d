using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Endings;

/// <summary>Tells the story something happened each time its object is shown: the final fight begins, an ending plays.</summary>
public sealed class StoryCue : Behaviour
{
    public Action cue = null!;

    protected override void OnShown() => cue();
}
