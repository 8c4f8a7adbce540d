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

    /// <summary>Room left behind the player, in units, under which backing off from the walking berserker gives way to slipping past it.</summary>
    private const float WallRoom = 3f;

    /// <summary>
    /// Fights the berserker (<paramref name="fighter"/>, its body's scene object) between x <paramref name="west"/> and
    /// <paramref name="east"/> of its arena until it falls, firing only while facing it with the power for a shot. Its
    /// charge from wall to wall runs through the player harmlessly, so while it charges the fight stands and turns to
    /// face it; while it stands for its orbs and traps the fight keeps a few units off it. Once it walks after the
    /// player, slower than he runs, the fight backs off when it comes close and, with a wall behind, slips past it
    /// while its hurricane is down. The mana potion is drunk whenever the power is short of a shot.
    /// </summary>
    public void FightBerserker(string room, string fighter, float west, float east)
    {
        var foe = runner.Find(fighter);
        var health = foe.Require<EnemyHealth>();
        var body = foe.Require<Body>();
        var hurricane = runner.Find(fighter + " Hurricane");
        var mana = runner.Find(ManaPotionButton).Require<UiButton>();
        var weapon = runner.Get<ArmaPrefab>();
        float x0 = cells.X(room, west), x1 = cells.X(room, east);
        bool seen = false, manaHeld = false;
        int slipping = 0;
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
                fireAtWill = facing && stats.maxDamage >= weapon.ShotCost;
                if (MathF.Abs(body.Velocity.X) > Charging) return (facing ? 0 : toward, false, false);
                // Slipping past runs on until well clear on the other side.
                if (slipping != 0)
                {
                    if (Math.Sign(At.X - foe.Position.X) == slipping && distance > BerserkerNear) slipping = 0;
                    else return (slipping, false, false);
                }
                float behind = toward > 0 ? At.X - x0 : x1 - At.X;
                if (distance < BerserkerNear)
                {
                    if (behind > WallRoom) return (-toward, false, false);
                    if (!hurricane.ShownInScene) slipping = toward;
                    return (slipping != 0 ? slipping : -toward, false, false);
                }
                return (distance > BerserkerFar ? toward : facing ? 0 : toward, false, false);
            }, BossSeconds);
        }
        finally
        {
            fireAtWill = false;
            runner.Input.SetAction(PlayerHud.ManaPotionAction, false);
        }
    }
}
