/*
 * Sets XovurXamaPoint on player entry; 6 is the last valid index of the seven rows.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_XovurXama : TravelVillage
{
    protected override int Village => 6;
}
