/*
 * Tries out the talking characters, the first-coin message and the boat ride in a small scene
 * built just for them. Build installs the content, adds a "Yard" scene holding one of each, opens
 * it and returns the objects the tests look at. The things stand about ten units apart along X, so
 * a test sets one off by moving the player to its place and then lets time run. Each test builds
 * its own yard and shares no state with the others.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

/// <summary>
/// A weightless yard with a player figure and one of each talking thing. The boat has a joystick of its own:
/// the talker and the boatman both set their joystick every frame, and the later one would decide.
/// </summary>
public class ConversationsTests
{
    /// <summary>
    /// Far to the left of everything in the yard, so that the player touches nothing when a test
    /// begins.
    /// </summary>
    private static readonly Vector3 Away = new(-50f, 0f, 0f);

    /// <summary>
    /// Holds references to what the scene callback creates. The fields are null until Build has
    /// opened the scene, which is why they are declared with null!.
    /// </summary>
    private sealed class Yard
    {
        public HeadlessRunner Runner = null!;
        public SceneObject Player = null!, Controls = null!, BoatControls = null!, Information = null!, Afterwards = null!;
        public ChatTalk Talk = null!;
        public Talk_DialogueRandom Random = null!;
        public CashWallet Wallet = null!;
        public SceneObject CoinBox = null!, Lady = null!;
        public BarqueiroController Boat = null!;

        /// <summary>
        /// Puts the player at a place and runs exactly one fixed step, so that the physics notices
        /// the contact before the next check or move.
        /// </summary>
        public void MovePlayer(Vector3 to)
        {
            Player.Position = to;
            Runner.Step(GameTime.FixedStepLength);
        }
    }

    private static Yard Build()
    {
        var yard = new Yard();
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        runner.Runtime.AddScene(SceneDefinition.Simple("Yard", s =>
        {
            yard.Player = s.CreateObject("Player");
            yard.Player.Tag = "Player";
            yard.Player.Position = Away;
            // With no gravity and no floor in the yard, the player stays exactly where a test puts
            // him.
            yard.Player.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            yard.Player.Add(new BoxCollider { Size = Vector2.One });
            var canvas = UiKit.Canvas(s, "Game Canvas");
            yard.Controls = UiKit.Canvas(s, "Player Controls");
            yard.Information = UiKit.Canvas(s, "Player HUD");
            yard.Afterwards = s.CreateObject("Gate Open");
            // Hidden from the start, so that finding it shown later proves the guard's talk
            // revealed it.
            yard.Afterwards.SetShown(false);
            var speech = SpeechBox.Canvas(s);
            yard.Talk = Conversations.Talker(s, speech, FigureArt.Knight, new Vector3(10f, 0f, 0f), "guard.greeting",
                yard.Controls, yard.Information, yard.Afterwards);
            yard.Random = Conversations.RandomTalk(s, canvas, speech, yard.Player);
            yard.Wallet = s.CreateObject("Wallet").Add<CashWallet>();
            yard.Wallet.moneyText = UiKit.Label(canvas, "Purse", "0", Vector2.One * 100, Vector2.One * 50, 30f, Rgba.White);
            yard.CoinBox = Conversations.FirstCoin(s, yard.Information, yard.Wallet);
            yard.Lady = Conversations.ChoirLady(s, new Vector3(20f, 0f, 0f));
            yard.BoatControls = UiKit.Canvas(s, "Boat Controls");
            yard.Boat = Conversations.BoatRide(s, new Vector3(30f, 0f, 0f), new Vector3(40f, 0f, 0f), yard.BoatControls);
        }));
        // The callback above fills the yard's fields, so the scene has to be opened before the
        // yard is handed to a test.
        runner.Runtime.Open("Yard");
        runner.Step();
        yard.Runner = runner;
        return yard;
    }

    [Fact]
    public void Walking_into_the_guard_shows_his_words_then_he_gives_way()
    {
        var yard = Build();

        yard.MovePlayer(new Vector3(10f, 0f, 0f));
        yard.Runner.Run(2f);
        Assert.True(yard.Talk.boxText1.ShownInScene);
        Assert.False(yard.Controls.ShownSelf);

        // With the two seconds before it, this makes 13 in all, by which time the guard's words
        // have to be over and he himself gone.
        yard.Runner.Run(11f);
        Assert.False(yard.Talk.boxText1.ShownInScene);
        Assert.True(yard.Afterwards.ShownSelf);
        Assert.False(yard.Talk.Object.ShownSelf);
        Assert.True(yard.Controls.ShownSelf);
        Assert.True(yard.Information.ShownSelf);
    }

    [Fact]
    public void The_talk_button_opens_a_random_line_and_its_close_button_hides_it()
    {
        var yard = Build();
        // Near the guard, short of walking into him.
        yard.MovePlayer(new Vector3(7f, 0f, 0f));

        yard.Runner.Click(yard.Runner.Button("Talk Button"));
        var box = yard.Random.ChatText!;
        Assert.True(box.ShownInScene);
        // The line is picked at random, so only the common start of its name can be checked; the
        // close button is then found through the name of the box that was really opened.
        Assert.StartsWith(Conversations.RandomTalkPrefix, box.Name);

        yard.Runner.Click(yard.Runner.Button(box.Name + " Close"));
        Assert.False(box.ShownInScene);
    }

    [Fact]
    public void The_first_coin_brings_up_the_shop_message_for_five_seconds_and_later_coins_do_not()
    {
        var yard = Build();
        // An empty purse must not bring up the message, however long the game runs before the
        // first coin.
        yard.Runner.Run(1f);
        Assert.False(yard.CoinBox.ShownSelf);

        yard.Wallet.cash = 10;
        // The two runs bracket the five seconds: the message is still up after 4.5 and gone after
        // 5.5.
        yard.Runner.Run(4.5f);
        Assert.True(yard.CoinBox.ShownSelf);
        yard.Runner.Run(1f);
        Assert.False(yard.CoinBox.ShownSelf);

        yard.Wallet.cash = 20;
        yard.Runner.Run(1f);
        Assert.False(yard.CoinBox.ShownSelf);
    }

    [Fact]
    public void The_choir_lady_vanishes_when_touched()
    {
        var yard = Build();

        yard.MovePlayer(new Vector3(20f, 0f, 0f));

        Assert.False(yard.Lady.ShownSelf);
    }

    [Fact]
    public void Touching_the_boatman_sails_the_boat_across_to_its_marker_and_gives_the_controls_back()
    {
        var yard = Build();
        var boatman = yard.Boat.barqueiroBool;

        yard.MovePlayer(boatman.Object.Position);
        // The player leaves after a single fixed step, so one touch has to be enough to start the
        // crossing.
        yard.MovePlayer(Away);
        yard.Runner.Run(1f);
        Assert.False(yard.BoatControls.ShownSelf);
        Assert.True(yard.Boat.Object.Position.X > 30f);

        // The end of the crossing is told by moveShip turning false, waited for at most 10
        // seconds; one more second lets the boat come to rest and the controls return.
        yard.Runner.RunUntil(() => !boatman.moveShip, 10f);
        yard.Runner.Run(1f);

        // The boat starts at 30 and its marker is at 40, so it may stop up to three units short
        // but not beyond it.
        Assert.InRange(yard.Boat.Object.Position.X, 37f, 40f);
        Assert.Equal(Vector2.Zero, yard.Boat.rbShip.Velocity);
        Assert.True(yard.BoatControls.ShownSelf);
    }
}
