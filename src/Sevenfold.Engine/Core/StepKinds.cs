using System.Collections.Concurrent;
using System.Reflection;

namespace Sevenfold.Engine;

/// <summary>Which step calls a behaviour type overrides, found once per type so empty steps cost nothing.</summary>
internal readonly record struct StepKinds(bool HasFrame, bool HasFixed)
{
    private static readonly ConcurrentDictionary<Type, StepKinds> Cache = new();

    public static StepKinds Of(Type type) => Cache.GetOrAdd(type, static t => new StepKinds(
        Overrides(t, nameof(Behaviour.Frame)),
        Overrides(t, nameof(Behaviour.FixedStep))));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour);
}
