/*
 * Tests a spawner that makes a copy when the player walks into its zone, together with the two
 * zones that control it. A blocker around the spawn point disarms the spawner while a copy with
 * the blocker's tag is inside, and a re-arm zone lets it work again once the player has passed
 * through. Build lays out all three zones, and the nested Yard record moves the player between
 * them and counts the copies. Disarming shows in two places, the spawner's activeBool and its
 * boxColliderSpawn.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies;

public class EnemiesSpawnTests
{
    private const string CopyName = "Copy";

    // Left to right: the re-arm zone, the spawner, and the spawn point inside the blocker zone.
    private static readonly Vector3 RearmAt = new(-6f, 0f, 0f);
    private static readonly Vector3 SpawnerAt = new(0f, 0f, 0f);
    private static readonly Vector3 SpawnPointAt = new(10f, 0f, 0f);
    /// <summary>
    /// Half a turn about y, which a copy must take over and so appear mirrored.
    /// </summary>
    private static readonly Vector3 SpawnPointEuler = new(0f, 180f, 0f);
    /// <summary>
    /// At 3 wide the zones cover x -7.5 to -4.5, -1.5 to 1.5 and 8.5 to 11.5, so the player is
    /// never in two at once.
    /// </summary>
    private static readonly Vector2 ZoneSize = new(3f, 3f);
    private static readonly Vector3 OutOfTheBlocker = new(40f, 0f, 0f);

    private sealed record Yard(TriggerYard Triggers, EnemiesSpawn Spawner)
    {
        public Yard Enter() { Triggers.MovePlayer(SpawnerAt); return this; }

        public Yard Leave() { Triggers.MovePlayer(TriggerYard.Away); return this; }

        /// <summary>Walks into the re-arm zone and out of it again.</summary>
        public Yard PassRearm() { Triggers.MovePlayer(RearmAt).MovePlayer(TriggerYard.Away); return this; }

        public int Copies => Triggers.Count(CopyName);

        public SceneObject FirstCopy => Triggers.Runner.Find(CopyName);
    }

    /// <summary>
    /// The spawner comes first because the re-arm zone and the blocker both need a reference to it.
    /// The copy's tag decides whether the given blocker reacts to it.
    /// </summary>
    private static Yard Build(string copyTag, SpawnBlocker blocker)
    {
        EnemiesSpawn spawner = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            spawner = TriggerYard.Zone(scene, "Spawner", SpawnerAt, ZoneSize, new EnemiesSpawn
            {
                enemyNPC = TriggerYard.FigureTemplate(CopyName, copyTag),
                enemyPosition = TriggerYard.Point(scene, "Spawn Point", SpawnPointAt, SpawnPointEuler),
            });
            TriggerYard.Zone(scene, "Re-arm Zone", RearmAt, ZoneSize, new EnemiesSpawn_Support { enemyCollider = spawner });
            blocker.enemyMain = spawner;
            TriggerYard.Zone(scene, "Blocker Zone", SpawnPointAt, ZoneSize, blocker);
        });
        return new Yard(yard, spawner);
    }

    [Fact]
    public void Three_entries_spawn_three_copies_at_the_spawn_point_while_no_blocker_sees_them()
    {
        var yard = Build("Untagged", new EnemiesSpawn_Support_lvl_1());

        yard.Enter();
        Assert.Equal(SpawnPointAt, yard.FirstCopy.Position);
        Assert.True(yard.FirstCopy.IsMirrored);

        yard.Leave().Enter().Leave().Enter();

        Assert.Equal(3, yard.Copies);
    }

    [Fact]
    public void A_copy_staying_in_its_blocker_keeps_the_spawner_disarmed_after_the_player_leaves_the_rearm_zone()
    {
        var yard = Build("Tag1", new EnemiesSpawn_Support_lvl_1());
        yard.Enter().Leave();
        Assert.False(yard.Spawner.boxColliderSpawn.Enabled);

        yard.PassRearm();
        // One more fixed step lets the blocker, still touching the copy, disarm the spawner again
        // after the re-arm.
        yard.Triggers.Runner.Step(GameTime.FixedStepLength);
        yard.Enter();

        Assert.Equal(1, yard.Copies);
        Assert.False(yard.Spawner.activeBool);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Spawner_works_again_once_the_copy_has_left_the_blocker_or_died(bool copyDies)
    {
        var yard = Build("Tag1", new EnemiesSpawn_Support_lvl_1());
        yard.Enter().Leave();
        var copy = yard.FirstCopy;
        if (copyDies) yard.Triggers.Runner.Scene.Destroy(copy);
        else copy.Position = OutOfTheBlocker;
        yard.Triggers.Runner.Step(GameTime.FixedStepLength);

        yard.PassRearm().Enter();

        Assert.True(yard.Spawner.activeBool);
        // The count covers copies still in the scene: a destroyed one is gone and leaves only the
        // new copy, while one that was moved away is counted beside it.
        Assert.Equal(copyDies ? 1 : 2, yard.Copies);
    }

    [Fact]
    public void Entries_before_the_first_rearm_spawn_while_the_spawner_stays_unarmed()
    {
        var yard = Build("Untagged", new EnemiesSpawn_Support_barrel());

        yard.Enter().Leave().Enter();

        Assert.Equal(2, yard.Copies);
        // The flag is still false although both entries spawned, so activeBool alone does not
        // decide whether an entry spawns.
        Assert.False(yard.Spawner.activeBool);
    }

    public static TheoryData<Type, string> Blockers()
    {
        var data = new TheoryData<Type, string>();
        // Pairs the class ending in lvl_1 with Tag1, and so on up to 11. The types are looked up
        // by name, so renaming one gives a null type here and its row fails.
        for (int i = 1; i <= 11; i++) data.Add(typeof(SpawnBlocker).Assembly.GetType($"Sevenfold.Game.Enemies.EnemiesSpawn_Support_lvl_{i}")!, $"Tag{i}");
        data.Add(typeof(EnemiesSpawn_Support_barrel), "TagBarrel");
        return data;
    }

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Each_blocker_is_disarmed_by_its_own_tag_only(Type blockerType, string tag)
    {
        string otherTag = tag == "Tag1" ? "Tag2" : "Tag1";
        // Each yard gets a blocker instance of its own, since Build ties it to one spawner and one
        // scene.
        var byOther = Build(otherTag, (SpawnBlocker)Activator.CreateInstance(blockerType)!);
        var byOwn = Build(tag, (SpawnBlocker)Activator.CreateInstance(blockerType)!);

        foreach (var yard in new[] { byOther, byOwn })
        {
            // Both yards go through the same steps and differ only in the copy's tag, so the tag
            // must be what leaves one armed and the other disarmed.
            yard.Enter().Leave().PassRearm();
            yard.Triggers.Runner.Step(GameTime.FixedStepLength);
        }

        Assert.True(byOther.Spawner.boxColliderSpawn.Enabled);
        Assert.True(byOther.Spawner.activeBool);
        Assert.False(byOwn.Spawner.boxColliderSpawn.Enabled);
        Assert.False(byOwn.Spawner.activeBool);
    }
}
