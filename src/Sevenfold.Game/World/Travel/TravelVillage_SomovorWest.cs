/*
 * Sets SomovorWestPoint on player entry, as index 1 selects the table's second row.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_SomovorWest : TravelVillage
{
    protected override int Village => 1;
}
