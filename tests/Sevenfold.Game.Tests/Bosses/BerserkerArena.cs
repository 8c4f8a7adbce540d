/*
 * Sets up the berserker fight for tests, with the scene parts wired by hand into the boss
 * component. The constructor passes a builder to BossYard, which supplies the player, boss object,
 * reward and named templates, and the builder adds the walls, orbs, points and spears. The boss
 * component is created before the health component, which takes a reference to it. Tests then
 * drive time and damage through Yard and read the public fields.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Tests.Bosses;

/// <summary>
/// The berserker in a yard closed by "Elevator" walls at x −10 and +10 (a doubled wall on the right when asked),
/// its ten orbs, shot and trap points, and its spear objects, the spear held.
/// </summary>
internal sealed class BerserkerArena
{
    /// <summary>
    /// Tests express damage relative to this: a hit of FullHealth - 2100, which is 100, leaves the
    /// boss at exactly 2100.
    /// </summary>
    public const int FullHealth = 2200;

    public readonly BossYard Yard;
    /// <summary>
    /// Assigned inside the builder below and not in the constructor body, hence the null!
    /// placeholders here and on the spear objects.
    /// </summary>
    public EnemyController_TheBoss_Berserker Boss = null!;
    public readonly SceneObject[] Orbs = new SceneObject[10];
    public SceneObject Hurricane = null!, SpearHold = null!, SpearAttack = null!, SpearShield = null!;

    /// <summary>
    /// The default player stands at -20, outside the left wall, so a boss pursuing it heads left.
    /// </summary>
    public BerserkerArena(float playerX = -20f, bool doubledWall = false, float startYaw = 0f)
    {
        // The builder works through its yard argument, because the Yard field is not assigned
        // until the BossYard constructor has returned.
        Yard = new BossYard((scene, yard) =>
        {
            Wall(scene, -10f);
            Wall(scene, 10f);
            // The second wall lies exactly on the first, so the boss touches both in the same
            // frame.
            if (doubledWall) Wall(scene, 10f);
            // Orbs keep their order in the array and become power1Position to power10Position, so
            // index 0 is the first to light up.
            for (int i = 0; i < Orbs.Length; i++) Orbs[i] = yard.Part(scene, $"Orb {i + 1}");
            var shots = new SceneObject[10];
            for (int i = 0; i < shots.Length; i++) shots[i] = BossYard.Point(scene, $"Shot Point {i + 1}", new Vector3(i, 5f, 0f));
            var traps = new SceneObject[7];
            // Spreads the seven points two units apart, from -6 for the first to 6 for the last,
            // which keeps them between the walls.
            for (int i = 0; i < traps.Length; i++) traps[i] = BossYard.Point(scene, $"Trap Point {i + 1}", new Vector3(i * 2f - 6f, -1f, 0f));
            Hurricane = yard.Part(scene, "Hurricane");
            // Only the held spear is built with shown: true, matching a boss that has not yet
            // attacked or raised its shield.
            SpearHold = yard.Part(scene, "Spear Hold", shown: true);
            SpearAttack = yard.Part(scene, "Spear Attack");
            SpearShield = yard.Part(scene, "Spear Shield");
            // Turns the boss before its component is added, so the component finds this rotation
            // from its beginning.
            yard.Boss.LocalEuler = new Vector3(0f, startYaw, 0f);
            Boss = yard.Boss.Add(new EnemyController_TheBoss_Berserker
            {
                playerPosition = yard.Player,
                skelletonTrap = yard.Named("Skeleton Trap"),
                trapPosition1 = traps[0], trapPosition2 = traps[1], trapPosition3 = traps[2], trapPosition4 = traps[3],
                trapPosition5 = traps[4], trapPosition6 = traps[5], trapPosition7 = traps[6],
                power1Position = Orbs[0], power2Position = Orbs[1], power3Position = Orbs[2], power4Position = Orbs[3],
                power5Position = Orbs[4], power6Position = Orbs[5], power7Position = Orbs[6], power8Position = Orbs[7],
                power9Position = Orbs[8], power10Position = Orbs[9],
                BossMagicPower = yard.Named("Magic Power"),
                powerShot1 = shots[0], powerShot2 = shots[1], powerShot3 = shots[2], powerShot4 = shots[3], powerShot5 = shots[4],
                powerShot6 = shots[5], powerShot7 = shots[6], powerShot8 = shots[7], powerShot9 = shots[8], powerShot10 = shots[9],
                hurricaneFolder = Hurricane,
                spearHold = SpearHold,
                spearAttack = SpearAttack,
                spearShield = SpearShield,
                rewardDrop = yard.Reward,
                BossEffect = yard.Named("Boss Effect"),
                BossFile = yard.File,
            });
            yard.Boss.Add(new EnemyStats_TheBoss_Berserker { controllerMages = Boss, playerAttack = yard.Stats, enemyFullHealth = FullHealth });
        }, new Vector3(playerX, 0f, 0f));
    }

    public int OrbsShown => Orbs.Count(o => o.ShownSelf);

    private static void Wall(Scene scene, float x)
    {
        var wall = BossYard.Point(scene, "Wall", new Vector3(x, 0f, 0f));
        wall.Tag = "Elevator";
        // One unit wide and centred on x, so the inner faces of the two walls are at -9.5 and 9.5.
        wall.Add(new BoxCollider { Size = new Vector2(1f, 20f) });
    }
}
