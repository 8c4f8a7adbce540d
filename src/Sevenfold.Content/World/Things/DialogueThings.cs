using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The talking things of the world, built by <see cref="Conversations"/>. Talks hide the joystick and the game
/// canvas (pause and talk buttons) rather than whole HUD canvases, because they show what they hid every frame
/// and the player's death must keep its own canvases hidden.
/// </summary>
public static class DialogueThings
{
    /// <summary>A figure that talks when walked into, then gives way to the coin it leaves.</summary>
    public static SceneObject Talker(ThingContext c)
    {
        var parts = c.Services.Get<PlayerParts>();
        string sprite = c.Text("figure");
        if (!c.Scene.Runtime.Sprites.Contains(sprite)) throw c.Fail($"no picture named '{sprite}'");
        string box = c.Text("box");
        if (!Text.LineBook.Game.Contains(box)) throw c.Fail($"no line file holds a box named '{box}'");
        var reward = c.Link("after");
        reward.SetShown(false);
        var talk = Conversations.Talker(c.Scene, SpeechCanvas(c.Scene), sprite, new(c.Position, 0f), box,
            parts.Controller.joystickDirecional.Object, c.Services.Get<Game1Hud>().Canvas, reward);
        talk.Object.Name = c.Name;
        return talk.Object;
    }

    /// <summary>The "TALK" button on the game canvas with the random lines.</summary>
    public static SceneObject TalkButton(ThingContext c)
    {
        string prefix = c.Has("lines") ? c.Text("lines") : Conversations.RandomTalkPrefix;
        for (int i = 1; i <= Conversations.RandomTalkCount; i++)
            if (!Text.LineBook.Game.Contains(prefix + i)) throw c.Fail($"no line file holds a box named '{prefix + i}'");
        return Conversations.RandomTalk(c.Scene, c.Services.Get<Game1Hud>().Canvas, SpeechCanvas(c.Scene), c.Link("player"), prefix).Object;
    }

    /// <summary>The message the first coin in the purse brings up.</summary>
    public static SceneObject CoinMessage(ThingContext c)
    {
        var parts = c.Services.Get<PlayerParts>();
        return Conversations.FirstCoin(c.Scene, parts.Controller.hudOff, parts.Wallet);
    }

    /// <summary>A box of the line files that closes itself a few seconds after it is shown, hidden until then.</summary>
    public static SceneObject PassingBox(Scene scene, string box)
    {
        var shown = SpeechBox.Build(SpeechCanvas(scene), Text.LineBook.Game[box], SpeechBox.TalkAt, SpeechBox.TalkSize);
        shown.Add(new ChatAccomplished { FolderChat = shown });
        return shown;
    }

    public static SceneObject VanishingLady(ThingContext c)
    {
        var lady = Conversations.ChoirLady(c.Scene, new(c.Position, 0f));
        lady.Name = c.Name;
        return lady;
    }

    /// <summary>One speech canvas for every box of the scene.</summary>
    public static SceneObject SpeechCanvas(Scene scene) => scene.Find(SpeechBox.CanvasName) ?? SpeechBox.Canvas(scene);
}
