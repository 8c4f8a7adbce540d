using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class TouchControlsTests
{
    /// <summary>The view's half size in world units: 13.5 units high on a 16:9 canvas.</summary>
    private static readonly Vector2 ViewHalf = new(12f, 6.75f);

    /// <summary>Where the walk turns back (world units) and how long it then runs back, seconds.</summary>
    private const float TurnX = 70f, TurnSeconds = 2f, SettleSeconds = 3f;

    [Fact]
    public void No_touch_control_covers_the_player_along_the_proving_ground_and_the_annex()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var sprite = player.Object.Require<SpriteRenderer>();
        var camera = runner.Find("Main Camera");
        var controls = runner.Find("Player Controls");
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);
        foreach (var control in controls.Children) control.SetShown(true);
        var rects = controls.Children.Select(c => c.Require<UiRect>()).ToList();

        // Past the figures by the start (who stop the player to talk), a moment for the camera to settle,
        // then along the floor, over the pit and on through the annex, and a turn back.
        player.Object.Position = new(5f, 1.2f, 0f);
        runner.Run(SettleSeconds);
        float[] jumpsAt = [8f];
        int jumps = 0;
        bool turned = false;
        float turnedAt = 0f;
        runner.Hold("Horizontal", 1f);
        runner.RunUntil(() =>
        {
            float x = player.Object.Position.X;
            bool jump = jumps < jumpsAt.Length && x > jumpsAt[jumps];
            if (jump) jumps++;
            runner.Input.SetAction("Jump", jump);
            if (!turned && x > TurnX)
            {
                turned = true;
                turnedAt = runner.Time.Now;
                runner.Hold("Horizontal", -1f);
            }
            var body = OnCanvas(player.Object.Position, sprite, camera.Position);
            foreach (var rect in rects)
                Assert.False(Overlap(body, rect.CanvasBounds), $"{rect.Object.Name} covers the player at x {x}");
            return turned && runner.Time.Now > turnedAt + TurnSeconds;
        }, maxSeconds: 25f);

        Assert.Equal(jumpsAt.Length, jumps);
    }

    /// <summary>The player's picture in canvas units (1920 × 1080, y down).</summary>
    private static RectF OnCanvas(Vector3 at, SpriteRenderer sprite, Vector3 eye)
    {
        float unit = UiCanvas.ReferenceHeight / (ViewHalf.Y * 2f);
        var lowerLeft = new Vector2(at.X, at.Y) - sprite.Pivot * sprite.Size;
        float left = (lowerLeft.X - eye.X + ViewHalf.X) * unit;
        float top = (eye.Y + ViewHalf.Y - (lowerLeft.Y + sprite.Size.Y)) * unit;
        return new RectF(left, top, sprite.Size.X * unit, sprite.Size.Y * unit);
    }

    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
