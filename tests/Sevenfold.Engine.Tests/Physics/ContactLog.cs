using Sevenfold.Engine;

namespace Sevenfold.Engine.Tests.Physics;

/// <summary>Writes down every contact call its object receives, as "Enter:other".</summary>
public sealed class ContactLog : Behaviour
{
    public List<string> Calls { get; } = new();

    public List<string>? Shared { get; set; }

    /// <summary>Runs after each call is written down, to act from inside a contact.</summary>
    public Action<ContactPhase, Collider>? React { get; set; }

    protected override void OnTriggerEnter(Collider other) => Note(ContactPhase.Enter, other);

    protected override void OnTriggerStay(Collider other) => Note(ContactPhase.Stay, other);

    protected override void OnTriggerExit(Collider other) => Note(ContactPhase.Exit, other);

    public int Count(ContactPhase phase) => Calls.Count(c => c.StartsWith(phase + ":"));

    private void Note(ContactPhase phase, Collider other)
    {
        string call = phase + ":" + other.Object.Name;
        Calls.Add(call);
        Shared?.Add(Object.Name + " " + call);
        React?.Invoke(phase, other);
    }
}
