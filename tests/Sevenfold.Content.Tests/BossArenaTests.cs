using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class BossArenaTests
{
    private static HeadlessRunner StartedIn(string room)
    {
        var runner = ContentGame.Installed();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(0.5f);
        return runner;
    }

    [Theory]
    [InlineData("StaffBossArena", "Staff Boss", "Staff Arena Camera", "Staff Arena Barrier")]
    [InlineData("BerserkerArena", "Berserker Boss", "Berserker Arena Camera", "Berserker Arena Barrier")]
    [InlineData("SinBossArena", "Sin Boss", "Sin Arena Camera", "Sin Arena Barrier")]
    public void Walking_in_past_the_gate_closes_the_arena_and_brings_out_the_boss_with_its_camera_and_full_health_bar(
        string room, string boss, string camera, string barrier)
    {
        var runner = StartedIn(room);
        var file = runner.Find(boss);
        Assert.False(file.ShownSelf);

        runner.Hold("Horizontal", 1f).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f).Run(0.5f);

        Assert.Equal(25, runner.Get<PlayerStats>().playerDamage);
        Assert.True(runner.Find(barrier).ShownSelf);
        Assert.True(runner.Find(camera).ShownSelf);
        Assert.False(runner.Find("Main Camera").ShownSelf);
        var bar = runner.Find(boss + " Health Bar");
        Assert.True(bar.ShownInScene);
        Assert.Equal(1f, bar.Get<BossHealthBar>()!.Shown);
    }

    [Fact]
    public void The_staff_boss_is_shot_down_by_the_player_and_the_arena_opens_again()
    {
        var runner = StartedIn("StaffBossArena");
        var file = runner.Find("Staff Boss");
        runner.Hold("Horizontal", 1f).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f);
        var bar = runner.Find("Staff Boss Health Bar");
        float halfWay = 1f;

        for (int shot = 0; shot < 200 && file.ShownSelf; shot++)
        {
            runner.Press("Fire");
            runner.Run(0.85f);
            if (shot == 30) halfWay = bar.Get<BossHealthBar>()!.Shown;
        }

        Assert.False(file.ShownSelf);
        Assert.Single(runner.Sounds, s => s == Resource("SubBossLady"));
        Assert.False(runner.Find("Staff Arena Barrier").ShownSelf);
        Assert.True(runner.Find("Main Camera").ShownSelf);
        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Name == "Boss Burst");
        Assert.InRange(halfWay, 0.1f, 0.9f);
        Assert.False(bar.ShownInScene);
    }

    private static string Resource(string key) => Game.Audio.AudioManager.Table.Single(e => e.Key == key).Resource;
}
