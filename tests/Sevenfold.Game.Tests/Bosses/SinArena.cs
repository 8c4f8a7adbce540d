using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Tests.Bosses;

/// <summary>
/// The sin boss in a yard on a kinematic body (the routine places it at its holes), four holes at x −6, −2, 2
/// and 6, its damaging part and spear objects, and two allies to summon.
/// </summary>
internal sealed class SinArena
{
    public const int FullHealth = 11000;
    public static readonly float[] HoleX = [-6f, -2f, 2f, 6f];

    public readonly BossYard Yard;
    public EnemyController_TheBoss_Sin Boss = null!;
    public SceneObject FileDamage = null!, SpearHold = null!, SpearAttack = null!;
    public readonly string[] Allies = ["Ally Bat", "Ally Viper"];

    public SinArena(float playerX = 20f, bool playerNear = false)
    {
        Yard = new BossYard((scene, yard) =>
        {
            yard.Body.Kind = BodyKind.Kinematic;
            var holes = new SceneObject[4];
            for (int i = 0; i < holes.Length; i++) holes[i] = BossYard.Point(scene, $"Hole {i + 1}", new Vector3(HoleX[i], 0f, 0f));
            FileDamage = yard.Part(scene, "File Damage", shown: true);
            SpearHold = yard.Part(scene, "Spear Hold", shown: true);
            SpearAttack = yard.Part(scene, "Spear Attack");
            Boss = yard.Boss.Add(new EnemyController_TheBoss_Sin
            {
                enemyStart = yard.Awake,
                playerPosition = yard.Player,
                digHole1 = holes[0], digHole2 = holes[1], digHole3 = holes[2], digHole4 = holes[3],
                FileDamage = FileDamage,
                shotPoint = yard.Part(scene, "Shot Point", shown: true),
                spearHold = SpearHold,
                spearAttack = SpearAttack,
                callBackUp = [yard.Named(Allies[0]), yard.Named(Allies[1])],
                reptileAttack = yard.Named("Reptile Shot"),
                digEffect = yard.Named("Dust"),
                magesDeathEffect = yard.Named("Boss Effect"),
                rewardDrop = yard.Reward,
                fullDestoryObject = yard.File,
            });
            yard.Boss.Add(new EnemyStats_TheBoss_Sin { controllerReptile = Boss, playerAttack = yard.Stats, enemyFullHealth = FullHealth });
            yard.Awake.spellPlayer = playerNear;
        }, new Vector3(playerX, 0f, 0f));
    }

    /// <summary>
    /// A hit that brings health to exactly <paramref name="health"/> from <paramref name="from"/>, as soon as the
    /// boss is above ground (its collider is off below).
    /// </summary>
    public SinArena HitTo(int from, int health)
    {
        var collider = Yard.Boss.Get<BoxCollider>()!;
        Yard.RunUntil(() => collider.Enabled);
        Yard.Hit(from - health);
        return this;
    }

    public SinArena Run(float seconds)
    {
        Yard.Run(seconds);
        return this;
    }

    public List<SceneObject> AllyCopies() => Allies.SelectMany(Yard.Copies).OrderBy(a => a.Position.X).ToList();
}
