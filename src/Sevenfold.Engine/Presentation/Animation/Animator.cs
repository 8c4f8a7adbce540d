namespace Sevenfold.Engine;

/// <summary>
/// Named bool and float parameters that game code sets, and the clip player that turns them into the
/// sprite renderer's picture each frame. Unknown parameters read false and 0. Clips play in scaled game
/// time, so a paused game holds its pictures; showing the object again starts the clip from its first frame.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);

    /// <summary>The clips and the rule choosing among them; without it the parameters only store values.</summary>
    public AnimationSet? Animations { get; set; }

    /// <summary>The renderer whose picture is set; the object's own when left unset.</summary>
    public SpriteRenderer? Renderer { get; set; }

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Seconds since the current clip began.</summary>
    public float ClipTime { get; private set; }

    public int FrameIndex { get; private set; }

    private AnimationSet? builtAnimations;
    private SpriteRenderer? builtRenderer;

    internal override bool Resettable => true;

    internal override void RecordBuiltValues()
    {
        builtAnimations = Animations;
        builtRenderer = Renderer;
    }

    internal override void ResetValues()
    {
        bools.Clear();
        floats.Clear();
        Animations = builtAnimations;
        Renderer = builtRenderer;
        CurrentClip = null;
        ClipTime = 0f;
        FrameIndex = 0;
    }

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;

    protected internal override void Awake() => Renderer ??= Object.Get<SpriteRenderer>();

    protected internal override void OnShown() => CurrentClip = null;

    protected internal override void Frame()
    {
        var clip = Animations?.Select(this);
        if (clip == null || Renderer == null) return;
        if (clip != CurrentClip)
        {
            CurrentClip = clip;
            ClipTime = 0f;
        }
        else
        {
            ClipTime += Time.FrameTime;
        }
        FrameIndex = clip.FrameAt(ClipTime);
        Renderer.Sprite = clip.Frames[FrameIndex];
    }
}
