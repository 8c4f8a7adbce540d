/*
 * Passes each overridden lifecycle call through Note, which appends the bare name to the probe's
 * own list and, if a shared log is set, "label:name" to that, so several probes can reveal their
 * order relative to one another.
 */
using Sevenfold.Engine;

namespace Sevenfold.Engine.Tests.Core;

/// <summary>A behaviour that writes down every call it receives, for lifecycle tests.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Calls { get; } = new();

    public List<string>? Shared { get; set; }

    public string Label { get; set; } = "";

    private void Note(string call)
    {
        Calls.Add(call);
        Shared?.Add(Label + ":" + call);
    }

    protected override void Awake() => Note("Awake");
    protected override void OnShown() => Note("OnShown");
    protected override void Start() => Note("Start");
    protected override void FixedStep() => Note("FixedStep");
    protected override void Frame() => Note("Frame");
    protected override void OnHidden() => Note("OnHidden");
    protected override void OnDestroyed() => Note("OnDestroyed");
    /// <summary>
    /// The bool prints as True or False, giving entries such as "Suspended:True".
    /// </summary>
    protected override void OnAppSuspended(bool suspended) => Note("Suspended:" + suspended);

    public int Count(string call) => Calls.Count(c => c == call);
}
