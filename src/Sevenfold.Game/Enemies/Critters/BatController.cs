namespace Sevenfold.Game.Enemies.Critters;

/// <summary>
/// A bat flying back and forth on its rhythm while it is switched on, still while it is off. It hurts only
/// through the damage tag its object carries.
/// </summary>
public class BatController : FlyingCritter
{
}
