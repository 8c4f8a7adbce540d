/*
 * Assembles large enemy fighters and their attacks from scene objects, bodies, trigger boxes and
 * components; the fight itself is run by the controller components added here. A fighter method
 * reads its numbers from a FightTuning, lets Figure make the base object, and hangs zones, effects
 * and pictures on it as children. The controller comes next because it takes references to those
 * children, then the health component, which takes the controller, and last the animator, which
 * asks the controller for its pose. Attacks, rewards and fallen figures are passed as templates,
 * recipes built only when spawned. The static members hold sizes and templates, no state of a
 * running fight.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Generals;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Enemies.SubBosses;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The generals and sub-bosses as the game builds them, standing with their feet on their position like the
/// chasers (a body that never tips, a trigger capsule tagged "Enemy", ground-only feet, an activation zone
/// riding on them), only bigger, tougher and woken from further off. A sub-boss is built inside its arena's
/// hidden sub-boss object, which its gate shows and its defeat hides again. Every attack warns first: hits
/// and pillars with a pale outline, the big flames with their pale wall behind the shield, the blast with its
/// charging fire, the reinforcements with the general's roar.
/// </summary>
public static class FightTemplates
{
    /// <summary>
    /// Higher orders draw over lower ones: effects at 6 cover fighters at 4, and coins, which use
    /// 5, fall between the two.
    /// </summary>
    private const int Order = 4, EffectOrder = 6;
    /// <summary>
    /// The two walk pictures at 6 a second make a full stride every third of a second; a two-frame
    /// effect at 8 a second repeats every quarter second.
    /// </summary>
    private const float WalkFramesPerSecond = 6f, EffectFramesPerSecond = 8f, FallenSeconds = 1f;

    /// <summary>A fighter's picture, twice its pixels: bigger than the player, and crisp.</summary>
    private static readonly Vector2 FigureSize = new(2.5f, 2.125f);

    /// <summary>Each side's wall of the death-myth general's big flames.</summary>
    private static readonly Vector2 FlameSize = new(4f, 1.25f);

    /// <summary>The burrowing general, coming up at its two holes and calling <paramref name="crawlers"/> down at the place it was put.</summary>
    public static SceneObject Grogre(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, SceneObject hole1, SceneObject hole2, Template crawlers)
    {
        var t = FightTuning.Grogre;
        var general = Figure(scene, name, at, t.Art);
        // Created without a parent, so the point stays 3 units above where the general was first
        // put, however far he walks or digs. It is measured from the foot position, not from the
        // raised centre that Figure uses.
        var backup = scene.CreateObject(name + " Reinforcements");
        backup.Position = new Vector3(at.X, at.Y + 3f, 0f);
        // Awake, Dust and Drop run inside this initializer, so their children exist before the
        // controller is added. The holes and the crawler template come from the caller, and
        // fullDestoryObject is the general himself, where a sub-boss hands over its whole arena
        // object.
        var controller = general.Add(new EnemyController_GeneralGrogre
        {
            rb = general.Require<Body>(), moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = Awake(scene, general),
            enemyAttackRate = t.AttackRate, lifeStats = stats, FileDamage = Dust(scene, general, -1f), FilePoow = Dust(scene, general, 1f),
            coinDrop = Drop(scene, general), rewardDrop = Reward(t), reptileAttack = GrogreBite,
            digEffect = ChaserTemplates.DigSpray, magesDeathEffect = Fallen(t.Art), fullDestoryObject = general,
            digHole1 = hole1, digHole2 = hole2, backupAttack = crawlers, backupPosition = backup,
        });
        // The health component needs the finished controller, so it can't be added earlier.
        HitFlash.On(general.Add(new EnemyStats_GeneralGrogre { controllerReptile = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        // The lambda reads Pose whenever the animation set asks for it, so the picture follows the
        // controller with no further wiring.
        Look(general, t.Art, () => controller.Pose);
        return general;
    }

    /// <summary>The death-myth general with its shield, the pale warning of its flames, and the flames on both sides.</summary>
    public static SceneObject DeathMyth(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats)
    {
        var t = FightTuning.DeathMyth;
        var general = Figure(scene, name, at, t.Art);
        // A child of the general, 0.6 to the side and 1.2 above his centre, so skulls start near
        // the top of the figure, which reaches 1.06 above the centre.
        var skull = scene.CreateObject(name + " Skull Point", general);
        skull.LocalPosition = new Vector3(0.6f, 1.2f, 0f);
        // The shield carries a damage tag and a 3 by 3 trigger, slightly inside its 3.375 picture,
        // so it hurts on touch as well as being a look.
        var shield = Part(scene, general, name + " Shield", FightArt.Shield, new Vector2(3.375f), Vector2.Zero, DamageTiers.Hit(2), new Vector2(3f));
        var warning = scene.CreateObject(name + " Flame Warning", general);
        var flames = scene.CreateObject(name + " Big Flames", general);
        // Each wall is 4 wide and centred at side * 2, so the left one covers -4 to 0 and the
        // right one 0 to 4: together 8 units with no gap under the general. Warning and wall must
        // use the same size and place, or the warning would mislead the player.
        foreach (float side in new[] { -1f, 1f })
        {
            // The flames reach from under the general out to either side: nowhere near it is safe.
            var pale = Part(scene, warning, name + " Flame Warning Side", FightArt.BigFlame0, FlameSize, new Vector2(side * FlameSize.X / 2f, -0.1f), null, Vector2.Zero);
            // The null tag above made Part skip the trigger box, so this copy can't hurt; the
            // alpha of 90 out of 255 makes it a pale ghost of the real flames.
            pale.Get<SpriteRenderer>()!.Tint = new Rgba(255, 255, 255, 90);
            // The box keeps the full width, so the two sides still meet, but only 0.9 of the
            // height: 1.125 of 1.25.
            var wall = Part(scene, flames, name + " Big Flames Side", FightArt.BigFlame0, FlameSize, new Vector2(side * FlameSize.X / 2f, -0.1f), DamageTiers.Fire(4), FlameSize * new Vector2(1f, 0.9f));
            wall.Add(new Animator { Animations = new AnimationSet(_ => "Flames", new AnimationClip("Flames", [FightArt.BigFlame0, FightArt.BigFlame1], EffectFramesPerSecond)) });
        }
        // All three start hidden. Hiding the two parent objects covers both sides at once, which
        // is why the sides hang on them and not on the general directly.
        shield.SetShown(false);
        warning.SetShown(false);
        flames.SetShown(false);
        // Mind the field names: bigFlameDeath takes the harmless warning, attackBigFlames the
        // walls that burn. Swapping them would put the damage where the warning belongs.
        var controller = general.Add(new EnemyController_DeathMyth
        {
            rb = general.Require<Body>(), moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = Awake(scene, general),
            enemyAttackRate = t.AttackRate, lifeStats = stats, rewardDrop = Reward(t), reptileAttack = MythSlash,
            fireSkull = SkullShot, skullPosition = skull, ghostAttack = GhostShot, magesDeathEffect = Fallen(t.Art),
            shieldDeath = shield, bigFlameDeath = warning, attackBigFlames = flames, fullDestoryObject = general,
        });
        HitFlash.On(general.Add(new EnemyStats_DeathMyth { controllerReptile = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        Look(general, t.Art, () => controller.Pose);
        return general;
    }

    /// <summary>
    /// The fire lady inside her arena's sub-boss object <paramref name="arena"/>, her reward at <paramref name="drop"/>;
    /// her defeat hides <paramref name="file"/> too (the arena's barrier, say), else herself.
    /// </summary>
    public static SceneObject FireLady(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, SceneObject arena, SceneObject drop, SceneObject? file)
    {
        var t = FightTuning.FireLady;
        var lady = Figure(scene, name, at, t.Art);
        // Being a child of the arena object ties her to its being shown and hidden; the controller
        // gets that same object as fullDestoryObject.
        lady.SetParent(arena);
        // With no file given, subBossFile falls back to the lady, so the field is filled either
        // way. The reward point belongs to the caller and does not move with her.
        var controller = lady.Add(new EnemyController_SubBoss
        {
            rb = lady.Require<Body>(), moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = Awake(scene, lady), enemyAttackRate = t.AttackRate,
            lifeStats = stats, rewardDrop = Reward(t), dropPosition = drop, magesAttack = FirePillar,
            ladyfireEffect = Fallen(t.Art), fullDestoryObject = arena, subBossFile = file ?? lady,
        });
        HitFlash.On(lady.Add(new EnemyStats_SubBoss { controllerMages = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        Look(lady, t.Art, () => controller.Pose);
        return lady;
    }

    /// <summary>The viper and its staff inside its arena's sub-boss object, as the fire lady is.</summary>
    public static SceneObject Viper(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, SceneObject arena, SceneObject drop, SceneObject? file)
    {
        var t = FightTuning.Viper;
        // No renderer goes on the viper itself. Its standing and blasting pictures are separate
        // children, so one can be hidden without the other.
        var viper = Figure(scene, name, at, t.Art, ownPicture: false);
        viper.SetParent(arena);
        var normal = scene.CreateObject(name + " Normal", viper);
        normal.Add(new SpriteRenderer { Sprite = FightArt.Frame(t.Art, "Idle"), Size = FigureSize, Order = Order });
        // Part draws this at the effect order, over the normal picture, and adds no trigger
        // because the tag is null; the viper's own capsule stays the place to hit it.
        var attack = Part(scene, viper, name + " Blasting", FightArt.Frame(t.Art, "Attack"), FigureSize, Vector2.Zero, null, Vector2.Zero);
        var fireIdle = Part(scene, viper, name + " Fire", FightArt.FireIdle, new Vector2(0.75f), new Vector2(1f, 0.1f), null, Vector2.Zero);
        var loading = Part(scene, viper, name + " Charging Fire", FightArt.FireCharge, new Vector2(1.25f), new Vector2(1.3f, 0.2f), null, Vector2.Zero);
        // From just behind the viper, which often stands on the player, out along its facing.
        var blast = Part(scene, viper, name + " Blast", FightArt.Blast0, new Vector2(4f, 1.25f), new Vector2(2.6f, 0.1f), DamageTiers.Fire(4), new Vector2(5.2f, 1.1f));
        blast.Add(new Animator { Animations = new AnimationSet(_ => "Blast", new AnimationClip("Blast", [FightArt.Blast0, FightArt.Blast1], EffectFramesPerSecond)) });
        // The normal picture and the idle fire stay shown, so the viper starts in its standing
        // look with the blast parts hidden.
        attack.SetShown(false);
        loading.SetShown(false);
        blast.SetShown(false);

        // Top and staff hang on the arena, not on the viper, so the staff doesn't get dragged
        // along as the viper walks. The top stays put as the fixed start position handed to the
        // staff's controller.
        var top = scene.CreateObject(name + " Staff Top", arena);
        top.Position = new Vector3(at.X, at.Y + FightTuning.StaffRise, 0f);
        var staff = scene.CreateObject(name + " Staff", arena);
        // The staff itself carries a damage tag and a trigger, so touching it hurts even when it
        // isn't shooting.
        staff.Tag = DamageTiers.Hit(2);
        staff.Position = top.Position;
        var staffBody = staff.Add(new Body { Kind = BodyKind.Kinematic });
        staff.Add(new BoxCollider { Size = new Vector2(1.9f, 0.4f), IsTrigger = true });
        staff.Add(new SpriteRenderer { Sprite = FightArt.Staff, Size = new Vector2(2f, 0.625f), Order = EffectOrder });
        var muzzle = scene.CreateObject(name + " Staff Muzzle", staff);
        // Half of the 2 unit picture, so the shot point is the staff's tip and, as a child, turns
        // with it.
        muzzle.LocalPosition = new Vector3(1f, 0f, 0f);
        var cajado = staff.Add(new EnemyController_ViperCajado
        {
            rb = staffBody, startPosition = top, fireBall = FireBallShot, shotPosition = muzzle, directionChange = FightTuning.StaffLeg, shotSequence = FightTuning.StaffShots,
            flySpeed = FightTuning.StaffSpeed, rotateSpeed = FightTuning.StaffSpinStep,
        });

        var controller = viper.Add(new EnemyController_Viper
        {
            rb = viper.Require<Body>(), moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = Awake(scene, viper), enemyAttackRate = t.AttackRate,
            cajadoScript = cajado, normalMode = normal, attackMode = attack, cajadoWeapon = staff, fireIdle = fireIdle, fireLoading = loading,
            fireBlast = blast, lifeStats = stats, rewardDrop = Reward(t), dropPosition = drop, deadEffect = Fallen(t.Art),
            fullDestoryObject = arena, subBossFile = file ?? viper,
        });
        HitFlash.On(viper.Add(new EnemyStats_Viper { controllerMages = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        // The animator sits on the normal child because that is where the renderer is; the other
        // fighters carry both on the figure itself.
        normal.Add(new Animator { Animations = Poses(t.Art, () => controller.Pose) });
        return viper;
    }

    /// <summary>A sleeping general: its standing picture, dark, where <paramref name="general"/> stands.</summary>
    public static SceneObject Sleeping(Scene scene, string name, SceneObject general, string kind)
    {
        // Only a picture, with no body, trigger or tag, so nothing can hit it. The position is
        // copied from a general already placed by Figure, half a height above its feet, and both
        // pictures are centred, so they match exactly.
        var sleeping = scene.CreateObject(name);
        sleeping.Position = general.Position;
        sleeping.Add(new SpriteRenderer { Sprite = FightArt.Frame(kind, "Idle"), Size = FigureSize, Order = Order, Tint = new Rgba(90, 80, 130) });
        return sleeping;
    }

    /// <summary>The blast a general wakes with.</summary>
    public static Template WakeBlast { get; } = new("Wake Blast", scene =>
    {
        var clip = new AnimationClip("Burst", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], 10f, loop: false);
        var blast = scene.CreateObject("Wake Blast");
        blast.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = new Vector2(2.5f), Order = EffectOrder });
        blast.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        // Three frames at 10 a second last 0.3 s; taking the life from the clip keeps the two in
        // step if frames are added.
        blast.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return blast;
    });

    /// <summary>The sleeper's spirit, rising out of it as it wakes and fading.</summary>
    public static Template Spirit { get; } = new("Waking Spirit", scene =>
    {
        var spirit = scene.CreateObject("Waking Spirit");
        var body = spirit.Add(new Body { Kind = BodyKind.Kinematic });
        // At 1.5 units a second for 1.2 s the spirit climbs about 1.8 units before it goes.
        body.Velocity = new Vector2(0f, 1.5f);
        spirit.Add(new SpriteRenderer { Sprite = FightArt.Ghost, Size = new Vector2(0.75f, 0.8f), Order = EffectOrder, Tint = new Rgba(255, 255, 255, 150) });
        spirit.Add(new PowerEffect_Destroy { lifeTime = 1.2f });
        return spirit;
    });

    /// <summary>
    /// Reach 1.3 and width 1.25 put the tip of the bite at 1.3 + 0.625 = 1.925 from the fighter's
    /// centre.
    /// </summary>
    public static Template GrogreBite { get; } = Hit("Grogre Bite", ChaserArt.BiteWarn, ChaserArt.Bite, DamageTiers.Hit(3), new Vector2(1.25f, 0.875f), 1.3f);

    public static Template MythSlash { get; } = Hit("Death-myth Slash", ChaserArt.SlashWarn, ChaserArt.Slash, DamageTiers.Hit(3), new Vector2(1.5f, 1f), 1.4f);

    /// <summary>A pillar of fire that rises round the lady after a pale warning: she chases right onto the player.</summary>
    public static Template FirePillar { get; } = new("Fire Pillar", scene =>
    {
        var pillar = scene.CreateObject("Fire Pillar");
        pillar.Tag = DamageTiers.Hit(2);
        var size = new Vector2(1.25f, 2f);
        // The pivot at 0.3 of a height of 2 puts the picture from -0.6 to 1.4 around the spawn
        // point. The box, 1.9 tall and raised 0.35, runs from -0.6 to 1.3, so the bottoms line up
        // and the top tip is harmless. No sprite is set here, as TelegraphedHit is given both
        // pictures.
        pillar.Add(new SpriteRenderer { Size = size, Pivot = new Vector2(0.5f, 0.3f), Order = EffectOrder });
        pillar.Add(new BoxCollider { Size = new Vector2(1.1f, 1.9f), Offset = new Vector2(0f, 0.35f), IsTrigger = true });
        pillar.Add(new TelegraphedHit { windUp = FightTuning.PillarWindUp, strikeTime = FightTuning.PillarStrike, warningSprite = FightArt.PillarWarn, strikeSprite = FightArt.Pillar });
        return pillar;
    });

    public static Template SkullShot { get; } = Shot("Flaming Skull", [FightArt.Skull], new Vector2(0.75f, 0.5f), DamageTiers.Hit(3), FightTuning.SkullSpeed);

    public static Template GhostShot { get; } = Shot("Ghost", [FightArt.Ghost], new Vector2(0.75f, 0.8125f), DamageTiers.Hit(2), FightTuning.GhostSpeed);

    public static Template FireBallShot { get; } = Shot("Staff Fire Ball", [FightArt.FireBall0, FightArt.FireBall1], new Vector2(0.5f, 0.375f), DamageTiers.Hit(2), FightTuning.FireBallSpeed);

    /// <summary>
    /// Builds the recipe for a flying shot. The body gets no velocity here; speed and body go to
    /// Tiro_DeathMyth. Frames must hold at least one picture, since the first is the starting
    /// sprite.
    /// </summary>
    private static Template Shot(string name, string[] frames, Vector2 size, string tag, float speed) => new(name, scene =>
    {
        var shot = scene.CreateObject(name);
        shot.Tag = tag;
        var body = shot.Add(new Body { Kind = BodyKind.Kinematic });
        // The box is 0.7 of the picture each way, so a near miss past the edge of the drawing
        // doesn't count; a skull of 0.75 by 0.5 hits with 0.525 by 0.35.
        shot.Add(new BoxCollider { Size = size * 0.7f, IsTrigger = true });
        shot.Add(new SpriteRenderer { Sprite = frames[0], Size = size, Order = EffectOrder });
        if (frames.Length > 1) shot.Add(new Animator { Animations = new AnimationSet(_ => "Fly", new AnimationClip("Fly", frames, EffectFramesPerSecond)) });
        // Puff is declared further down, and static initializers run in textual order, so it is
        // still null while the shot templates are being made. Reading it inside this lambda, at
        // spawn time, is what makes it work; don't lift it out into an argument.
        shot.Add(new Tiro_DeathMyth { speed = speed, rb = body, impactEffect = Puff });
        // Gives a shot that meets nothing an end, so misses don't pile up in the scene.
        shot.Add(new PowerEffect_Destroy { lifeTime = FightTuning.ShotLife });
        return shot;
    });

    /// <summary>Where a shot breaks on the player.</summary>
    public static Template Puff { get; } = new("Fight Puff", scene =>
    {
        var clip = new AnimationClip("Burst", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], 12f, loop: false);
        var puff = scene.CreateObject("Fight Puff");
        puff.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = new Vector2(0.75f), Order = EffectOrder });
        puff.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        puff.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return puff;
    });

    /// <summary>
    /// Builds the recipe for a close attack. The object is meant to sit at the fighter's centre,
    /// and reach is the distance from there to the middle of the picture.
    /// </summary>
    private static Template Hit(string name, string warn, string strike, string tag, Vector2 size, float reach) => new(name, scene =>
    {
        var hit = scene.CreateObject(name);
        hit.Tag = tag;
        // Moves the picture without moving the object, which the box is measured from. For the
        // slash, 0.5 - 1.4 / 1.5 is about -0.43, so the 1.5 wide picture spans 0.65 to 2.15 with
        // its middle at 1.4.
        hit.Add(new SpriteRenderer { Size = size, Pivot = new Vector2(0.5f - reach / size.X, 0.5f), Order = EffectOrder });
        // From the back of the fighter to the tip of the picture: a chaser often stands right on the player.
        float back = -0.8f, tip = reach + size.X / 2f;
        // Turns the two ends into a width and a centre. For the slash, back -0.8 and tip 2.15 give
        // a box 2.95 wide, offset 0.675, which also covers the 0.65 between the centre and the
        // picture.
        hit.Add(new BoxCollider { Size = new Vector2(tip - back, size.Y), Offset = new Vector2((tip + back) / 2f, 0f), IsTrigger = true });
        hit.Add(new TelegraphedHit { windUp = FightTuning.HitWindUp, strikeTime = FightTuning.HitStrike, warningSprite = warn, strikeSprite = strike });
        return hit;
    });

    /// <summary>The body, hitbox, feet and picture; the viper's looks swap, so its pictures sit on children instead.</summary>
    private static SceneObject Figure(Scene scene, string name, Vector2 at, string kind, bool ownPicture = true)
    {
        var figure = scene.CreateObject(name);
        figure.Tag = Tags.Enemy;
        var size = FigureSize;
        // Raises the centre by half the height, 1.0625, so the caller's position is the ground
        // under the feet. Child offsets are therefore measured from the middle of the body.
        figure.Position = new Vector3(at.X, at.Y + size.Y / 2f, 0f);
        figure.Add(new Body { FixedRotation = true });
        // A trigger 0.7 of the picture's width: shots can register on it, but it holds nothing up.
        // Standing on the ground is left to the feet below.
        figure.Add(new CapsuleCollider { Size = size * new Vector2(0.7f, 1f), IsTrigger = true });
        if (ownPicture) figure.Add(new SpriteRenderer { Sprite = FightArt.Frame(kind, "Idle"), Size = size, Order = Order });
        var feet = scene.CreateObject(name + " Feet", figure);
        feet.Layer = Layers.EnemyFeet;
        // The only solid collider, on its own layer. It is as tall as the figure and centred with
        // it, so its lower edge lies exactly at the given foot position; a new height here would
        // sink or lift the fighter.
        feet.Add(new BoxCollider { Size = size * new Vector2(0.5f, 1f) });
        return figure;
    }

    /// <summary>
    /// The zone is a child, so it travels with the fighter. The returned component becomes the
    /// controller's enemyStart, its link to whether the player has come near.
    /// </summary>
    private static EnemyAwake_Mages Awake(Scene scene, SceneObject enemy)
    {
        var zone = scene.CreateObject(enemy.Name + " Awake Zone", enemy);
        zone.Add(new BoxCollider { Size = FightTuning.AwakeZone, IsTrigger = true });
        return zone.Add(new EnemyAwake_Mages { enemyPosition = enemy });
    }

    /// <summary>
    /// Adds a child picture, and a damaging trigger only if a tag is given. With a null tag,
    /// hitSize is ignored, so callers pass zero. The part starts shown; hiding it is up to the
    /// caller.
    /// </summary>
    private static SceneObject Part(Scene scene, SceneObject parent, string name, string sprite, Vector2 size, Vector2 at, string? tag, Vector2 hitSize)
    {
        var part = scene.CreateObject(name, parent);
        part.LocalPosition = new Vector3(at, 0f);
        part.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = EffectOrder });
        if (tag == null) return part;
        part.Tag = tag;
        part.Add(new BoxCollider { Size = hitSize, IsTrigger = true });
        return part;
    }

    /// <summary>
    /// A reward point slightly above the centre that moves with the fighter, so coins appear where
    /// it falls and not where it was placed.
    /// </summary>
    private static SceneObject Drop(Scene scene, SceneObject enemy)
    {
        var drop = scene.CreateObject(enemy.Name + " Coin Drop", enemy);
        drop.LocalPosition = new Vector3(0f, 0.3f, 0f);
        return drop;
    }

    private static SceneObject Dust(Scene scene, SceneObject digger, float side)
    {
        var dust = scene.CreateObject(digger.Name + (side < 0f ? " Dust Left" : " Dust Right"), digger);
        // The ground is 1.0625 below the centre. Dust 0.22 tall centred at -0.95 has its lower
        // edge at -1.06, so it lies on the ground; a different figure size needs a new offset.
        dust.LocalPosition = new Vector3(side * 0.9f, -0.95f, 0f);
        dust.Add(new SpriteRenderer { Sprite = HazardArt.Dust, Size = new Vector2(0.6f, 0.22f), Order = Order - 1, Tint = Palette.ToRgba(Palette.Brown) });
        return dust;
    }

    /// <summary>
    /// For figures with a picture of their own: the animator must share an object with the renderer
    /// it changes.
    /// </summary>
    private static void Look(SceneObject figure, string kind, Func<string> pose) => figure.Add(new Animator { Animations = Poses(kind, pose) });

    /// <summary>
    /// Links pose names to pictures. The strings returned by pose must be the names of these three
    /// clips, which is why both sides use the ChasingEnemy constants. Idle and attack are single
    /// pictures, so their rate has no visible effect.
    /// </summary>
    private static AnimationSet Poses(string kind, Func<string> pose) => new(_ => pose(),
    [
        new AnimationClip(ChasingEnemy<EnemyAwake>.IdlePose, [FightArt.Frame(kind, "Idle")], 1f),
        new AnimationClip(ChasingEnemy<EnemyAwake>.WalkPose, [FightArt.Frame(kind, "Walk0"), FightArt.Frame(kind, "Walk1")], WalkFramesPerSecond),
        new AnimationClip(ChasingEnemy<EnemyAwake>.AttackPose, [FightArt.Frame(kind, "Attack")], 1f),
    ]);

    /// <summary>
    /// Wraps the coin kinds in a spawnable object. Kinds must lie between 1 and 13: a wrong one
    /// goes unnoticed while the fighter is built and throws an index error only when the coin
    /// itself is spawned.
    /// </summary>
    private static Template Reward(FightTuning t) => new(t.Art + " Reward", scene =>
    {
        var reward = scene.CreateObject(t.Art + " Reward");
        reward.Add(new CoinScatter { coins = Array.ConvertAll(t.RewardKinds, c => CoinTemplates.Coin(c, CoinTemplates.Sparkle)) });
        return reward;
    });

    /// <summary>The fallen fighter, dark, for a moment, with the death burst over it.</summary>
    private static Template Fallen(string kind) => new(kind + " Fallen", scene =>
    {
        var fallen = scene.CreateObject(kind + " Fallen");
        fallen.Add(new SpriteRenderer { Sprite = FightArt.Frame(kind, "Dead"), Size = FigureSize, Order = Order });
        fallen.Add(new PowerEffect_Destroy { lifeTime = FallenSeconds });
        var clip = new AnimationClip("Burst", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], 12f, loop: false);
        // The burst is a child with a shorter life of its own: three frames at 12 a second end
        // after 0.25 s, while the fallen picture stays for the full second.
        var burst = scene.CreateObject(kind + " Burst", fallen);
        burst.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = new Vector2(1.5f), Order = EffectOrder });
        burst.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        burst.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return fallen;
    });
}
