/*
 * Tests the static AudioManager, which turns a sound key into a clip and plays it through the
 * source of the manager that started last. SoundTableScene builds a game with a manager, and its
 * Play calls PlaySound from inside a frame and returns the names of the clips that sounded. The
 * later tests take away one condition at a time, such as a started manager, a running game, a
 * resource or a source, and expect silence instead of an error.
 */
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Xunit;

namespace Sevenfold.Game.Tests.Audio;

public class AudioManagerTests
{
    public static TheoryData<string, string?> Keys()
    {
        var data = new TheoryData<string, string?>();
        foreach (var (key, resource) in AudioManager.Table) data.Add(key, resource);
        // A null resource means that nothing may play. These near misses are a clip's name in
        // place of its key, other casing, stray spaces, a number too high and an empty key, so a
        // lookup that trims or ignores case would fail.
        data.Add("PlayerJump", null);
        data.Add("jumpsound", null);
        data.Add("JUMPSOUND", null);
        data.Add(" JumpSound", null);
        data.Add("JumpSound ", null);
        data.Add("Jump", null);
        data.Add("Crossroad3", null);
        data.Add("CrossroadLaugh3", null);
        data.Add("", null);
        return data;
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_plays_its_own_resource_and_anything_else_plays_nothing(string key, string? resource)
    {
        var game = new SoundTableScene();

        var played = game.Play(key);

        Assert.Equal(resource == null ? [] : new[] { resource }, played);
    }

    [Fact]
    public void The_table_holds_the_27_keys_in_order_and_the_laughs_load_from_1_and_3()
    {
        Assert.Equal(27, AudioManager.Table.Count);
        Assert.Equal(("JumpSound", "PlayerJump"), AudioManager.Table[0]);
        Assert.Equal(("DanoSound", "PlayerDano"), AudioManager.Table[^1]);
        // The numbering skips: the second laugh loads Crossroad3, and no key loads Crossroad2.
        Assert.Equal("Crossroad3", AudioManager.Table.Single(e => e.Key == "CrossroadLaugh2").Resource);
        Assert.DoesNotContain(AudioManager.Table, e => e.Resource == "Crossroad2");
    }

    [Fact]
    public void Every_clip_member_is_named_after_its_key_in_table_order_and_holds_the_loaded_clip()
    {
        var game = new SoundTableScene();
        var members = typeof(AudioManager).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(SoundClip))
            .OrderBy(p => p.MetadataToken)
            .ToArray();
        var seen = new List<(string, string?)>();
        // The members are read from inside a frame of this game, as PlaySound is in the other
        // tests, since the static class answers for the game that is running.
        game.Caller.Run(game.Runner, () =>
        {
            foreach (var m in members) seen.Add((m.Name, ((SoundClip?)m.GetValue(null))?.Name));
        });

        Assert.Equal(AudioManager.Table.Select(e => (e.Key, (string?)e.Resource)), seen);
    }

    [Fact]
    public void The_same_key_twice_in_one_frame_sounds_twice()
    {
        var game = new SoundTableScene();

        var played = game.Play("CoinPick", "CoinPick");

        Assert.Equal(["CoinPickUp", "CoinPickUp"], played);
        var log = game.Runner.Runtime.Audio.Log;
        // The last two log entries carry the same frame number, so the second sound was neither
        // dropped nor put off to a later frame.
        Assert.Equal(log[^1].Frame, log[^2].Frame);
    }

    [Fact]
    public void Nothing_plays_before_a_manager_has_started_and_the_key_works_once_it_has()
    {
        var game = new SoundTableScene(managerShown: false);

        Assert.Empty(game.Play("JumpSound"));

        game.Manager.SetShown(true);
        // Being shown is not enough: the step gives the manager its chance to start before the key
        // is tried again.
        game.Runner.Step();
        Assert.Equal(["PlayerJump"], game.Play("JumpSound"));
    }

    [Fact]
    public void Nothing_plays_outside_a_running_game()
    {
        var game = new SoundTableScene();

        // Called straight from the test and not through the scene's Play, so no game is in the
        // middle of a frame.
        AudioManager.PlaySound("JumpSound");

        Assert.Empty(game.Runner.Sounds);
    }

    [Fact]
    public void A_missing_resource_silences_only_its_key()
    {
        var game = new SoundTableScene(missing: "PlayerJump");

        // The call for the missing clip must not throw either, or the second key would never be
        // reached.
        Assert.Equal(["PlayerAttack"], game.Play("JumpSound", "AttackSound"));
    }

    [Fact]
    public void A_manager_without_an_audio_source_plays_nothing()
    {
        var game = new SoundTableScene(withSource: false);

        Assert.Empty(game.Play("JumpSound"));
    }

    [Fact]
    public void The_last_manager_to_start_owns_the_source()
    {
        SceneObject second = null!;
        var game = new SoundTableScene(extra: s =>
        {
            second = s.CreateObject("Second Manager");
            second.Add<AudioSource>().Volume = 0.25f;
            second.Add<AudioManager>();
            // Hidden while the scene is built, so that the first manager starts alone and the
            // second can start later, at a chosen moment.
            second.SetShown(false);
        });
        game.Manager.Get<AudioSource>()!.Volume = 0.75f;
        game.Play("CoinPick");

        second.SetShown(true);
        game.Runner.Step();
        game.Play("CoinPick");

        // The two volumes tell the sources apart: 0.75 for the first manager's, then 0.25 once the
        // second has started.
        Assert.Equal([0.75f, 0.25f], game.Runner.Runtime.Audio.Log.Select(p => p.Volume));
    }

    [Fact]
    public void One_game_never_plays_through_another_games_table()
    {
        var started = new SoundTableScene();
        // This game has no manager. The other one was made first, so a table shared between games
        // would be loaded by the time the key is played here.
        var bare = HeadlessRunner.With(_ => { });
        var caller = InFrame.AddTo(bare.Scene);
        // The caller joins after the scene was built, so it is woken by hand and given a step
        // before it is used.
        bare.Scene.WakeTree(caller.Object);
        bare.Step();

        caller.Run(bare, () => AudioManager.PlaySound("JumpSound"));

        Assert.Empty(bare.Sounds);
        // Checks the other game as well, since a sound that leaked would turn up there and leave
        // this one silent.
        Assert.Empty(started.Runner.Sounds);
    }
}
