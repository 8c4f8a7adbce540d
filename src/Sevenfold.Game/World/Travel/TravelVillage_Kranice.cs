/*
 * Sets KranicePoint when the player enters; index 3 must match the table's row order.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_Kranice : TravelVillage
{
    protected override int Village => 3;
}
