using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>The reptile digger: a 9-second round over two holes, four seconds up at the first and two at the second.</summary>
public class EnemyController_Reptile : DiggingEnemy<EnemyStats_Reptile>
{
    public static readonly DigStep[] Round =
    [
        DigStep.Down(2f),
        DigStep.Up(1, 1, 4f, "SoundReptile"),
        DigStep.Down(1f, "SoundReptile"),
        DigStep.Up(2, 2, 1f),
    ];

    public SceneObject digHole1 = null!, digHole2 = null!;

    protected override DeathRow Row => DeathRows.Reptile;

    protected override DigStep[] Timetable => Round;

    protected override SceneObject Hole(int number) => number == 1 ? digHole1 : digHole2;
}
