using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// The whole state a save must carry, read off the components as the game holds it (not through the save code):
/// every public number and flag of the player's statistics and look, the shop's state, the purse, the story items
/// and the travel stones, and shown or hidden for every scene object those components point at (the story things,
/// the villages' guards and singers, the shop's and HUD's buttons). Two states compare by their hash; when they
/// differ, <see cref="Differences"/> names each value that does.
/// </summary>
public sealed class StoryState
{
    private static readonly Func<HeadlessRunner, object>[] Holders =
    [
        r => r.Get<PlayerStats>(), r => r.Get<PlayerController>(), r => r.Get<StatsModifier>(), r => r.Get<CashWallet>(),
        r => r.Get<GameItemController>(), r => r.Get<FastTravelPoint>(),
    ];

    private static readonly string[] Villages = ["SomovorWest", "SomovorEast", "Gromarom", "Kranice", "Tramatye", "Volpumor", "XovurXama"];

    /// <summary>
    /// What the save record leaves out, so that a game loaded from the title has it false whatever was bought: the mana
    /// chain's purchase flags, which its upgrade pass never clears (the chain's bought flags and the owned levels come back
    /// from the statistics' bosstMana flags).
    /// </summary>
    private static readonly string[] NotInTheRecord = [.. Enumerable.Range(1, 5).Select(n => $"StatsModifier.mana{n}")];

    /// <summary>
    /// What a moment of play holds but a save does not: whether the player stands on the ground, is holding jump or
    /// faces right, his footsteps' dust, and the potions' cool-down and the glow of one just drunk; the power bar, which refills as the player
    /// stands; the notices that show as an item is taken and close again; and the map's stones, which the map brings
    /// up to date from the travel flags (compared) when it next opens.
    /// </summary>
    private static readonly HashSet<string> Passing =
    [
        "PlayerController.onGround", "PlayerController.jumpButton", "PlayerController.facingRight", "PlayerController.FootSteps",
        "PlayerStats.healingLife", "PlayerStats.healingMana", "PlayerStats.healEffect", "PlayerStats.manaEffect", "PlayerStats.maxDamage",
        "GameItemController.missionInformation", "GameItemController.FolderBooks", "GameItemController.FolderHolyFire",
        "GameItemController.FolderRainbow", "GameItemController.FolderChoirLady", "GameItemController.FolderKnight",
        .. Villages.SelectMany(v => new[] { $"GameItemController.Folder{v}Chest", $"GameItemController.Folder{v}Chord" }),
        .. Villages.SelectMany(v => new[] { $"FastTravelPoint.Folder{v}", $"FastTravelPoint.Coll{v}" }),
        .. NotInTheRecord,
    ];

    private StoryState(SortedDictionary<string, string> values)
    {
        Values = values;
        var text = string.Concat(values.Select(v => v.Key + "=" + v.Value + "\n"));
        Hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16].ToLowerInvariant();
    }

    public IReadOnlyDictionary<string, string> Values { get; }

    public string Hash { get; }

    public static StoryState Of(HeadlessRunner runner)
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var holds in Holders)
        {
            object holder = holds(runner);
            var type = holder.GetType();
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                string name = type.Name + "." + field.Name;
                if (Passing.Contains(name)) continue;
                string? value = field.GetValue(holder) switch
                {
                    bool b => b ? "true" : "false",
                    int i => i.ToString(CultureInfo.InvariantCulture),
                    float f => f.ToString("R", CultureInfo.InvariantCulture),
                    SceneObject thing => thing.ShownSelf ? "shown" : "hidden",
                    _ => null,
                };
                if (value != null) values[name] = value;
            }
        }
        return new StoryState(values);
    }

    /// <summary>Each value that is not the same in <paramref name="other"/>, as "name: this → other".</summary>
    public IReadOnlyList<string> Differences(StoryState other) =>
    [
        .. Values.Keys.Union(other.Values.Keys).Order(StringComparer.Ordinal)
            .Where(k => Values.GetValueOrDefault(k) != other.Values.GetValueOrDefault(k))
            .Select(k => $"{k}: {Values.GetValueOrDefault(k) ?? "(none)"} → {other.Values.GetValueOrDefault(k) ?? "(none)"}"),
    ];
}
