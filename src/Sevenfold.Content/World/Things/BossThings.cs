using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The boss arenas' things. Each boss thing builds the whole fight at its position, hidden until its gate
/// opens it: the boss's file object (what the gate shows, and what the defeat hides), the boss with its body,
/// health, activation zone and attack objects, the health bar on the arena's camera, and the reward that
/// appears at the defeat with coins and opens the arena's barrier again. A `bossGate` closes the barrier and
/// shows its boss as the player walks in. An `entry` is where `--room` starts the player.
/// </summary>
public static class BossThings
{
    private const int BossOrder = 4, PartOrder = 5;

    /// <summary>The health bar's fill at full health; it starts at the view's centre, right of the player's panel.</summary>
    private static readonly Vector2 BarSize = new(10f, 0.45f);

    /// <summary>Where a health bar shows on the screen (canvas units), and its name, under it.</summary>
    private static readonly Vector2 BarAt = new(1060, 72);
    private const float NameBelow = 54f;
    private const string BarNamesCanvas = "Health Bar Names";

    /// <summary>Damage levels the shop sells before the lines part.</summary>
    private const int DamageLevels = 5;

    public static SceneObject Entry(ThingContext c)
    {
        if (c.Has("loadout") && c.Int("loadout") is < 1 or > DamageLevels) throw c.Fail($"loadout is a number of damage levels, 1 to {DamageLevels}");
        return PlacementThings.Point(c);
    }

    public static SceneObject StaffBoss(ThingContext c)
    {
        var (file, boss, awake) = Frame(c, BossTuning.Staff.Size, BodyKind.Dynamic, solid: true, "Staff Lady", BossArt.StaffLady);
        var scene = c.Scene;
        var down = Part(scene, boss, "Staff Down", BossArt.StaffDown, new Vector2(1.4f, 0.7f), new Vector2(0.5f, 1f));
        var spear = Part(scene, boss, "Staff Spear", BossArt.StaffSpear, new Vector2(2.4f, 0.5f), new Vector2(1.4f, 1f), BossTemplates.AttackTag);
        var up = Part(scene, boss, "Staff Up", BossArt.StaffUp, new Vector2(0.6f, 1.9f), new Vector2(0.9f, 1.5f));
        var shield = Part(scene, boss, "Staff Shield", BossArt.StaffShield, new Vector2(1.1f, 1.3f), new Vector2(1.3f, 1.1f), Tags.Shield);
        var loading = Part(scene, boss, "Loading Flame Ball", BossArt.FlameBall0, new Vector2(0.6f, 0.6f), new Vector2(0.9f, 2.7f));
        var ball = Part(scene, boss, "Flame Ball", BossArt.FlameBall0, new Vector2(1.6f, 1.6f), new Vector2(0f, 3.4f), DamageTiers.Fire(6));
        Flicker(loading, BossArt.FlameBall0, BossArt.FlameBall1);
        Flicker(ball, BossArt.FlameBall0, BossArt.FlameBall1);
        // The flame ball brings the fire rain down over the arena each time it is out.
        var rain = scene.CreateObject(c.Name + " Fire Rain", ball);
        rain.Add(new EnemyController_TheBoss_RainFire { fireBall = BossTemplates.Fireball, firesCount = BossTuning.RainFires, spawnWait = BossTuning.RainWait });
        var tip = scene.CreateObject(c.Name + " Staff Tip", boss);
        tip.LocalPosition = new Vector3(1.2f, 1f, 0f);

        var controller = boss.Add(new EnemyController_TheBoss
        {
            enemyStart = awake,
            rb = boss.Require<Body>(),
            enemyAttackRate = BossTuning.Staff.AttackRate,
            cajadoDown = down, cajadoSpear = spear, cajadoUp = up, cajadoShield = shield,
            loadingflameBall = loading, flameBall = ball,
            shootingPosition = tip,
            playerPosition = c.Link("player"),
            magesAttack = BossTemplates.MagicShot,
            BossEffect = BossTemplates.Burst,
            rewardDrop = Reward(c),
            BossFile = file,
        });
        Finish(c, controller, file, boss, new EnemyStats_TheBoss { controllerMages = controller });
        return file;
    }

