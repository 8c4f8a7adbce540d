using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Sevenfold.Engine;

/// <summary>
/// Hashes a game behaviour's own fields: every instance field, public or private, of a plain value
/// (numbers, flags, enums, text, vectors, and arrays of numbers, flags or text), of each class the game
/// declared, from the base down to the behaviour's own class, each class's fields by name. The engine's
/// own classes are hashed by <see cref="StateHash"/> for what they show. References
/// to objects and behaviours are left out: what they point at is hashed in its own right. One hasher per
/// type is compiled on first use, so hashing reads fields directly and allocates nothing.
/// </summary>
internal static class FieldHashers
{
    internal delegate void Hasher(Behaviour behaviour, StateHasher into);

    private static readonly ConcurrentDictionary<Type, Hasher?> Cache = new();

    private static readonly Type[] PlainTypes =
    [
        typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(char), typeof(string),
        typeof(Vector2), typeof(Vector3), typeof(Quaternion),
        typeof(bool[]), typeof(int[]), typeof(float[]), typeof(string[]),
    ];

    /// <summary>The hasher of a type's fields, or null when it has none worth hashing.</summary>
    public static Hasher? For(Type type) => Cache.GetOrAdd(type, Build);

    private static Hasher? Build(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t.Assembly != typeof(Behaviour).Assembly; t = t.BaseType) chain.Add(t);
        chain.Reverse();

        var behaviour = Expression.Parameter(typeof(Behaviour), "behaviour");
        var into = Expression.Parameter(typeof(StateHasher), "into");
        var typed = Expression.Variable(type, "typed");
        var body = new List<Expression> { Expression.Assign(typed, Expression.Convert(behaviour, type)) };
        foreach (var t in chain)
        {
            var fields = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            Array.Sort(fields, (a, b) => string.CompareOrdinal(a.Name, b.Name));
            foreach (var field in fields)
                if (AddCall(Expression.Field(typed, field), into) is { } call) body.Add(call);
        }
        if (body.Count == 1) return null;
        return Expression.Lambda<Hasher>(Expression.Block([typed], body), behaviour, into).Compile();
    }

    private static Expression? AddCall(Expression value, ParameterExpression into)
    {
        var type = value.Type;
        if (type.IsEnum || type == typeof(uint) || type == typeof(ulong))
        {
            value = Expression.Convert(value, typeof(long));
            type = typeof(long);
        }
        else if (type == typeof(byte) || type == typeof(sbyte) || type == typeof(short) || type == typeof(ushort))
        {
            value = Expression.Convert(value, typeof(int));
            type = typeof(int);
        }
        if (Array.IndexOf(PlainTypes, type) < 0) return null;
        var add = typeof(StateHasher).GetMethod(nameof(StateHasher.Add), [type])!;
        return Expression.Call(into, add, value);
    }
}
