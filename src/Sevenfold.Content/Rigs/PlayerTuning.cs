using System.Numerics;

namespace Sevenfold.Content.Rigs;

/// <summary>How the player moves, in world units (one tile; the player is about 1.3 tall), seconds and mass 1.</summary>
public sealed record PlayerTuning
{
    public static readonly PlayerTuning Default = new();

    /// <summary>Force per unit of input: 60 units/s² reaches the speed cap in a tenth of a second.</summary>
    public float MoveSpeed { get; init; } = 60f;

    /// <summary>Walking speed cap, units a second.</summary>
    public float MaxSpeed { get; init; } = 6f;

    /// <summary>Upward impulse: the feet rise about 2.4 units from standing still and 3 on the run.</summary>
    public float JumpForce { get; init; } = 13.5f;

    /// <summary>Rising gravity scale is 5 / this: 2.5, so the apex comes in about half a second.</summary>
    public float JumpDownForce { get; init; } = 2f;

    /// <summary>The ground rays reach 0.1 below the feet.</summary>
    public float GroundLength { get; init; } = 0.75f;

    /// <summary>The two rays start this far either side of the centre, just inside the collider.</summary>
    public Vector3 RayOffset { get; init; } = new(0.25f, 0f, 0f);

    public Vector2 ColliderSize { get; init; } = new(0.6f, 1.3f);

    /// <summary>
    /// The box's lower corners are cut this far, so walking from a standstill over the seam where two rooms' floors
    /// meet level rides over the next floor's corner instead of catching on it; the bottom still reaches past the
    /// ground rays.
    /// </summary>
    public float FootBevel { get; init; } = 0.04f;

    public float Mass { get; init; } = 1f;
}
