using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.World;

/// <summary>
/// One region's coins for a player who takes everything once, in three heaps: lying about (talkers' gifts among them),
/// one spill of each chest, and what its placed fighters leave. Spawners' copies and barrels are left out: they are
/// the top-up over the plan.
/// </summary>
public sealed record RegionPurse(int Lying, int Chests, int Enemies)
{
    public int All => Lying + Chests + Enemies;

    public override string ToString() => $"{All} ({Lying} lying, {Chests} from chests, {Enemies} from enemies)";
}

/// <summary>Counts each region's purse in a built world: the region of a thing is the folder of the room it stands in.</summary>
public static class WorldPurse
{
    public static IReadOnlyDictionary<string, RegionPurse> Count(Scene scene, LoadedWorld world)
    {
        string? RegionAt(Vector3 at) =>
            world.Rooms.FirstOrDefault(r => at.X >= r.Origin.X && at.X < r.Origin.X + r.Width && at.Y >= r.Origin.Y && at.Y < r.Origin.Y + r.Height) is { } room
                ? WorldReport.RegionOf(room) : null;

        var lying = new Dictionary<string, int>();
        var chests = new Dictionary<string, int>();
        var enemies = new Dictionary<string, int>();
        void Add(Dictionary<string, int> heap, string? region, int coins)
        {
            if (region != null) heap[region] = heap.GetValueOrDefault(region) + coins;
        }
        foreach (var built in world.Things)
            if (built.Thing.Kind == "coin") Add(lying, WorldReport.RegionOf(built.Room), built.Object.Require<CoinController>().coinPrize);
        foreach (var chest in scene.FindBehaviours<PickableBau>()) Add(chests, RegionAt(chest.Object.Position), Spilled(chest.bauInstantiate));
        foreach (var behaviour in scene.FindBehaviours<Behaviour>())
        {
            var reward = behaviour switch
            {
                EnemyController<EnemyAwake> walker => walker.rewardDrop,
                EnemyController<EnemyAwake_Mages> caster => caster.rewardDrop,
                _ => null,
            };
            if (reward != null) Add(enemies, RegionAt(behaviour.Object.Position), Spilled(reward));
        }
        return world.Rooms.Select(WorldReport.RegionOf).Distinct()
            .ToDictionary(r => r, r => new RegionPurse(lying.GetValueOrDefault(r), chests.GetValueOrDefault(r), enemies.GetValueOrDefault(r)));
    }

    /// <summary>The coins a template leaves once it has spawned, spilled and settled on its own, in a scene of its own.</summary>
    public static int Spilled(Template template)
    {
        var yard = HeadlessRunner.With(_ => { });
        yard.Scene.Spawn(template, Vector3.Zero, Vector3.Zero);
        yard.Run(0.1f);
        return yard.Scene.FindBehaviours<CoinController>().Sum(c => c.coinPrize);
    }
}
