using System.Globalization;
using Sevenfold.Content.Art;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.Ui;

/// <summary>What the shop screen says about each level, made once: the slot's short effect, its price and the full line.</summary>
public static class ShopTexts
{
    private static readonly string[] ChainNames = ["DELAY", "DAMAGE", "SHADOW", "LIGHT", "HEALTH", "POTION", "MANA"];

    private static readonly string[] ChainIcons =
        [ShopArt.IconDelay, ShopArt.IconDamage, ShopArt.IconShadow, ShopArt.IconLight, ShopArt.IconHealth, ShopArt.IconPotion, ShopArt.IconMana];

    /// <summary>Damage added by levels 1 to 10 (6 to 10 on either line), health by levels 1 to 15, potion strength by 1 to 5.</summary>
    private static readonly int[] DamageGain = [10, 5, 10, 20, 30, 40, 50, 85, 100, 150];
    private static readonly int[] HealthGain = [40, 50, 50, 50, 50, 100, 100, 100, 100, 100, 250, 500, 500, 1000, 2000];
    private static readonly int[] PotionGain = [30, 30, 30, 60, 120];

    private static readonly string[] Shorts = Array.ConvertAll(ShopLevels.All, Short);
    private static readonly string[] Longs = Array.ConvertAll(ShopLevels.All, Long);

    public static string ChainName(ShopChain chain) => ChainNames[(int)chain];

    public static string Icon(ShopChain chain) => ChainIcons[(int)chain];

    /// <summary>The effect written on the slot, a few characters.</summary>
    public static string ShortEffect(ShopItem item) => Shorts[(int)item];

    /// <summary>"DAMAGE 3: +10 damage", the line under the rows for the chosen level.</summary>
    public static string Describe(ShopItem item) => Longs[(int)item];

    /// <summary>A price that fits a slot: "FREE", up to four digits as they are, then thousands and millions.</summary>
    public static string Price(int coins) => coins switch
    {
        0 => "FREE",
        < 10000 => coins.ToString(CultureInfo.InvariantCulture),
        < 1000000 => (coins / 1000f).ToString("0.#", CultureInfo.InvariantCulture) + "K",
        _ => (coins / 1000000f).ToString("0.#", CultureInfo.InvariantCulture) + "M",
    };

    private static string Short(ShopLevel level) => level.Chain switch
    {
        ShopChain.Delay => "-0.1s",
        ShopChain.Damage or ShopChain.Shadow or ShopChain.Light => "+" + DamageGain[level.Level - 1],
        ShopChain.Health => "+" + HealthGain[level.Level - 1],
        ShopChain.Potion => "+" + PotionGain[level.Level - 1],
        _ => level.Level == 1 ? "MP" : "FAST",
    };

    private static string Long(ShopLevel level)
    {
        string effect = level.Chain switch
        {
            ShopChain.Delay => "-0.1 s delay",
            ShopChain.Damage => "+" + DamageGain[level.Level - 1] + " damage" + (level.Level == 1 ? ", the fire button" : ""),
            ShopChain.Shadow or ShopChain.Light => "+" + DamageGain[level.Level - 1] + " damage" + LineNote(level),
            ShopChain.Health => "+" + HealthGain[level.Level - 1] + " health" + (level.Level == 1 ? ", the health potion" : ""),
            ShopChain.Potion => "+" + PotionGain[level.Level - 1] + " potion" + (level.Level > 1 ? ", shorter cool-down" : ""),
            _ => level.Level == 1 ? "the mana potion" : "shorter mana potion cool-down",
        };
        return ChainName(level.Chain) + " " + level.Level + ": " + effect;
    }

    private static string LineNote(ShopLevel level) => level.Line == null
        ? ""
        : level.Chain == ShopChain.Shadow ? ", shadow look and shot" : ", light look and shot";

    /// <summary>The question asked before a line level that changes the look and the shot.</summary>
    public static string Confirmation(ShopItem item)
    {
        var level = ShopLevels.Of(item);
        string line = level.Chain == ShopChain.Shadow ? "SHADOW" : "LIGHT";
        return level.Rival != null
            ? "TAKE THE " + line + " LINE?\nYOUR LOOK AND SHOT CHANGE\nAND THE OTHER LINE CLOSES."
            : line + " " + level.Level + " CHANGES\nYOUR LOOK AND SHOT. BUY IT?";
    }
}
