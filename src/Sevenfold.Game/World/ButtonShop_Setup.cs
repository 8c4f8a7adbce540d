using Sevenfold.Engine;

namespace Sevenfold.Game.World;

/// <summary>The shop's buttons and the prices they charge.</summary>
public class ButtonShop_Setup : Behaviour
{
}
