using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>How a projectile ends: its effect where it stands, facing as it faces, then it is gone.</summary>
public static class ProjectileEnd
{
    public static void WithEffect(Behaviour projectile, Template? effect)
    {
        var obj = projectile.Object;
        if (effect != null) projectile.Emit(effect, obj.Position, obj.Euler);
        projectile.Destroy(obj);
    }
}
