/*
 * Sets VolpumorPoint on player entry, the flag that row 5 refers to.
 */
namespace Sevenfold.Game.World.Travel;

public sealed class TravelVillage_Volpumor : TravelVillage
{
    protected override int Village => 5;
}
