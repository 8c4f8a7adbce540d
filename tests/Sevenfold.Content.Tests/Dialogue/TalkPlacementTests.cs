/*
 * Walks a new game's player into a villager and checks that the speech box covers neither the
 * player nor the backing of his bars. Both comparisons are made in canvas units, so OnCanvas first
 * converts the player's world position through the camera.
 */
using System.Numerics;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class TalkPlacementTests
{
    /// <summary>
    /// Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Where a world point shows on the canvas through the game camera (canvas units, y down).</summary>
    private static Vector2 OnCanvas(SceneObject camera, Vector3 at)
    {
        // OrthographicSize is half the view's height in world units, so a canvas 1000 high at size
        // 5 gives 100 units for each world unit.
        float perUnit = UiCanvas.ReferenceSize.Y / 2f / camera.Require<Camera>().OrthographicSize;
        return UiCanvas.ReferenceSize / 2f + new Vector2(at.X - camera.Position.X, camera.Position.Y - at.Y) * perUnit;
    }

    [Fact]
    public void A_villagers_talk_shows_clear_of_the_player_and_of_the_panel_with_his_bars()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        runner.Click(runner.Button("Skip Button"));
        var speech = runner.Find(SpeechBox.CanvasName);

        // The key is let go and a second passes, so positions are read with the player no longer
        // driven.
        runner.Hold("Horizontal", 1f).RunUntil(() => speech.Children.Any(b => b.ShownInScene), maxSeconds: 6f).Hold("Horizontal", 0f).Run(1f);

        var box = speech.Children.First(b => b.ShownInScene).Require<UiRect>().CanvasBounds;
        var player = runner.Get<PlayerController>().Object;
        var feet = OnCanvas(runner.Find("Main Camera"), player.Position - new Vector3(0f, 1f, 0f));
        var head = OnCanvas(runner.Find("Main Camera"), player.Position + new Vector3(0f, 1f, 0f));
        Assert.False(box.Contains(feet) || box.Contains(head), "the talk covers the player");
        Assert.False(Overlap(box, runner.Find("HUD Backing").Require<UiRect>().CanvasBounds), "the talk covers the player's bars");
    }
}
