namespace Sevenfold.Engine;

/// <summary>
/// The clips of one animated thing and the rule that picks the current clip from an animator's
/// parameters. Content builds one per kind of character and hands it to its <see cref="Animator"/>.
/// </summary>
public sealed class AnimationSet
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Func<Animator, string?> selector;

    /// <param name="selector">Names the clip to show; null or an unknown name keeps the current picture.</param>
    public AnimationSet(Func<Animator, string?> selector, params AnimationClip[] clips)
    {
        this.selector = selector;
        foreach (var clip in clips) Add(clip);
    }

    public AnimationSet Add(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    public AnimationClip? Find(string? name) => name != null && clips.TryGetValue(name, out var c) ? c : null;

    public AnimationClip? Select(Animator animator) => Find(selector(animator));
}
