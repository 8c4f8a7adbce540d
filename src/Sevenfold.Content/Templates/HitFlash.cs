using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Content.Templates;

/// <summary>
/// A hit made visible: whenever the health it watches drops, the figure flashes red for a moment, and for the
/// player the view shakes a little. Only the picture changes; health, timings and the camera's place are untouched.
/// </summary>
public sealed class HitFlash : Behaviour, IResettable
{
    /// <summary>Seconds of game time a flash and a shake last.</summary>
    public const float Seconds = 0.15f;

    /// <summary>How far the view swings at the start of a shake, in world units.</summary>
    public const float ShakeReach = 0.12f;

    private const float ShakeRate = 70f;

    public static readonly Rgba FlashTint = Palette.ToRgba(Palette.Mix(Palette.White, Palette.Ember, 0.6f));

    /// <summary>The health watched.</summary>
    public Func<int> health = null!;

    public SpriteRenderer look = null!;

    /// <summary>Whether a hit shakes the view too (the player's hits).</summary>
    public bool shakesView;

    private int lastHealth;
    private bool watching;
    private float left;
    private Rgba restTint;

    public bool IsFlashing => left > 0f;

    protected override void OnShown()
    {
        watching = false;
        EndFlash();
    }

    protected override void OnHidden() => EndFlash();

    protected override void Frame()
    {
        int now = health();
        if (watching && now < lastHealth) Begin();
        (lastHealth, watching) = (now, true);
        if (left <= 0f) return;
        left = MathF.Max(0f, left - Time.FrameTime);
        if (left > 0f)
        {
            if (shakesView) Shake(left / Seconds);
            return;
        }
        look.Tint = restTint;
        if (shakesView) Shake(0f);
    }

    private void Begin()
    {
        if (left <= 0f) restTint = look.Tint;
        left = Seconds;
        look.Tint = FlashTint;
    }

    /// <summary>Puts the picture (and the view) back at once, if a flash was running.</summary>
    private void EndFlash()
    {
        if (left <= 0f) return;
        left = 0f;
        look.Tint = restTint;
        if (shakesView) Shake(0f);
    }

    /// <summary>Every camera drawing into the window swings by the share of the shake still to run.</summary>
    private void Shake(float share)
    {
        var offset = share <= 0f ? Vector2.Zero
            : new Vector2(MathF.Sin(left * ShakeRate), MathF.Cos(left * ShakeRate * 0.7f) * 0.6f) * ShakeReach * share;
        var cameras = Scene.ActiveCameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].TargetImage == null) cameras[i].ShakeOffset = offset;
    }

    /// <summary>Flashes the enemy's picture (on its own object, or the first below it) at every hit; returns the health.</summary>
    public static T On<T>(T enemy) where T : EnemyHealth
    {
        var look = Picture(enemy.Object) ?? throw new InvalidOperationException($"'{enemy.Object.Name}' has no picture to flash.");
        enemy.Object.Add(new HitFlash { health = () => enemy.EnemyMana, look = look });
        return enemy;
    }

    private static SpriteRenderer? Picture(SceneObject obj)
    {
        if (obj.Get<SpriteRenderer>() is { } own) return own;
        foreach (var child in obj.Children)
            if (Picture(child) is { } below) return below;
        return null;
    }

    public void ResetToBuilt(Behaviour asBuilt)
    {
        var built = (HitFlash)asBuilt;
        (health, look, shakesView) = (built.health, built.look, built.shakesView);
        (lastHealth, watching, left, restTint) = (0, false, 0f, default);
    }
}