    public static SceneObject BerserkerBoss(ThingContext c)
    {
        var (file, boss, awake) = Frame(c, BossTuning.Berserker.Size, BodyKind.Kinematic, solid: false, "Berserker", BossArt.Berserker);
        var scene = c.Scene;
        var hold = Part(scene, boss, "Spear Hold", BossArt.Spear, new Vector2(0.6f, 2.4f), new Vector2(0.9f, 1.2f), shown: true);
        var attack = Part(scene, boss, "Spear Attack", BossArt.SpearThrust, new Vector2(2.8f, 0.6f), new Vector2(1.8f, 0.9f), BossTemplates.AttackTag);
        var shield = Part(scene, boss, "Spear Shield", BossArt.SpearShield, new Vector2(1.3f, 1.5f), new Vector2(1.2f, 0.9f), Tags.Shield);
        var hurricane = Part(scene, boss, "Hurricane", BossArt.Hurricane0, new Vector2(3.4f, 3f), new Vector2(0f, 1.4f), DamageTiers.Fire(5));
        Flicker(hurricane, BossArt.Hurricane0, BossArt.Hurricane1);
        var spinner = Part(scene, hurricane, "Spinning Spear", BossArt.SpearThrust, new Vector2(3.2f, 0.5f), new Vector2(0f, 3.4f), BossTemplates.AttackTag, shown: true);
        var spinBody = spinner.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        spinner.Add(new EnemyController_TheBoss_SpinningSpear { rb = spinBody, spinSpeed = BossTuning.SpinStep, rotateSpeed = BossTuning.SpinWait });

        var orbs = new SceneObject[10];
        var shots = new SceneObject[10];
        for (int i = 0; i < orbs.Length; i++)
        {
            // The orbs ring the boss's head; each shot leaves from its orb outwards.
            float angle = MathF.PI * (i + 0.5f) / orbs.Length;
            var at = new Vector2(-MathF.Cos(angle) * 2.2f, 1f + MathF.Sin(angle) * 2.2f);
            orbs[i] = Part(scene, boss, $"Orb {i + 1}", BossArt.Orb, new Vector2(0.5f), at);
            shots[i] = scene.CreateObject($"{c.Name} Shot Point {i + 1}", boss);
            shots[i].LocalPosition = new Vector3(at, 0f);
            shots[i].LocalEuler = new Vector3(0f, 0f, 180f - angle * 180f / MathF.PI);
        }
        var traps = new SceneObject[7];
        for (int i = 0; i < traps.Length; i++)
        {
            traps[i] = scene.CreateObject($"{c.Name} Trap Point {i + 1}");
            traps[i].Position = new Vector3(c.Position + new Vector2(-12f + 4f * i, -0.95f), 0f);
        }

        var controller = boss.Add(new EnemyController_TheBoss_Berserker
        {
            enemyStart = awake,
            rb = boss.Require<Body>(),
            skelletonTrap = BossTemplates.SkeletonTrap,
            trapPosition1 = traps[0], trapPosition2 = traps[1], trapPosition3 = traps[2], trapPosition4 = traps[3],
            trapPosition5 = traps[4], trapPosition6 = traps[5], trapPosition7 = traps[6],
            power1Position = orbs[0], power2Position = orbs[1], power3Position = orbs[2], power4Position = orbs[3],
            power5Position = orbs[4], power6Position = orbs[5], power7Position = orbs[6], power8Position = orbs[7],
            power9Position = orbs[8], power10Position = orbs[9],
            BossMagicPower = BossTemplates.OrbShot,
            powerShot1 = shots[0], powerShot2 = shots[1], powerShot3 = shots[2], powerShot4 = shots[3], powerShot5 = shots[4],
            powerShot6 = shots[5], powerShot7 = shots[6], powerShot8 = shots[7], powerShot9 = shots[8], powerShot10 = shots[9],
            hurricaneFolder = hurricane,
            spearHold = hold,
            spearAttack = attack,
            spearShield = shield,
            playerPosition = c.Link("player"),
            rewardDrop = Reward(c),
            BossEffect = BossTemplates.Burst,
            BossFile = file,
        });
        Finish(c, controller, file, boss, new EnemyStats_TheBoss_Berserker { controllerMages = controller });
        return file;
    }

