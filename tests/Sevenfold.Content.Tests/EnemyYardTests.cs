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

    private static void Teleport(HeadlessRunner runner, PlayerController player, float x, float y)
    {
        player.Object.Position = new Vector3(x, y, 0f);
        runner.Run(0.1f);
    }

    private static List<SceneObject> Enemies(HeadlessRunner runner, string name) =>
        runner.Scene.Objects.Where(o => o.Exists && o.Tag == "Enemy" && o.Name.StartsWith(name, StringComparison.Ordinal)).ToList();

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_player_who_faces_the_enemy_and_fires_wins_with_the_start_weapon(string enemy, float x, float y)
    {
        var (runner, player, stats) = ArmedAt(x, y);
        var cashBefore = runner.Get<CashWallet>().cash;
        Assert.NotEmpty(Enemies(runner, enemy));

        var trace = new List<string>();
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
            var e0 = Enemies(runner, enemy).FirstOrDefault();
            trace.Add($"{t:0.0}:{stats.playerHealth}/{e0?.Get<Sevenfold.Game.Enemies.Health.EnemyHealth>()!.EnemyMana}@{e0?.Position.X:0.0},{e0?.Position.Y:0.0} p{player.Object.Position.X:0.0},{player.Object.Position.Y:0.0} md{stats.maxDamage:0}");
        }

        var left = Enemies(runner, enemy).Select(e => e.Get<Sevenfold.Game.Enemies.Health.EnemyHealth>()!.EnemyMana).ToList();
        Assert.True(stats.playerIsAlive, $"health {stats.playerHealth}, enemies left {string.Join(",", left)}, shots {runner.Sounds.Count(s => s.Contains("Shot"))}, t {runner.Time.Now} {string.Join(" ", trace)}");
        Assert.Empty(Enemies(runner, enemy));
        // Its coins lie about, unless the player already stands on them.
        runner.Run(1f);
        bool coinsAbout = runner.Scene.Objects.Any(o => o.Exists && o.Tag.StartsWith("Drop", StringComparison.Ordinal) && MathF.Abs(o.Position.X - x) < 12f);
        Assert.True(coinsAbout || runner.Get<CashWallet>().cash > cashBefore);
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_player_who_stands_still_loses(string enemy, float x, float y)
    {
        var (runner, _, stats) = ArmedAt(x, y);

        runner.RunUntil(() => !stats.playerIsAlive, maxSeconds: FightSeconds);

        Assert.False(stats.playerIsAlive);
        Assert.True(stats.playerHealth <= 0);
    }
}
