using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies;

/// <summary>Swaps a sleeping general for the awake one when the player walks in, with a blast and a spirit effect.</summary>
public sealed class GeneralWakeUp : Behaviour
{
    /// <summary>The sleeping general, shown until woken.</summary>
    public SceneObject sleepMode = null!;

    /// <summary>The awake general, hidden until woken.</summary>
    public SceneObject wakeMode = null!;

    public Template effectBoom = null!;
    public Template effectSpirit = null!;
    public SceneObject transformBoom = null!;
    public SceneObject transformSpirit = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        sleepMode.SetShown(false);
        wakeMode.SetShown(true);
        Spawn(effectBoom, transformBoom.Position, transformBoom.Euler);
        Spawn(effectSpirit, transformSpirit.Position, transformSpirit.Euler);
    }
}
