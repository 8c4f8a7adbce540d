/*
 * Checks that a player who jumps at a wall and keeps pushing into it rises, slides down and lands
 * instead of sticking. Each row of Walls feeds one run, which stands him in the sanctum, jumps,
 * and follows his feet through Highest before a last second of settling. Heights are in tiles
 * above Origin, and the feet are the player's position less half his collider's height.
 */
using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>The player of "Game 1" jumping against the sanctum's walls while holding into them.</summary>
public class PlayerWallTests
{
    /// <summary>The sanctum's lower-left corner; its floor's top is 3 tiles up.</summary>
    private static readonly Vector2 Origin = new(-1340f, -748f);

    private const float Floor = 3f, Step = 4f;

    public static TheoryData<string, float, int, float> Walls() => new()
    {
        // wall, where the player stands (x in the sanctum), which way he holds, the top he lands on
        { "the left wall, from the entry", 3.5f, -1, Step },
        { "the right wall", 54.5f, 1, Floor },
        { "the speech barrier", 31f, 1, Floor },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void Jumping_against_a_wall_while_holding_into_it_the_player_slides_down_and_lands(string wall, float x, int side, float top)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "Sanctum"));
        player.Object.Position = new Vector3(Origin.X + x, Origin.Y + Floor + 0.7f, 0f);
        runner.RunUntil(() => player.onGround, maxSeconds: 2f);

        runner.Hold("Horizontal", side).Run(0.3f).Press("Jump");
        float highest = Highest(runner, player, seconds: 0.6f);
        runner.Run(1f);

        var feet = player.Object.Position.Y - Origin.Y - PlayerTuning.Default.ColliderSize.Y / 2f;
        // On the two rows that land on Floor, a player who never jumped would pass the checks
        // below, so the rise is proved first: feet above 5.5 at the left wall, above 4.5 at the
        // others.
        Assert.True(highest > top + 1.5f, $"the jump at {wall} rose only to {highest}");
        Assert.True(player.onGround, $"the player hangs on {wall} with his feet at {feet}");
        Assert.Equal(top, feet, 1);
    }

    private static float Highest(HeadlessRunner runner, PlayerController player, float seconds)
    {
        float highest = float.MinValue;
        // Measures after every frame, since the top of the jump can fall on any of them.
        for (float t = 0f; t < seconds; t += HeadlessRunner.DefaultFrame)
        {
            runner.Step();
            highest = MathF.Max(highest, player.Object.Position.Y - Origin.Y - PlayerTuning.Default.ColliderSize.Y / 2f);
        }
        return highest;
    }
}
