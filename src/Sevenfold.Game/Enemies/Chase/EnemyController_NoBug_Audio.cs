using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// Keeps a sound-carrying object on the kamikaze crawler's body; once the crawler is gone it lets go and the
/// object stays where it was, so a sound already playing there ends in place.
/// </summary>
public class EnemyController_NoBug_Audio : Behaviour
{
    /// <summary>The body to stay on.</summary>
    public SceneObject bodyFollow = null!;

    protected override void Frame()
    {
        if (!bodyFollow.Exists)
        {
            Enabled = false;
            return;
        }
        var at = bodyFollow.Position;
        Object.Position = new(at.X, at.Y, 0f);
    }
}
