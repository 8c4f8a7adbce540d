using System.Numerics;

namespace Sevenfold.Content.Templates;

/// <summary>
/// One boss's tuned values, all in one place: its size in world units, seconds between its shots while it fires
/// (the staff boss), and the walk (force a step, speed cap in units a second) it keeps until its last phase (the
/// sin boss). Each boss's health is its arena's (`health` on its thing); its fire rain and spinning spear are
/// tuned below.
/// </summary>
public sealed record BossTuning(Vector2 Size, float AttackRate = 0f, float MoveSpeed = 0f, float MaxSpeed = 0f)
{
    public static readonly BossTuning Staff = new(new Vector2(2f, 2.25f), AttackRate: 1.4f);

    public static readonly BossTuning Berserker = new(new Vector2(2f, 1.9f));

    public static readonly BossTuning Sin = new(new Vector2(2f, 1.9f), MoveSpeed: 3f, MaxSpeed: 3f);

    /// <summary>The staff boss's fire rain: fireballs each time it falls, and seconds between two.</summary>
    public const int RainFires = 8;

    public const float RainWait = 1.1f;

    /// <summary>The berserker's spinning spear: degrees (its angle grows by twice this a step), and seconds between steps.</summary>
    public const float SpinStep = 2.5f, SpinWait = 0.02f;

    /// <summary>How far each boss's activation zone reaches: from anywhere in its arena, wherever the boss stands.</summary>
    public static readonly Vector2 AwakeSize = new(70f, 16f);
}
