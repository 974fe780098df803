namespace PawHouse.Engine;

/// <summary>
/// Services found by type, one per type: what the host gives the game (telemetry, crash reports, the advert fill
/// mode) and the engine's own services that only some features use. Rule of thumb for a new service: it goes here,
/// set by whoever makes it and found by the components that need it; it becomes a property of <see cref="World"/>
/// only when it is a step of the frame (<see cref="World.Tick"/>) or nearly every component needs it.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;
    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host gave no {typeof(T).Name}.");
}
