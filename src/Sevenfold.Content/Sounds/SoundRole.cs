namespace Sevenfold.Content.Sounds;

/// <summary>
/// What an effect is for, which sets how loud it is made: against music at <see cref="Mixing.Mix.MusicLufs"/>,
/// the player's own frequent sounds sit a little above it, rare big moments well above, footsteps under
/// it yet heard.
/// </summary>
public enum SoundRole
{
    /// <summary>Footsteps: every few tenths of a second while walking.</summary>
    Footstep,

    /// <summary>Small touches: landings, shots striking walls or barrels, clicks.</summary>
    Touch,

    /// <summary>The village chimes and refusals: heard, never in the way.</summary>
    Cue,

    /// <summary>Ordinary enemies dying, a barrel breaking.</summary>
    Enemy,

    /// <summary>The player's own frequent sounds: jump, shot, coin, menu presses.</summary>
    Frequent,

    /// <summary>Something to react to: the player hurt, an enemy's call or attack.</summary>
    Alert,

    /// <summary>Events now and then: chests, potions, travel, boats, barriers, spawners.</summary>
    Event,

    /// <summary>Rare big moments: a boss's or the player's death, the gates.</summary>
    Moment,
}