    public static SceneObject SinBoss(ThingContext c)
    {
        var (file, boss, awake) = Frame(c, BossTuning.Sin.Size, BodyKind.Dynamic, solid: true, "Sin", BossArt.Sin);
        var scene = c.Scene;
        // Its hurting part is a trigger over it, shown only while it is above ground.
        var damage = Part(scene, boss, "Sin Bite", null, BossTuning.Sin.Size * 0.9f, new Vector2(0f, BossTuning.Sin.Size.Y / 2f), BossTemplates.AttackTag, shown: true);
        // The spear comes out with the spear holes; until then the boss burrows without it.
        var hold = Part(scene, boss, "Sin Spear Hold", BossArt.Spear, new Vector2(0.5f, 2f), new Vector2(0.9f, 1f));
        var attack = Part(scene, boss, "Sin Spear Attack", BossArt.Spear, new Vector2(0.7f, 3.6f), new Vector2(0f, 2.6f), BossTemplates.AttackTag);
        var shot = scene.CreateObject(c.Name + " Shot Point", boss);
        shot.LocalPosition = new Vector3(1.1f, 1.1f, 0f);
        var holes = new SceneObject[4];
        for (int i = 0; i < holes.Length; i++)
        {
            holes[i] = c.Link($"hole{i + 1}");
            var pit = scene.CreateObject($"{c.Name} Pit {i + 1}", holes[i]);
            pit.Add(new SpriteRenderer { Sprite = BossArt.SinHole, Size = new Vector2(2f, 0.5f), Pivot = new Vector2(0.5f, 0.2f), Order = PlacementThings.PropOrder });
        }

        var controller = boss.Add(new EnemyController_TheBoss_Sin
        {
            enemyStart = awake,
            rb = boss.Require<Body>(),
            moveSpeed = BossTuning.Sin.MoveSpeed,
            maxSpeed = BossTuning.Sin.MaxSpeed,
            digHole1 = holes[0], digHole2 = holes[1], digHole3 = holes[2], digHole4 = holes[3],
            FileDamage = damage,
            shotPoint = shot,
            spearHold = hold,
            spearAttack = attack,
            callBackUp = [PracticeTargets.Create(c.Link<PlayerStats>("player")), BossTemplates.SkeletonTrap],
            playerPosition = c.Link("player"),
            reptileAttack = BossTemplates.ReptileShot,
            digEffect = BossTemplates.Dust,
            magesDeathEffect = BossTemplates.Burst,
            rewardDrop = Reward(c),
            fullDestoryObject = file,
        });
        Finish(c, controller, file, boss, new EnemyStats_TheBoss_Sin { controllerReptile = controller });
        return file;
    }

    /// <summary>The player walking in closes the barrier and brings out the boss.</summary>
    public static SceneObject Gate(ThingContext c)
    {
        string[] bosses = ["staff", "berserker", "sin"];
        var given = bosses.Where(c.Has).ToList();
        if (given.Count != 1) throw c.Fail("a boss gate opens exactly one of staff, berserker or sin");
        var gate = PlacementThings.Zone(c);
        gate.Add(new SubBossSpawn { barreira = c.Link("barrier"), subBoss = c.Link(given[0]) });
        return gate;
    }

    /// <summary>A wall of the berserker's arena, tagged "Elevator": it turns the boss and stops shots; the player walks through it.</summary>
    public static SceneObject Wall(ThingContext c)
    {
        int height = c.Int("height");
        if (height < 1) throw c.Fail("a wall is at least one tile tall");
        var wall = PlacementThings.Point(c);
        wall.Tag = Tags.Elevator;
        var size = new Vector2(1f, height);
        wall.Add(new SpriteRenderer { Sprite = HazardArt.Barrier, Size = size, Pivot = PlacementThings.StandingPivot, Order = PlacementThings.PropOrder, Tint = Palette.ToRgba(Palette.Steel) });
        wall.Add(new BoxCollider { Size = size, Offset = new Vector2(0f, height / 2f), IsTrigger = true });
        return wall;
    }

    private static (SceneObject File, SceneObject Boss, EnemyAwake_Mages Awake) Frame(
        ThingContext c, Vector2 size, BodyKind kind, bool solid, string title, string sprite)
    {
        var scene = c.Scene;
        var file = scene.CreateObject(c.Name);
        var boss = scene.CreateObject(c.Name + " " + title, file);
        boss.Position = new Vector3(c.Position, 0f);
        boss.Tag = Tags.Enemy;
        boss.Add(new Body { Kind = kind, GravityScale = kind == BodyKind.Dynamic ? 1f : 0f });
        // Walkers stand on the ground on a solid box, which also takes the player's shots; the berserker runs
        // through its walls on a trigger.
        boss.Add(new BoxCollider { Size = size * 0.9f, Offset = new Vector2(0f, size.Y / 2f), IsTrigger = !solid });
        boss.Add(new SpriteRenderer { Sprite = sprite, Size = size, Pivot = PlacementThings.StandingPivot, Order = BossOrder });
        var zone = scene.CreateObject(c.Name + " Awake Zone", boss);
        zone.Add(new BoxCollider { Size = BossTuning.AwakeSize, IsTrigger = true });
        var awake = zone.Add(new EnemyAwake_Mages { enemyPosition = boss });
        return (file, boss, awake);
    }

