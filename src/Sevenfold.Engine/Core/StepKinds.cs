using System.Collections.Concurrent;
using System.Reflection;

namespace Sevenfold.Engine;

/// <summary>
/// Which step and contact calls a behaviour type overrides, found once per type so empty steps cost
/// nothing and contacts skip objects that do not listen; whether the type resets itself (a subclass
/// that does not reset its own fields cannot start over through its parent's reset); and whether every contact
/// call it declares keeps nothing of what it touches.
/// </summary>
internal readonly record struct StepKinds(bool HasFrame, bool HasFixed, int ContactListens, bool ResetsItself, bool KeepsNothingTouched)
{
    private static readonly ConcurrentDictionary<Type, StepKinds> Cache = new();
    private static readonly Type[] OneCollider = [typeof(Collider)];

    public static StepKinds Of(Type type) => Cache.GetOrAdd(type, static t => new StepKinds(
        Overrides(t, nameof(Behaviour.Frame), Type.EmptyTypes),
        Overrides(t, nameof(Behaviour.FixedStep), Type.EmptyTypes),
        (Overrides(t, nameof(Behaviour.OnTriggerEnter), OneCollider) ? ListenBit(ContactPhase.Enter) : 0)
        | (Overrides(t, nameof(Behaviour.OnTriggerStay), OneCollider) ? ListenBit(ContactPhase.Stay) : 0)
        | (Overrides(t, nameof(Behaviour.OnTriggerExit), OneCollider) ? ListenBit(ContactPhase.Exit) : 0),
        typeof(IResettable).IsAssignableFrom(t) && t.GetInterfaceMap(typeof(IResettable)).TargetMethods[0].DeclaringType == t,
        KeepsNothing(t, nameof(Behaviour.OnTriggerEnter)) && KeepsNothing(t, nameof(Behaviour.OnTriggerStay)) && KeepsNothing(t, nameof(Behaviour.OnTriggerExit))));

    public static int ListenBit(ContactPhase phase) => 1 << (int)phase;

    /// <summary>True when the type's contact call of this name is the engine's empty one or declared by a class that promises.</summary>
    private static bool KeepsNothing(Type type, string method)
    {
        var declaring = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, OneCollider)!.DeclaringType!;
        return declaring == typeof(Behaviour) || declaring.IsAssignableTo(typeof(IKeepsNothingTouched));
    }

    private static bool Overrides(Type type, string method, Type[] parameters) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters)
            ?.DeclaringType != typeof(Behaviour);
}
