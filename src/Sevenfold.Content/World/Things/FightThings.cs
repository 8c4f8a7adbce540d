using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.World;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The generals and sub-bosses as placed things, hunting the linked player. A general stands where it is put
/// (the burrowing one coming up at its two holes); given a `wake` width it sleeps there, a dark still figure,
/// until the player walks into the zone that wide round it, which wakes it with a blast and its spirit rising. A sub-boss goes into an arena's `subBoss`, in place of the
/// stand-in figure: the arena's gate shows it with the barrier, its defeat hides it and ends the fight's camera,
/// and a load's camera reset hides it to come back at full health. Its reward falls at the linked `drop` point;
/// a linked `barrier` (the one its gate closes) opens again at its defeat.
/// </summary>
public static class FightThings
{
    /// <summary>How high the wake zone reaches over the general's feet.</summary>
    private const float WakeHeight = 4f;

    public static SceneObject Grogre(ThingContext c)
    {
        return Asleep(c, "Grogre", FightTemplates.Grogre(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"), c.Link("hole1"), c.Link("hole2"),
            ChaserThings.Spawned("crawler", c.Link("player"), c.Link<PlayerStats>("player"))));
    }

    public static SceneObject DeathMyth(ThingContext c)
    {
        return Asleep(c, "DeathMyth", FightTemplates.DeathMyth(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player")));
    }

    public static SceneObject FireLady(ThingContext c) =>
        Named(c, FightTemplates.FireLady(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"), Arena(c), c.Link("drop"), c.Has("barrier") ? c.Link("barrier") : null));

    public static SceneObject Viper(ThingContext c) =>
        Named(c, FightTemplates.Viper(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"), Arena(c), c.Link("drop"), c.Has("barrier") ? c.Link("barrier") : null));

    /// <summary>A sub-boss's health bar with its name, on its arena's camera like a boss's.</summary>
    private static SceneObject Named(ThingContext c, SceneObject fighter)
    {
        var health = fighter.Get<EnemyHealth>() ?? throw c.Fail("the sub-boss has no health to show");
        BossThings.HealthBar(c, c.Link("subBoss").Require<CameraSupportBossFight>().subBossCamera, health);
        return fighter;
    }

    private static SceneObject Asleep(ThingContext c, string kind, SceneObject general)
    {
        if (!c.Has("wake")) return general;
        float width = c.Number("wake");
        if (width <= 0f) throw c.Fail("the wake zone is wider than 0");
        var sleeping = FightTemplates.Sleeping(c.Scene, c.Name + " Asleep", general, kind);
        var zone = c.Scene.CreateObject(c.Name + " Wake Zone");
        zone.Position = new Vector3(c.Position, 0f);
        zone.Add(new BoxCollider { Size = new Vector2(width, WakeHeight), Offset = new Vector2(0f, WakeHeight / 2f), IsTrigger = true });
        zone.Add(new GeneralWakeUp
        {
            sleepMode = sleeping, wakeMode = general, effectBoom = FightTemplates.WakeBlast, effectSpirit = FightTemplates.Spirit,
            transformBoom = general, transformSpirit = sleeping,
        });
        general.SetShown(false);
        return general;
    }

    /// <summary>The arena's sub-boss object, its stand-in figure put away.</summary>
    private static SceneObject Arena(ThingContext c)
    {
        var arena = c.Link("subBoss");
        if (arena.ShownSelf) throw c.Fail("the sub-boss waits hidden for its gate");
        var standIn = arena.Get<SpriteRenderer>();
        if (standIn != null) standIn.Enabled = false;
        return arena;
    }
}
