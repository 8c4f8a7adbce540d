using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Shows the TALK button only while the player stands near someone who talks (a villager still there to be walked
/// into) and this place is awake; elsewhere it would offer a talk with nobody.
/// </summary>
public sealed class NearTalker : Behaviour
{
    /// <summary>How near counts, in world units across and up or down.</summary>
    public const float Across = 4f, UpOrDown = 3f;

    public SceneObject player = null!;
    public SceneObject button = null!;

    private ChatTalk[] talkers = [];

    protected override void Awake() => talkers = [.. Scene.FindBehaviours<ChatTalk>()];

    protected override void Frame()
    {
        bool near = false;
        var at = player.Position;
        foreach (var talker in talkers)
        {
            if (!talker.Object.ShownInScene) continue;
            var offset = talker.Object.Position - at;
            if (MathF.Abs(offset.X) <= Across && MathF.Abs(offset.Y) <= UpOrDown) near = true;
        }
        if (button.ShownSelf != near) button.SetShown(near);
    }

    protected override void OnHidden() => button.SetShown(false);
}
