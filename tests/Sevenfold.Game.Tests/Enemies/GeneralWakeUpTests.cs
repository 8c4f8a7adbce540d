/*
 * Checks a GeneralWakeUp zone by moving a player onto it, away and back. The setup callback builds
 * a shown general, a hidden one, two effect templates and a point for each effect; the test then
 * reads the generals' shown flags and the spawned objects. Each entry must leave the generals
 * swapped and add one of each effect.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies;

public class GeneralWakeUpTests
{
    private static readonly Vector3 ZoneAt = new(0f, 0f, 0f);
    private static readonly Vector2 ZoneSize = new(3f, 3f);
    private static readonly Vector3 BoomAt = new(20f, 1f, 0f);
    private static readonly Vector3 SpiritAt = new(20f, 4f, 0f);
    private static readonly Vector3 SpiritEuler = new(0f, 0f, 90f);

    [Fact]
    public void Each_entry_wakes_the_general_and_spawns_both_effects_at_their_points()
    {
        SceneObject sleeping = null!, awake = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            sleeping = scene.CreateObject("Sleeping General");
            awake = scene.CreateObject("Awake General");
            awake.SetShown(false);
            TriggerYard.Zone(scene, "Wake Zone", ZoneAt, ZoneSize, new GeneralWakeUp
            {
                sleepMode = sleeping,
                wakeMode = awake,
                effectBoom = new Template("Boom", s => s.CreateObject("Boom")),
                effectSpirit = new Template("Spirit", s => s.CreateObject("Spirit")),
                transformBoom = TriggerYard.Point(scene, "Boom Point", BoomAt),
                transformSpirit = TriggerYard.Point(scene, "Spirit Point", SpiritAt, SpiritEuler),
            });
        });

        yard.MovePlayer(ZoneAt);
        Assert.False(sleeping.ShownSelf);
        Assert.True(awake.ShownSelf);
        // The two points differ in height and only the spirit's is turned, so swapped points or a
        // lost rotation would fail here.
        Assert.Equal(BoomAt, yard.Runner.Find("Boom").Position);
        var spirit = yard.Runner.Find("Spirit");
        Assert.Equal(SpiritAt, spirit.Position);
        Assert.Equal(90f, spirit.Euler.Z, 3);

        // Leaving first makes the return a second entry: effects add up to two, while the generals
        // stay as they were instead of toggling back.
        yard.MovePlayer(TriggerYard.Away).MovePlayer(ZoneAt);

        Assert.Equal((2, 2), (yard.Count("Boom"), yard.Count("Spirit")));
        Assert.False(sleeping.ShownSelf);
        Assert.True(awake.ShownSelf);
    }
}
