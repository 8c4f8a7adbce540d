using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Builders for the talking things a room places: a figure that talks when walked into, a talk button with
/// random lines, the message after the first coin, a choir lady, and the boatman with his boat and its stop.
/// Every box comes from the line files by name.
/// </summary>
public static class Conversations
{
    public const string MessagePrefix = "message.";
    public const string FirstCoinBox = MessagePrefix + "coins";
    public const string RandomTalkPrefix = "talk.";
    public const int RandomTalkCount = 5;

    /// <summary>World messages: over the HUD and the banners (6), with the talks, under the shop, the map and every panel.</summary>
    public const int MessageOrder = SpeechBox.Order;

    /// <summary>Touch zones of figures, in world units.</summary>
    private static readonly Vector2 FigureZone = new(1.2f, 2f);

    /// <summary>The boat's picture at sixteen pixels a unit, its gold rail level with the boat's position, a little under the deck's top.</summary>
    private static readonly Vector2 BoatSize = new(BoatArt.Width / 16f, BoatArt.Height / 16f);

    /// <summary>The deck's top above the boat's position, where the player and the boatman stand; units.</summary>
    private const float DeckTop = 0.1f;

    /// <summary>The boat's deck and the trigger that meets the stop marker, in world units.</summary>
    private static readonly Vector2 DeckSize = new(3f, 0.4f), HullZone = new(3f, 1f), StopZone = new(0.5f, 4f);

    /// <summary>The rail across the bow while the boat sails: thin, and taller than the rider.</summary>
    private static readonly Vector2 BowRailSize = new(0.2f, 2.5f);

    /// <summary>Heavy enough that the rider's weight hardly moves it.</summary>
    private const float BoatMass = 200f;

    /// <summary>The push on the boat (mass × units a second squared) and its top speed in units a second.</summary>
    private const float BoatPush = BoatMass * 4f, BoatTopSpeed = 3f;

    private static readonly Vector2 TalkButtonSize = new(300, 80);
    private static readonly Vector2 CloseAt = new(640, -130), CloseSize = new(70, 70);

    /// <summary>A figure that talks when walked into; once the talk is over it gives way to <paramref name="afterwards"/>.</summary>
    public static ChatTalk Talker(Scene scene, SceneObject speechCanvas, string sprite, Vector3 at, string box,
        SceneObject joystick, SceneObject information, SceneObject afterwards)
    {
        var figure = scene.CreateObject("Talker " + box);
        figure.Position = at;
        figure.Add(new SpriteRenderer { Sprite = sprite });
        figure.Add(new BoxCollider { Size = FigureZone, IsTrigger = true });
        return figure.Add(new ChatTalk
        {
            playerJoystick = joystick,
            informationsFolder = information,
            boxText1 = SpeechBox.Build(speechCanvas, LineBook.Game[box], SpeechBox.TalkAt, SpeechBox.TalkSize),
            BossSelect = afterwards,
            Boss = figure,
        });
    }

    /// <summary>
    /// A "TALK" button on <paramref name="canvas"/> that opens one of the random lines (the boxes <paramref name="prefix"/>1
    /// to 5, a village's own words), each with a close button; it shows while <paramref name="player"/> stands near a
    /// villager who talks.
    /// </summary>
    public static Talk_DialogueRandom RandomTalk(Scene scene, SceneObject canvas, SceneObject speechCanvas, SceneObject player, string prefix = RandomTalkPrefix)
    {
        var talk = scene.CreateObject("Random Talk").Add<Talk_DialogueRandom>();
        talk.FolderText = new SceneObject[RandomTalkCount];
        for (int i = 0; i < RandomTalkCount; i++)
        {
            var box = SpeechBox.Build(speechCanvas, LineBook.Game[prefix + (i + 1)], SpeechBox.TalkAt, SpeechBox.TalkSize);
            UiKit.Button(box, box.Name + " Close", "X", CloseAt, CloseSize, FilmArt.HelpButton, () => { }, talk.ButtonClickOff);
            talk.FolderText[i] = box;
        }
        var button = UiKit.Button(canvas, "Talk Button", "TALK", HudLayout.TalkAt, TalkButtonSize, UiArt.Button, () => { }, talk.ButtonClickOn);
        button.Object.SetShown(false);
        talk.Object.Add(new NearTalker { player = player, button = button.Object });
        return talk;
    }

