using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Flow.Endings;

/// <summary>
/// The way home: the player walking in plays the return-home ending, unless it is playing already or the story
/// has had it, so the ending's progress is given once.
/// </summary>
public sealed class HomewardGate : Behaviour
{
    public GameItemController story = null!;

    /// <summary>The return-home ending's object.</summary>
    public SceneObject ending = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || story.BossHellEndGame || ending.ShownSelf) return;
        ending.SetShown(true);
    }
}
