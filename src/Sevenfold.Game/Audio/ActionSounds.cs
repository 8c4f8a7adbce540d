namespace Sevenfold.Game.Audio;

/// <summary>
/// The game's own small effects beside the sound table: a landing, a step, a shot's impact, a chest, a potion,
/// a travel, the boat, the barriers, a spawner and the shop's refusal. Each key is also its clip's resource
/// name. They load and play with the table's clips, on the same source (see <see cref="AudioManager"/>).
/// </summary>
public static class ActionSounds
{
    public const string Land = "PlayerLand";
    public const string Footstep = "PlayerStep";
    public const string ShotImpact = "ShotImpact";
    public const string ChestOpen = "ChestOpen";
    public const string Potion = "PotionDrink";
    public const string Travel = "TravelWarp";
    public const string BoatStart = "BoatCastOff";
    public const string BoatLand = "BoatLanding";
    public const string BarrierShut = "BarrierShut";
    public const string BarrierOpen = "BarrierOpen";
    public const string Spawner = "SpawnerCall";
    public const string ShopRefuse = "ShopRefuse";

    /// <summary>Every key, in the order their clips follow the table's.</summary>
    public static readonly IReadOnlyList<string> Keys =
        [Land, Footstep, ShotImpact, ChestOpen, Potion, Travel, BoatStart, BoatLand, BarrierShut, BarrierOpen, Spawner, ShopRefuse];

    private static readonly Dictionary<string, int> KeyIndex = BuildKeyIndex();

    /// <summary>Plays the key's clip once, overlapping anything else; an unknown key plays nothing.</summary>
    public static void Play(string key)
    {
        if (key != null && KeyIndex.TryGetValue(key, out int index)) AudioManager.PlayClipAt(AudioManager.Table.Count + index);
    }

    private static Dictionary<string, int> BuildKeyIndex()
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < Keys.Count; i++) index.Add(Keys[i], i);
        return index;
    }
}
