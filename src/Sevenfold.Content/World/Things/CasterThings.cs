using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The casters, the turret, the critters and the props as placed things: the walkers and the turret hunt the
/// linked player; soup flies and barrels count into a critter group (whose barrier, if it has one, goes once
/// enough of them are gone); a barrel leaves one coin of its listed kinds; a shock trap hurts the linked player.
/// </summary>
public static class CasterThings
{
    public static SceneObject Mage(ThingContext c)
    {
        return CasterTemplates.Mage(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"));
    }

    public static SceneObject Breather(ThingContext c)
    {
        return CasterTemplates.Breather(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"));
    }

    public static SceneObject Ghost(ThingContext c)
    {
        return CasterTemplates.Ghost(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"));
    }

    public static SceneObject Turret(ThingContext c)
    {
        return CasterTemplates.Turret(c.Scene, c.Name, c.Position, c.Flag("left"), c.Link("player"), c.Link<PlayerStats>("player"));
    }

    public static SceneObject CritterGroup(ThingContext c)
    {
        int count = c.Int("count");
        if (count < 1) throw c.Fail("a group has at least one member");
        var group = PlacementThings.Point(c);
        group.Add(new MultipleObjectDestroy { limiteNumber = count, objectFolder = c.Has("barrier") ? c.Link("barrier") : group });
        return group;
    }

    public static SceneObject Bat(ThingContext c) => CritterTemplates.Bat(c.Scene, c.Name, c.Position);

    public static SceneObject SoupFly(ThingContext c) =>
        CritterTemplates.SoupFly(c.Scene, c.Name, c.Position, c.Link<MultipleObjectDestroy>("group"));

    /// <summary>A barrel; "coins" lists the coin kinds (1 to 13, comma-separated) one of which it leaves.</summary>
    public static SceneObject Barrel(ThingContext c) =>
        CritterTemplates.Barrel(c.Scene, c.Name, c.Position, c.Link<MultipleObjectDestroy>("group"), CoinThings.Kinds(c, c.Text("coins")));

    public static SceneObject ShockTrap(ThingContext c) => CritterTemplates.ShockTrap(c.Scene, c.Name, c.Position, c.Link<PlayerStats>("player"));
}
