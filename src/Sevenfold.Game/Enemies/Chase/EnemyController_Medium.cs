using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// The medium digger: a 13-second round over four holes, up for a second at each resurfacing and two at the
/// last. Some resurfacings take their x and y from different holes, on purpose.
/// </summary>
public class EnemyController_Medium : DiggingEnemy<EnemyStats_Medium>
{
    public static readonly DigStep[] Round =
    [
        DigStep.Down(1f),
        DigStep.Up(1, 1, 1f),
        DigStep.Down(1f, "SoundMedium"),
        DigStep.Up(4, 2, 1f),
        DigStep.Down(1f),
        DigStep.Up(1, 1, 1f),
        DigStep.Down(1f),
        DigStep.Up(3, 1, 1f),
        DigStep.Down(1f, "SoundMedium"),
        DigStep.Up(4, 2, 1f),
        DigStep.Down(1f),
        DigStep.Up(2, 1, 1f),
    ];

    public SceneObject digHole1 = null!, digHole2 = null!, digHole3 = null!, digHole4 = null!;

    protected override DeathRow Row => DeathRows.Medium;

    protected override DigStep[] Timetable => Round;

    protected override SceneObject Hole(int number) => number switch
    {
        1 => digHole1,
        2 => digHole2,
        3 => digHole3,
        _ => digHole4,
    };
}
