/*
 * Sets up a staff boss fight for tests: the constructor creates the pose objects, then the
 * controller that switches them, then the health component that refers to the controller. Tests
 * advance time through Yard and read the outcome from Shown, the poses or the boss's body.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Tests.Bosses;

/// <summary>The staff boss in a yard, its six pose objects hidden, a thrust lasting four frames so every step of the timetable falls on whole frames.</summary>
internal sealed class StaffArena
{
    private const float Thrust = 0.125f;
    /// <summary>
    /// These names are also the keys of Poses, and Shown joins them in this order, so expected
    /// strings such as "Staff Up,Loading Ball" depend on it.
    /// </summary>
    private static readonly string[] PoseNames = ["Staff Down", "Staff Spear", "Staff Up", "Shield", "Loading Ball", "Flame Ball"];

    public readonly BossYard Yard;
    public EnemyController_TheBoss Boss = null!;
    public EnemyStats_TheBoss Health = null!;
    public readonly Dictionary<string, SceneObject> Poses = new();

    public StaffArena(float playerX, bool playerNear, float attackRate = 0.5f, int fullHealth = 100)
    {
        // The callback runs inside BossYard's constructor, before the Yard field is set, so it has
        // to go through its yard parameter.
        Yard = new BossYard((scene, yard) =>
        {
            foreach (var name in PoseNames) Poses[name] = yard.Part(scene, name);
            Boss = yard.Boss.Add(new EnemyController_TheBoss
            {
                enemyStart = yard.Awake,
                playerPosition = yard.Player,
                enemyAttackRate = attackRate,
                fastMove = Thrust,
                cajadoDown = Poses["Staff Down"],
                cajadoSpear = Poses["Staff Spear"],
                cajadoUp = Poses["Staff Up"],
                cajadoShield = Poses["Shield"],
                loadingflameBall = Poses["Loading Ball"],
                flameBall = Poses["Flame Ball"],
                shootingPosition = yard.Part(scene, "Staff Tip", shown: true),
                magesAttack = yard.Named("Magic Shot"),
                BossEffect = yard.Named("Boss Effect"),
                rewardDrop = yard.Reward,
                BossFile = yard.File,
            });
            Health = yard.Boss.Add(new EnemyStats_TheBoss { controllerMages = Boss, playerAttack = yard.Stats, enemyFullHealth = fullHealth });
            // The yard's awake zone has no collider to notice the player, so the flag is set
            // directly.
            yard.Awake.spellPlayer = playerNear;
        }, new Vector3(playerX, 0f, 0f));
    }

    public string Shown => string.Join(",", PoseNames.Where(n => Poses[n].ShownSelf));
}