    /// <summary>
    /// The coins where the boss fell, the health component, the fight camera's switch, the health bar; the
    /// whole boss waits hidden.
    /// </summary>
    private static void Finish(ThingContext c, EnemyController<EnemyAwake_Mages> controller, SceneObject file, SceneObject boss, EnemyHealth health)
    {
        controller.rewardDrop = BossTemplates.Coins;
        controller.fullDestoryObject = file;
        health.playerAttack = c.Link<PlayerStats>("player");
        health.enemyFullHealth = c.Int("health");
        HitFlash.On(boss.Add(health));
        var camera = c.Link("camera");
        file.Add(new CameraSupportBossFight { mainCamera = MainCamera(c), subBossCamera = camera });
        HealthBar(c, camera, health);
        file.SetShown(false);
    }

    /// <summary>
    /// The fighter's health bar at the top of its arena's camera, between the player's panel and the icon row, shown with
    /// that camera, and its name under it on the screen: its `title` where the thing has one (the name the tests and
    /// the scene know it by is often its arena's), else its name.
    /// </summary>
    public static void HealthBar(ThingContext c, SceneObject camera, EnemyHealth health)
    {
        var scene = c.Scene;
        float top = camera.Require<Camera>().OrthographicSize;
        float perUnit = UiKit.ScreenCenter.Y / top;
        var bar = scene.CreateObject(c.Name + " Health Bar", camera);
        bar.LocalPosition = new Vector3((BarAt.X - UiKit.ScreenCenter.X) / perUnit, (UiKit.ScreenCenter.Y - BarAt.Y) / perUnit, 10f);
        var names = scene.Find(BarNamesCanvas) ?? UiKit.Canvas(scene, BarNamesCanvas);
        var name = UiKit.Label(names, c.Name + " Name", (c.Has("title") ? c.Text("title") : c.Name).ToUpperInvariant(), BarAt + new Vector2(0f, NameBelow), new Vector2(BarSize.X * perUnit, 44f),
            UiKit.TextSize, UiKit.HeadingColour).Object;
        name.SetShown(false);
        bar.Add(new ShownAlong { target = name });
        bar.Add(new SpriteRenderer { Sprite = BossArt.BarFrame, Size = BarSize + new Vector2(0.3f), Order = 20 });
        var fill = scene.CreateObject(c.Name + " Health Fill", bar);
        fill.LocalPosition = new Vector3(-BarSize.X / 2f, 0f, 0f);
        var sprite = fill.Add(new SpriteRenderer { Sprite = BossArt.BarFill, Size = BarSize, Pivot = new Vector2(0f, 0.5f), Order = 21 });
        bar.Add(new BossHealthBar { health = health, fill = sprite, fullSize = BarSize });
    }

    /// <summary>The arena's reward waits hidden at the boss's start: a glow on the ground, and the barrier opening again.</summary>
    private static SceneObject Reward(ThingContext c)
    {
        var reward = c.Scene.CreateObject(c.Name + " Reward");
        reward.Position = new Vector3(c.Position, 0f);
        reward.Add(new SpriteRenderer { Sprite = HazardArt.Glow, Size = new Vector2(4f, 0.5f), Order = PlacementThings.PropOrder, Tint = Palette.ToRgba(Palette.Gold) });
        reward.Add(new ArenaRelease { barrier = c.Link("barrier") });
        reward.SetShown(false);
        return reward;
    }

    private static SceneObject Part(Scene scene, SceneObject parent, string name, string? sprite, Vector2 size, Vector2 at,
        string? tag = null, bool shown = false)
    {
        var part = scene.CreateObject(parent.Name + " " + name, parent);
        part.LocalPosition = new Vector3(at, 0f);
        if (sprite != null) part.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = PartOrder });
        if (tag != null)
        {
            part.Tag = tag;
            part.Add(new BoxCollider { Size = size * 0.9f, IsTrigger = true });
        }
        part.SetShown(shown);
        return part;
    }

    private static void Flicker(SceneObject part, string first, string second) =>
        part.Add(new Animator { Animations = new AnimationSet(_ => "Flicker", new AnimationClip("Flicker", [first, second], 6f)) });

    private static SceneObject MainCamera(ThingContext c)
    {
        foreach (var o in c.Scene.Objects)
            if (o.Tag == Tags.MainCamera && o.Get<Camera>() != null) return o;
        throw c.Fail("a boss needs the main camera in the scene");
    }
}
