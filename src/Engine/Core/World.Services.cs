namespace PawHouse.Engine;

public sealed partial class World
{
    /// <summary>Where new services go (see <see cref="ServiceRegistry"/>), rather than a new property here.</summary>
    public ServiceRegistry Services { get; } = new();
}
