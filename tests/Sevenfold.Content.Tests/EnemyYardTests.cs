using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>
/// Fights in the enemy yard with the start weapon (the first shot pedestal's damage level). The player is
/// brought to each fight and then driven only by input: a fighter faces the enemy it sees and fires; a
/// player who stands still does nothing at all.
/// </summary>
public class EnemyYardTests
{
    private const float FirstPedestalX = 15f;
    private const float StandingY = 1.2f;
    private const float FightSeconds = 60f;

    /// <summary>Each fight: the enemy, where the player stands, and the standing height.</summary>
    public static TheoryData<string, float, float> Fights => new()
    {
        { "Yard Crawler", -24.5f, StandingY },
        { "Yard Digger", -58.5f, StandingY },
        { "Yard Reptile", -76.5f, StandingY },
        { "Yard Skeleton", -90f, StandingY + 2f },
    };

    private static (HeadlessRunner Runner, PlayerController Player, PlayerStats Stats) ArmedAt(float x, float y)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        Teleport(runner, player, FirstPedestalX, StandingY);
        runner.Run(1.5f);
        Teleport(runner, player, x, y);
        return (runner, player, runner.Get<PlayerStats>());
    }

    /// <summary>Brings the player there, and the camera with it, as a travel point does (coins out of view go).</summary>
    private static void Teleport(HeadlessRunner runner, PlayerController player, float x, float y)
    {
        player.Object.Position = new Vector3(x, y, 0f);
        var camera = runner.Find("Main Camera");
        camera.Position = new Vector3(x, y, camera.Position.Z);
        runner.Run(0.1f);
    }

    private static List<SceneObject> Enemies(HeadlessRunner runner, string name) =>
        runner.Scene.Objects.Where(o => o.Exists && o.Tag == "Enemy" && o.Name.StartsWith(name, StringComparison.Ordinal)).ToList();

    private static int Coins(HeadlessRunner runner) => runner.Scene.Objects.Count(o => o.Exists && o.Tag.StartsWith("Drop", StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_player_who_faces_the_enemy_and_fires_wins_with_the_start_weapon(string enemy, float x, float y)
    {
        var (runner, player, stats) = ArmedAt(x, y);
        var wallet = runner.Get<CashWallet>();
        int coinsBefore = Coins(runner), cashBefore = wallet.cash;
        Assert.NotEmpty(Enemies(runner, enemy));

        for (float t = 0f; t < FightSeconds && stats.playerIsAlive && Enemies(runner, enemy).Count > 0; t += 0.1f)
        {
            var seen = Enemies(runner, enemy).Where(e => e.Get<SpriteRenderer>()!.IsDrawn)
                .OrderBy(e => MathF.Abs(e.Position.X - player.Object.Position.X)).FirstOrDefault();
            if (seen != null)
            {
                float ahead = seen.Position.X - player.Object.Position.X;
                bool right = ahead > 0f;
                // Close enough to overlap, it is hit whichever way the player faces.
                if (right != player.facingRight && MathF.Abs(ahead) > 0.5f) runner.Hold(InputState.Horizontal, right ? 1f : -1f).Step().Hold(InputState.Horizontal, 0f);
                runner.Press("Fire");
            }
            runner.Run(0.1f);
        }

        Assert.True(stats.playerIsAlive);
        Assert.Empty(Enemies(runner, enemy));
        // Its coins lie about, or are in the purse already if they fell at the player's feet.
        runner.Run(1f);
        Assert.True(Coins(runner) > coinsBefore || wallet.cash > cashBefore);
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_player_who_stands_still_loses(string enemy, float x, float y)
    {
        var (runner, _, stats) = ArmedAt(x, y);
        Assert.NotEmpty(Enemies(runner, enemy));

        runner.RunUntil(() => !stats.playerIsAlive, maxSeconds: FightSeconds);

        Assert.False(stats.playerIsAlive);
        Assert.True(stats.playerHealth <= 0);
    }

    [Fact]
    public void The_spawner_sends_a_reptile_with_its_own_holes_each_time_the_player_walks_in()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        int Reptiles() => Enemies(runner, "Reptile").Count;

        foreach (float x in new[] { -102.5f, -108f, -102.5f }) Teleport(runner, player, x, StandingY);

        Assert.Equal(2, Reptiles());
        var spawned = Enemies(runner, "Reptile")[0];
        Assert.Equal(-105.5f, spawned.Position.X, 1f);
        Assert.Equal(2, spawned.Parent!.Children.Count(c => c.Name == "Dig Hole"));
    }
}
