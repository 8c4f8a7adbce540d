using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Text;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Flow.Endings;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The last fight and the two endings: the ancient mage with his staff, speech and game-over ending; the gate
/// into his sanctum, which takes the game camera's final fight slot; and the way home, which plays the
/// return-home ending.
/// </summary>
public static class MageThings
{
    public const string FightSlot = "TheEndBoss";
    private static readonly string BlastTag = DamageTiers.Fire(8);
    private const string SpeechLines = "mage.speech";

    /// <summary>Health a showing starts with: forty shots at the fourth damage level, which a player started in the sanctum arrives with.</summary>
    public const int FullHealth = 1800;

    /// <summary>Force units before the fight first sets one, and the walk's speed cap in units a second.</summary>
    private const float StartSpeed = 0f, MaxSpeed = 1.5f;

    private static readonly Vector2 MageSize = new(2f, 21f / 8f), MageBox = new(1.2f, 2.5f);
    /// <summary>Wide enough that the mage sees the whole sanctum from the gate to the far wall.</summary>
    private static readonly Vector2 AwakeZone = new(48f, 14f);
    private static readonly Vector2 HoldSize = new(0.5f, 2.5f), AttackSize = new(1.5f, 1.25f), LoadSize = new(1f), BlastSize = new(6f, 2f);
    private static readonly Vector3 HoldAt = new(0.9f, 0f, 0f), AttackAt = new(0.9f, 1.3f, 0f), LoadAt = new(1.5f, 2f, 0f),
        BlastAt = new(4f, 0.4f, 0f), ShootingAt = new(1.4f, 1.4f, 0f);
    /// <summary>How high the way home reaches above its pad, in units.</summary>
    private const float WayHeight = 3.5f;

    private const int FigureOrder = 2, StaffOrder = 3;

    /// <summary>The mage's boss file, hidden until the gate brings it out; the mage inside faces left, towards the gate.</summary>
    public static SceneObject Mage(ThingContext c)
    {
        var scene = c.Scene;
        var player = c.Link<PlayerController>("player");
        var story = player.Object.Require<GameItemController>();
        var manager = scene.FindBehaviour<GameManager>() ?? throw c.Fail("the mage needs the game manager in the scene");

        var file = PlacementThings.Point(c);
        file.Add(new CameraSupportBossFight { mainCamera = MainCamera(c), subBossCamera = c.Link("camera") });
        file.Add(new StoryCue { cue = story.FinalFightMage });

        var mage = scene.CreateObject(c.Name + " Figure", file);
        mage.Tag = Tags.Enemy;
        mage.Euler = new Vector3(0f, 180f, 0f);
        mage.Add(new Body { Kind = BodyKind.Dynamic, FixedRotation = true });
        mage.Add(new BoxCollider { Size = MageBox, Offset = new Vector2(0f, MageBox.Y / 2f) });
        mage.Add(new SpriteRenderer { Sprite = MageArt.Mage, Size = MageSize, Pivot = PlacementThings.StandingPivot, Order = FigureOrder });

        SceneObject Pose(string name, string sprite, Vector2 size, Vector3 at, bool shown)
        {
            var pose = scene.CreateObject(c.Name + " " + name, mage);
            pose.LocalPosition = at;
            pose.Add(new SpriteRenderer { Sprite = sprite, Size = size, Pivot = PlacementThings.StandingPivot, Order = StaffOrder });
            pose.SetShown(shown);
            return pose;
        }
        var hold = Pose("Staff Held", MageArt.StaffHold, HoldSize, HoldAt, true);
        var attack = Pose("Staff Raised", MageArt.StaffAttack, AttackSize, AttackAt, false);
        var load = Pose("Blast Charging", MageArt.StaffLoad, LoadSize, LoadAt, false);
        var blast = Pose("Fire Blast", MageArt.FireBlast, BlastSize, BlastAt, false);
        blast.Tag = BlastTag;
        blast.Add(new BoxCollider { Size = BlastSize * 0.8f, Offset = new Vector2(0f, BlastSize.Y / 2f), IsTrigger = true });
        var shooting = scene.CreateObject(c.Name + " Shooting Point", mage);
        shooting.LocalPosition = ShootingAt;

        var zone = scene.CreateObject(c.Name + " Awake Zone", file);
        zone.Add(new BoxCollider { Size = AwakeZone, IsTrigger = true });
        var awake = zone.Add(new EnemyAwake_Mages { enemyPosition = mage });

        var speechCanvas = UiKit.Canvas(scene, c.Name + " Speech Canvas", SpeechBox.Order);
        var talk = SpeechBox.Build(speechCanvas, LineBook.Game[SpeechLines], SpeechBox.TalkAt, SpeechBox.TalkSize);
        var ending = EndingScreens.GameOver(scene, story, manager, c.Link("closing"));

        var controller = mage.Add(new EnemyController_TheBoss_AncientMage
        {
            moveSpeed = StartSpeed,
            maxSpeed = MaxSpeed,
            facingRight = false,
            enemyStart = awake,
            cajadoHold = hold,
            shootingPosition = shooting,
            cajadoAttack = attack,
            cajadoLoad = load,
            cajadoFireBlast = blast,
            talkFolder = talk,
            barrerInitial = c.Link("barrier"),
            playerPosition = player.Object,
            EndGameCredits = ending.Object,
            magesAttack = MageTemplates.Shot,
            BossEffect = MageTemplates.Fall,
            BossFile = file,
        });
        var health = HitFlash.On(mage.Add(new EnemyStats_TheBoss_AncientMage { controllerMages = controller, playerAttack = c.Link<PlayerStats>("player"), enemyFullHealth = FullHealth }));
        BossThings.HealthBar(c, c.Link("camera"), health);
        file.SetShown(false);
        return file;
    }

    /// <summary>The sanctum's gate: walking in closes the barrier behind the player and brings the mage out; it fills the camera's final slot.</summary>
    public static SceneObject Gate(ThingContext c)
    {
        var camera = c.Scene.FindBehaviour<CameraController>() ?? throw c.Fail("the sanctum's gate needs the game camera in the scene");
        var gate = PlacementThings.Zone(c);
        var spawn = gate.Add(new SubBossSpawn { barreira = c.Link("barrier"), subBoss = c.Link("mage") });
        ArenaSlots.Fill(camera, FightSlot, spawn, c.Link("camera"));
        return gate;
    }

    /// <summary>The way home: a glowing pad whose zone plays the return-home ending.</summary>
    public static SceneObject Homeward(ThingContext c)
    {
        var scene = c.Scene;
        var player = c.Link<PlayerController>("player");
        var story = player.Object.Require<GameItemController>();
        var manager = scene.FindBehaviour<GameManager>() ?? throw c.Fail("the way home needs the game manager in the scene");
        var camera = scene.FindBehaviour<CameraController>() ?? throw c.Fail("the way home needs the game camera in the scene");
        var ending = EndingScreens.ReturnHome(scene, player, camera, story, manager, c.Link("closing"));

        var way = PlacementThings.Pad(c);
        way.Add(new BoxCollider { Size = new Vector2(c.Number("width"), WayHeight), Offset = new Vector2(0f, WayHeight / 2f), IsTrigger = true });
        way.Add(new HomewardGate { story = story, ending = ending.Object });
        return way;
    }

    private static SceneObject MainCamera(ThingContext c)
    {
        foreach (var o in c.Scene.Objects)
            if (o.Tag == Tags.MainCamera && o.Get<Camera>() != null) return o;
        throw c.Fail("the mage needs the main camera in the scene");
    }
}
