using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// The bar that shows a boss's health during its fight: the fill's width follows the health component's
/// current health against its full health, from the bar's left end, and reads empty below zero.
/// </summary>
public sealed class BossHealthBar : Behaviour
{
    public EnemyHealth health = null!;
    public SpriteRenderer fill = null!;

    /// <summary>The fill's size at full health, world units.</summary>
    public Vector2 fullSize = new(10f, 0.4f);

    /// <summary>The share of health the bar shows now, 0 to 1.</summary>
    public float Shown { get; private set; }

    protected override void Frame()
    {
        int full = health.enemyFullHealth;
        Shown = full <= 0 ? 0f : Math.Clamp(health.EnemyMana / (float)full, 0f, 1f);
        var size = new Vector2(fullSize.X * Shown, fullSize.Y);
        if (fill.Size != size) fill.Size = size;
    }
}
