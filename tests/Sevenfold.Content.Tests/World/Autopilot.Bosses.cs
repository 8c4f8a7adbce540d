using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>Game seconds a boss fight may take: the power for shots comes back at a fixed pace, whatever the damage.</summary>
    private const float BossSeconds = 900f;

    private const string ManaPotionButton = "Mana Potion Button";

    /// <summary>Faster than this, in units a second, the berserker is charging from wall to wall.</summary>
    private const float Charging = 5f;

    /// <summary>How far off the berserker the fight stands while it stands or walks: clear of its hurricane and thrusts, in reach of the fire.</summary>
    private const float BerserkerNear = 5f, BerserkerFar = 8f;

    /// <summary>
    /// Fights the berserker (<paramref name="fighter"/>, its body's scene object) between x <paramref name="west"/> and
    /// <paramref name="east"/> of its arena until it falls, firing all the while: its charge from wall to wall runs
    /// through the player harmlessly, so while it charges the fight stands and turns to face it; while it stands for its
    /// orbs and traps, and once it walks after the player, the fight keeps a few units off it, facing it, and slips past
    /// it when a wall comes near behind. The mana potion is drunk whenever the power is short of a shot.
    /// </summary>
    public void FightBerserker(string room, string fighter, float west, float east)
    {
        var foe = runner.Find(fighter);
        var health = foe.Require<EnemyHealth>();
        var body = foe.Require<Body>();
        var mana = runner.Find(ManaPotionButton).Require<UiButton>();
        var weapon = runner.Get<ArmaPrefab>();
        bool manaHeld = false;
        float x0 = cells.X(room, west), x1 = cells.X(room, east);
        bool seen = false;
        fireAtWill = true;
        try
        {
            Play(() =>
            {
                if (!foe.ShownInScene && seen)
                    return health.EnemyMana <= 0 ? (0, false, true) : throw Stuck($"{fighter} went away with {health.EnemyMana} health left");
                if (!foe.ShownInScene) return (0, false, false);
                seen = true;
                bool drink = stats.maxDamage < weapon.ShotCost && mana.Object.ShownInScene && mana.Interactable && !manaHeld;
                runner.Input.SetAction(PlayerHud.ManaPotionAction, drink);
                manaHeld = drink;
                float dx = foe.Position.X - At.X, distance = MathF.Abs(dx);
                int toward = dx >= 0f ? 1 : -1;
                bool facing = player.facingRight == toward > 0;
                if (MathF.Abs(body.Velocity.X) > Charging) return (facing ? 0 : toward, false, false);
                float behind = toward > 0 ? At.X - x0 : x1 - At.X;
                int dir = distance > BerserkerFar ? toward
                    : distance < BerserkerNear ? (behind > 2f ? -toward : toward)
                    : facing ? 0 : toward;
                return (dir, false, false);
            }, BossSeconds);
        }
        finally
        {
            fireAtWill = false;
            runner.Input.SetAction(PlayerHud.ManaPotionAction, false);
        }
    }
}
