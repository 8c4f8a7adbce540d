using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>
/// Shows a box (one that closes itself) each time this object is shown: what a freed lady or a found chord's singer
/// says, brought up by the notice of the find, which only a pickup shows.
/// </summary>
public sealed class ChatOnShown : Behaviour
{
    public SceneObject box = null!;

    protected override void OnShown() => box.SetShown(true);
}
