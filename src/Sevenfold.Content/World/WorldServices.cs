namespace Sevenfold.Content.World;

/// <summary>What the scene hands the thing builders (its HUD, say) and what builders hand on to the scene, by type.</summary>
public sealed class WorldServices
{
    private readonly Dictionary<Type, object> services = new();

    public WorldServices Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"The world offers no {typeof(T).Name}.");
}
