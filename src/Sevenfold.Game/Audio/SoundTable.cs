using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>What the last started <see cref="AudioManager"/> of one running game loaded: a clip per key and the source.</summary>
internal sealed class SoundTable
{
    public SoundTable(int keyCount) => Clips = new SoundClip?[keyCount];

    /// <summary>In key order; an entry is null when its resource is missing.</summary>
    public SoundClip?[] Clips { get; }

    public AudioSource? Source { get; set; }
}
