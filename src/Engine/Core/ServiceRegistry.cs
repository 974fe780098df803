namespace PawHouse.Engine;

/// <summary>Outside services the host gives the game (adverts, telemetry, microphone…), one per type.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;
    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host gave no {typeof(T).Name}.");
}
