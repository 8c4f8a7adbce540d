using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Shows an object once the scene's first steps begin. A shop area built hidden and shown this way runs its
/// first upgrade pass after the player statistics have their start values, so levels the scene grants up
/// front are not applied and then overwritten by those start values.
/// </summary>
public sealed class ShownAfterStart : Behaviour
{
    public SceneObject target = null!;

    protected override void Start() => target.SetShown(true);
}