    /// <summary>
    /// The message that the first coin brings up, on a canvas of its own over the HUD and under every panel;
    /// it closes itself after a few seconds, or with the HUD when the player dies.
    /// </summary>
    public static SceneObject FirstCoin(Scene scene, SceneObject hud, CashWallet wallet)
    {
        var canvas = UiKit.Canvas(scene, "Message Canvas", MessageOrder);
        var box = SpeechBox.Build(canvas, LineBook.Game[FirstCoinBox], SpeechBox.MessageAt, SpeechBox.MessageSize);
        box.Add(new ChatAccomplished { FolderChat = box });
        box.Add(new GoesWithHud { hud = hud });
        scene.CreateObject("First Coin Message").Add(new FirstCoinMessage { wallet = wallet, message = box });
        return box;
    }

    /// <summary>A choir lady who vanishes when the player touches her.</summary>
    public static SceneObject ChoirLady(Scene scene, Vector3 at)
    {
        var lady = scene.CreateObject("Choir Lady");
        lady.Position = at;
        lady.Add(new SpriteRenderer { Sprite = FigureArt.Singer });
        lady.Add(new BoxCollider { Size = FigureZone, IsTrigger = true });
        lady.Add(new ChoirLadyScript { toDeactive = lady });
        return lady;
    }

    /// <summary>
    /// The boatman standing on his boat at <paramref name="dock"/>, and the "EndBarco" marker at
    /// <paramref name="stop"/> further along +x. The controls stay hidden while the boat sails.
    /// </summary>
    public static BarqueiroController BoatRide(Scene scene, Vector3 dock, Vector3 stop, SceneObject controls)
    {
        var boat = scene.CreateObject("Boat");
        boat.Position = dock;
        // The deck is ground: the player stands, stops and jumps on it as on the shore.
        boat.Layer = Layers.Ground;
        var body = boat.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f, Mass = BoatMass, FixedRotation = true });
        boat.Add(new SpriteRenderer { Sprite = BoatArt.Boat, Size = BoatSize });
        boat.Add(new BoxCollider { Size = DeckSize, Offset = new Vector2(0f, DeckTop - DeckSize.Y / 2f) });
        boat.Add(new BoxCollider { Size = HullZone, IsTrigger = true });

        var boatman = scene.CreateObject("Boatman", boat);
        boatman.LocalPosition = new Vector3(1f, DeckTop + 0.5f, 0f);
        boatman.Add(new SpriteRenderer { Sprite = FigureArt.Boatman });
        var zone = boatman.Add(new BoxCollider { Size = FigureZone, IsTrigger = true });
        var barqueiro = boatman.Add(new Barqueiro { playerJoystick = controls, moveshipCollider = zone });
        var bow = scene.CreateObject("Boat Bow Rail", boat);
        bow.Layer = Layers.Ground;
        bow.LocalPosition = new Vector3(DeckSize.X / 2f + BowRailSize.X / 2f, DeckTop + BowRailSize.Y / 2f, 0f);
        var rail = bow.Add(new BoxCollider { Size = BowRailSize, Enabled = false });
        boat.Add(new BowRail { boatman = barqueiro, rail = rail });

        var marker = scene.CreateObject("EndBarco");
        marker.Tag = Tags.EndBarco;
        marker.Position = stop;
        marker.Add(new BoxCollider { Size = StopZone, IsTrigger = true });

        return boat.Add(new BarqueiroController { rbShip = body, barqueiroBool = barqueiro, moveSpeed = BoatPush, maxSpeed = BoatTopSpeed });
    }
}
