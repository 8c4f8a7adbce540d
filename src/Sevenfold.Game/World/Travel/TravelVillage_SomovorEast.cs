/*
 * Sets SomovorEastPoint on player entry; the village table is zero-based, so its first row is 0.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_SomovorEast : TravelVillage
{
    protected override int Village => 0;
}
