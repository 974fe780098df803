namespace PawHouse.Engine;

public sealed partial class World
{
    private AdNetwork? _ads;

    /// <summary>The advertising network; made on first use, then pumped once a frame right after the pointer dispatch.</summary>
    public AdNetwork Ads => _ads ??= new AdNetwork(this);
}
