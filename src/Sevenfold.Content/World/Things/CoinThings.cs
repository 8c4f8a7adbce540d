using System.Globalization;
using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A coin of a kind (1 to 13) that drops onto what is below it and lies there until the player takes it, or drifts
/// off with "velocity" in units a second and is gone once out of the view; and
/// the coins a fighter leaves: given "coins" (kinds, comma-separated, "12,12,11"), every kind listed falls where it
/// dies in place of its kind's own, which is how a region pays its tier.
/// </summary>
public static class CoinThings
{
    public const string Reward = "coins";

    public static SceneObject Coin(ThingContext c)
    {
        int kind = c.Int("coin");
        if (kind < 1 || kind > CoinTemplates.Kinds) throw c.Fail($"coin kinds run from 1 to {CoinTemplates.Kinds}");
        Vector2? drift = c.Has("velocity") ? c.Vector("velocity") : null;
        // A drifting coin is one on its way out of the view, as a dropped coin goes; a still one waits to be taken.
        var coin = drift == null ? CoinTemplates.Lying(kind, CoinTemplates.Sparkle) : CoinTemplates.Coin(kind, CoinTemplates.Sparkle, drift);
        return c.Scene.Spawn(coin, new Vector3(c.Position, 0f), Vector3.Zero);
    }

    /// <summary>The coin kinds of a comma-separated list, each 1 to 13.</summary>
    public static int[] Kinds(ThingContext c, string list)
    {
        var kinds = new List<int>();
        foreach (string part in list.Split(','))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int kind) || kind < 1 || kind > CoinTemplates.Kinds)
                throw c.Fail($"'{part}' is not a coin kind 1 to {CoinTemplates.Kinds}");
            kinds.Add(kind);
        }
        return [.. kinds];
    }

    /// <summary>The "coins" of the thing as a reward that scatters them where it is dropped, or none if it lists none.</summary>
    public static Template? RewardOf(ThingContext c)
    {
        if (!c.Has(Reward)) return null;
        var coins = Array.ConvertAll(Kinds(c, c.Text(Reward)), kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle));
        string name = c.Name + " Reward";
        return new Template(name, scene =>
        {
            var reward = scene.CreateObject(name);
            reward.Add(new CoinScatter { coins = coins });
            return reward;
        });
    }

    /// <summary>A fighter's builder whose fighter, given "coins", leaves those instead of its kind's own.</summary>
    public static Func<ThingContext, SceneObject> Paying(Func<ThingContext, SceneObject> build) => c =>
    {
        var fighter = build(c);
        if (RewardOf(c) is { } reward && !Give(fighter, reward)) throw c.Fail("it leaves no coins, so it takes no 'coins'");
        return fighter;
    };

    /// <summary>Puts <paramref name="reward"/> on every enemy controller on or inside <paramref name="fighter"/>; false if there is none.</summary>
    public static bool Give(SceneObject fighter, Template reward)
    {
        bool given = false;
        foreach (var behaviour in fighter.Behaviours)
            switch (behaviour)
            {
                case EnemyController<EnemyAwake> walker:
                    walker.rewardDrop = reward;
                    given = true;
                    break;
                case EnemyController<EnemyAwake_Mages> caster:
                    caster.rewardDrop = reward;
                    given = true;
                    break;
            }
        foreach (var child in fighter.Children) given |= Give(child, reward);
        return given;
    }
}
