/*
 * Marks Gromarom reached on player entry, through row 2 of FastTravelPoint's table.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_Gromarom : TravelVillage
{
    protected override int Village => 2;
}
