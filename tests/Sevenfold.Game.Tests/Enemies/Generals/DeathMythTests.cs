using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies.Generals;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Generals;

public class DeathMythTests
{
    /// <summary>
    /// Runs a woken general frame by frame for <paramref name="seconds"/>, listing what it made and when its
    /// shield and big flames came out, in the order they happened, with the frame they happened in.
    /// </summary>
    private static List<(string What, int Frame, float At)> Fight(FightYard yard, float seconds, float frame)
    {
        var events = new List<(string, int, float)>();
        float woke = yard.Wake(frame);
        int seen = 0;
        bool shield = false, flames = false;
        for (int f = 0; yard.Now - woke < seconds; f++)
        {
            for (; seen < yard.Made.Count; seen++) events.Add((yard.Made[seen].Name, f, yard.Made[seen].At - woke));
            if (yard.Shield.ShownSelf && !shield) events.Add(("Shield", f, yard.Now - woke));
            if (yard.BigFlames.ShownSelf && !flames) events.Add(("Flames", f, yard.Now - woke));
            (shield, flames) = (yard.Shield.ShownSelf, yard.BigFlames.ShownSelf);
            yard.Runner.Step(frame);
        }
        return events;
    }

    [Fact]
    public void Its_three_attacks_keep_their_timetable_and_all_start_again_after_a_big_flame_attack()
    {
        var yard = new FightYard(Fighter.DeathMyth, 2f);

        var events = Fight(yard, 26.5f, HeadlessRunner.DefaultFrame);

        // Basic every 2 s; ghosts from 7 s and every 4 s; the big flames from 13 s: shield to 16 s, flames to
        // 19 s, with the basic attack due at 14 s and the ghost due at 15 s held back; then all from the start.
        (string, float)[] expected =
        [
            ("Attack", 2f), ("Attack", 4f), ("Attack", 6f), ("Skull", 7f), ("Ghost", 7f), ("Attack", 8f), ("Attack", 10f),
            ("Skull", 11f), ("Ghost", 11f), ("Attack", 12f), ("Shield", 13f), ("Flames", 16f),
            ("Attack", 21f), ("Attack", 23f), ("Attack", 25f), ("Skull", 26f), ("Ghost", 26f),
        ];
        Assert.Equal(expected, events.Select(e => (e.What, MathF.Round(e.At))));
    }

    [Fact]
    public void Behind_its_shield_it_stands_still_and_the_shield_goes_the_frame_after_the_flames_come_out()
    {
        var yard = new FightYard(Fighter.DeathMyth, 2f);
        var general = yard.As<EnemyController_DeathMyth>();
        yard.Wake();
        yard.Runner.RunUntil(() => yard.Shield.ShownSelf, 20f);

        Assert.True(yard.ShieldFlame.ShownSelf);
        yard.Run(1f);
        Assert.Equal(Vector2.Zero, yard.Body.Velocity);
        Assert.Equal(FightYard.Near.X < yard.Enemy.Position.X, !general.facingRight);

        yard.Runner.RunUntil(() => yard.BigFlames.ShownSelf, 3f);
        Assert.True(yard.Shield.ShownSelf);
        yard.Runner.Step();
        Assert.Equal((false, false, true), (yard.Shield.ShownSelf, yard.ShieldFlame.ShownSelf, yard.BigFlames.ShownSelf));

        // It goes on to the end even with the player gone.
        yard.MovePlayer(FightYard.Away);
        yard.Run(3.1f);
        Assert.False(yard.BigFlames.ShownSelf);
        Assert.False(general.BigFlameAttack);
    }

    [Fact]
    public void When_all_three_fall_due_in_one_frame_the_basic_attack_comes_first_then_the_ghost_then_the_big_flames()
    {
        // In frames of 0.1 s a rate of 0.93 s brings the 11th basic attack, the 4th ghost and the first big
        // flames into the 121st awake frame.
        var yard = new FightYard(Fighter.DeathMyth, 0.93f);

        var events = Fight(yard, 12.5f, 0.1f);

        int frame = events.Single(e => e.What == "Shield").Frame;
        Assert.Equal(["Attack", "Skull", "Ghost", "Shield"], events.Where(e => e.Frame == frame).Select(e => e.What));
    }

    [Fact]
    public void Its_shot_flies_the_way_it_faces_and_ends_on_the_player_through_shields()
    {
        var impacts = new List<Vector3>();
        var runner = HeadlessRunner.With(scene =>
        {
            var player = scene.CreateObject("Player");
            player.Tag = "Player";
            player.Position = new Vector3(-4f, 0f, 0f);
            player.Add(new Body { Kind = BodyKind.Kinematic });
            player.Add(new BoxCollider { Size = new Vector2(1f) });
            var shield = scene.CreateObject("Shield");
            shield.Tag = "Shield";
            shield.Position = new Vector3(-2f, 0f, 0f);
            shield.Add(new Body { Kind = BodyKind.Static });
            shield.Add(new BoxCollider { Size = new Vector2(0.5f, 3f), IsTrigger = true });

            var shot = scene.CreateObject("Shot");
            shot.Euler = new Vector3(0f, 180f, 0f);
            var body = shot.Add(new Body { Kind = BodyKind.Kinematic });
            shot.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
            shot.Add(new Tiro_DeathMyth
            {
                speed = 5f, rb = body,
                impactEffect = new Template("Impact", s => { var o = s.CreateObject("Impact"); impacts.Add(s.Runtime.Time.Now * Vector3.UnitX); return o; }),
            });
        });

        runner.Run(1.2f);

        Assert.DoesNotContain(runner.Scene.Objects, o => o.Name == "Shot");
        // Through the shield at 2 units, on the player's edge at 3.5 units: 0.7 s at 5 units a second.
        Assert.InRange(Assert.Single(impacts).X, 0.6f, 0.75f);
    }
}
