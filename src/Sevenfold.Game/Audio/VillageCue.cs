using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// A village's recurring sound: while the cue object is shown it waits the first time, plays its sound
/// key through the sound table, waits the second time and starts over. Hiding the object ends the cycle;
/// showing it again starts from the first wait.
/// </summary>
public abstract class VillageCue : Behaviour
{
    private readonly string soundKey;
    private readonly float firstWait;
    private readonly float secondWait;

    protected VillageCue(string soundKey, float firstWait, float secondWait)
    {
        this.soundKey = soundKey;
        this.firstWait = firstWait;
        this.secondWait = secondWait;
    }

    protected override void OnShown() => StartRoutine(Cycle());

    // Hiding ends the cycle by itself; switching the component off must end it too, or the next showing would run two.
    protected override void OnHidden() => StopAllRoutines();

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(firstWait);
            AudioManager.PlaySound(soundKey);
            yield return Wait.Seconds(secondWait);
        }
    }
}
