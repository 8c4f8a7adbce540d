namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// One step of a digger's timetable: burrow, or resurface at the x of hole <see cref="XHole"/> and the y of hole
/// <see cref="YHole"/> (numbered from 1); the sound played first (only while the player is near), and the
/// seconds waited after it.
/// </summary>
public readonly record struct DigStep(bool Burrow, int XHole, int YHole, string? Sound, float WaitAfter)
{
    public static DigStep Down(float waitAfter, string? sound = null) => new(true, 0, 0, sound, waitAfter);

    public static DigStep Up(int xHole, int yHole, float waitAfter, string? sound = null) => new(false, xHole, yHole, sound, waitAfter);
}
