/*
 * Sets TramatyePoint on player entry; reordering FastTravelPoint's rows would make 4 mark another
 * village.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_Tramatye : TravelVillage
{
    protected override int Village => 4;
}
