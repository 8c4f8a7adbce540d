using Sevenfold.Engine;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// A boss's shot: it flies straight along the way it was spawned facing, and is gone after
/// <see cref="lifetime"/> seconds or as soon as it meets a shield or a wall ("Shield", "Elevator").
/// What it does to the player is its tag's business.
/// </summary>
public sealed class BossShotFlight : Behaviour, IKeepsNothingTouched
{
    /// <summary>Units a second.</summary>
    public float speed = 8f;

    /// <summary>Seconds before the shot is gone by itself.</summary>
    public float lifetime = 4f;

    protected override void Start()
    {
        ShotFlight.Launch(Object.Require<Body>(), Object, speed);
        Destroy(Object, lifetime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Shield or Tags.Elevator) Destroy(Object);
    }
}
