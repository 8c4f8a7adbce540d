using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies.Critters;

/// <summary>
/// The flight the bat and the soup fly share (<see cref="Movement"/>): turn round about the vertical axis, fly
/// away from the old facing at <see cref="flySpeed"/>, wait <see cref="directionChange"/> seconds, again and
/// again. The flight runs while the critter is active and stops, holding it still, when it is not, so however often the critter
/// is switched off and on, or its area sleeps and wakes, exactly one flight is running.
/// </summary>
public abstract class FlyingCritter : Behaviour
{
    /// <summary>Seconds between turns.</summary>
    public float directionChange;

    /// <summary>Flight speed, units a second.</summary>
    public float flySpeed;

    private Routine? flight;

    /// <summary>True while a flight routine runs for this critter.</summary>
    public bool Flying => flight is { IsRunning: true };

    protected override void OnShown() => flight = StartRoutine(Movement());

    protected override void OnHidden() => StopFlight();

    /// <summary>Ends the flight and holds the critter where it is.</summary>
    protected void StopFlight()
    {
        StopRoutine(flight);
        flight = null;
        var body = Object.Get<Body>();
        if (body != null) body.Velocity = Vector2.Zero;
    }

    private IEnumerable<Wait> Movement()
    {
        while (true)
        {
            Object.Euler = new Vector3(0f, (Object.Euler.Y + 180f) % 360f, 0f);
            var right = Object.Right;
            // Looked up at every turn: the body may come and go with the critter's look.
            var body = Object.Get<Body>();
            if (body != null) body.Velocity = -new Vector2(right.X, right.Y) * flySpeed;
            yield return Wait.Seconds(directionChange);
        }
    }
}
