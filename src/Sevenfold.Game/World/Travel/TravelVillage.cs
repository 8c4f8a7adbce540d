using Sevenfold.Engine;

namespace Sevenfold.Game.World.Travel;

/// <summary>
/// A village's arrival trigger: the player walking in marks the village reached. The map only shows it at the
/// next <see cref="FastTravelPoint.UpdateFastTravel"/>.
/// </summary>
public abstract class TravelVillage : Behaviour
{
    public FastTravelPoint fastTravel = null!;

    /// <summary>The village's place in <see cref="FastTravelPoint"/>'s order.</summary>
    protected abstract int Village { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) fastTravel.Reached(Village) = true;
    }
}
