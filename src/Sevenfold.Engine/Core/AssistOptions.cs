namespace Sevenfold.Engine;

/// <summary>
/// The assists a player may choose, all off unless he does: a slower game, a moment after each hit in which the
/// player cannot be hurt again, and pits that put him back without a hurt. A replay runs with the assists it was
/// recorded with.
/// </summary>
public sealed class AssistOptions
{
    /// <summary>The game speeds offered, full speed first.</summary>
    public static readonly float[] Speeds = [1f, 0.9f, 0.8f, 0.7f, 0.6f];

    /// <summary>How long the mercy assist spares the player after a hit, in seconds of game time.</summary>
    public const float MercySeconds = 1.5f;

    private float gameSpeed = 1f;

    /// <summary>How fast game time runs against real time; one of <see cref="Speeds"/>.</summary>
    public float GameSpeed
    {
        get => gameSpeed;
        set => gameSpeed = Array.IndexOf(Speeds, value) >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The game speed is one of 100, 90, 80, 70 or 60 %.");
    }

    /// <summary>After a hit, the player cannot be hurt again for <see cref="MercySeconds"/>.</summary>
    public bool MercyAfterHit { get; set; }

    /// <summary>A pit still puts the player back on the ledge he jumped from, but takes no health for it.</summary>
    public bool PitsWithoutDamage { get; set; }

    /// <summary>True while any assist is on.</summary>
    public bool AnyOn => gameSpeed != 1f || MercyAfterHit || PitsWithoutDamage;
}
