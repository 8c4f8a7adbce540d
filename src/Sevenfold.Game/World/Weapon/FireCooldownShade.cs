using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>A shade over the fire button that shrinks as its cool-down runs out, so the player sees when the next shot is ready.</summary>
public class FireCooldownShade : Behaviour
{
    public Bullet_Delay cooldown = null!;
    public UiImage shade = null!;

    protected override void Frame() => shade.FillAmount = cooldown.CooldownLeft;
}
