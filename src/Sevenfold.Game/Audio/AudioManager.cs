using System.Runtime.CompilerServices;
using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// The one global player of short effects: any component calls <see cref="PlaySound"/> with a key of the
/// table below, and the clip sounds once, overlapping whatever else plays, on the audio source of the
/// manager's own object.
/// The table is class-wide for its callers, but it is stored per running game (the game being stepped on
/// this thread, <see cref="GameRuntime.Current"/>), so games stepped side by side on other threads never
/// see each other's clips. Within a game, the last manager to start owns the table and the source.
/// </summary>
public sealed class AudioManager : Behaviour
{
    /// <summary>Every key with the resource its clip loads from, in the order of the clip members below.</summary>
    public static readonly IReadOnlyList<(string Key, string Resource)> Table =
    [
        ("JumpSound", "PlayerJump"),
        ("MainMenuButton", "PlayLoadPlayButton"),
        ("GeralButtons", "OthersButtons"),
        ("CoinPick", "CoinPickUp"),
        ("PlayerIsDead", "PlayerDeath"),
        ("EnemiesGeralDeath", "EnemyDeathGeral"),
        ("EnemiesKamikazeDeath", "EnemyDeathInhale"),
        ("SubBossMale", "EnemyDeathMonsterAhh"),
        ("SubBossLady", "SubBossLady"),
        ("Portoes", "Portoes1"),
        ("CycleSound1", "Cycle1"),
        ("CycleSound2", "Cycle2"),
        ("CycleSound3", "Cycle3"),
        ("CycleSound4", "Cycle4"),
        ("CycleSound5", "Cycle5"),
        ("CycleSound6", "Cycle6"),
        ("SoundMedium", "EnemyMedium"),
        ("SoundReptile", "EnemyHellVampire"),
        ("Barril1", "Barril1"),
        ("Barril2", "Barril2"),
        ("Barril3", "Barril3"),
        ("CrossroadLaugh1", "Crossroad1"),
        ("CrossroadLaugh2", "Crossroad3"),
        ("GeneralRoar", "GeneralGrogre"),
        ("GeneralLaugh", "MonsterLaugh"),
        ("AttackSound", "PlayerAttack"),
        ("DanoSound", "PlayerDano"),
    ];

    /// <summary>Whole keys only, case-sensitive: "jumpsound" and the resource names are not keys.</summary>
    private static readonly Dictionary<string, int> KeyIndex = BuildKeyIndex();

    private static readonly ConditionalWeakTable<GameRuntime, SoundTable> Games = new();

    public static SoundClip? JumpSound => ClipAt(0);
    public static SoundClip? MainMenuButton => ClipAt(1);
    public static SoundClip? GeralButtons => ClipAt(2);
    public static SoundClip? CoinPick => ClipAt(3);
    public static SoundClip? PlayerIsDead => ClipAt(4);
    public static SoundClip? EnemiesGeralDeath => ClipAt(5);
    public static SoundClip? EnemiesKamikazeDeath => ClipAt(6);
    public static SoundClip? SubBossMale => ClipAt(7);
    public static SoundClip? SubBossLady => ClipAt(8);
    public static SoundClip? Portoes => ClipAt(9);
    public static SoundClip? CycleSound1 => ClipAt(10);
    public static SoundClip? CycleSound2 => ClipAt(11);
    public static SoundClip? CycleSound3 => ClipAt(12);
    public static SoundClip? CycleSound4 => ClipAt(13);
    public static SoundClip? CycleSound5 => ClipAt(14);
    public static SoundClip? CycleSound6 => ClipAt(15);
    public static SoundClip? SoundMedium => ClipAt(16);
    public static SoundClip? SoundReptile => ClipAt(17);
    public static SoundClip? Barril1 => ClipAt(18);
    public static SoundClip? Barril2 => ClipAt(19);
    public static SoundClip? Barril3 => ClipAt(20);
    public static SoundClip? CrossroadLaugh1 => ClipAt(21);
    public static SoundClip? CrossroadLaugh2 => ClipAt(22);
    public static SoundClip? GeneralRoar => ClipAt(23);
    public static SoundClip? GeneralLaugh => ClipAt(24);
    public static SoundClip? AttackSound => ClipAt(25);
    public static SoundClip? DanoSound => ClipAt(26);

    /// <summary>
    /// Plays the clip of the key once. An unknown or empty key, a call before any manager has started in
    /// this game, a missing source or a missing resource all play nothing, silently.
    /// </summary>
    public static void PlaySound(string clip)
    {
        if (clip != null && KeyIndex.TryGetValue(clip, out int index)) PlayClipAt(index);
    }

    /// <summary>The clip loaded at this place (the table's keys, then <see cref="ActionSounds"/>'), once on the source.</summary>
    internal static void PlayClipAt(int index)
    {
        var table = CurrentTable();
        var sound = table?.Clips[index];
        if (sound == null || table!.Source == null) return;
        table.Source.PlayOneShot(sound);
    }

    protected override void Start()
    {
        var table = new SoundTable(Table.Count + ActionSounds.Keys.Count);
        for (int i = 0; i < Table.Count; i++) table.Clips[i] = Runtime.Audio.LoadClip(Table[i].Resource);
        for (int i = 0; i < ActionSounds.Keys.Count; i++) table.Clips[Table.Count + i] = Runtime.Audio.LoadClip(ActionSounds.Keys[i]);
        table.Source = Object.Get<AudioSource>();
        Games.AddOrUpdate(Runtime, table);
    }

    private static SoundClip? ClipAt(int index) => CurrentTable()?.Clips[index];

    private static SoundTable? CurrentTable()
    {
        var runtime = GameRuntime.Current;
        return runtime != null && Games.TryGetValue(runtime, out var table) ? table : null;
    }

    private static Dictionary<string, int> BuildKeyIndex()
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < Table.Count; i++) index.Add(Table[i].Key, i);
        return index;
    }
}
