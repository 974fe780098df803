namespace PawHouse.Engine;

public sealed partial class World
{
    public ServiceRegistry Services { get; } = new();
}
