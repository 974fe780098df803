namespace PawHouse.Engine;

public sealed partial class World
{
    private AdNetwork? _ads;

    /// <summary>The advertising network; made on first use, it then runs once a frame at the start of the frame.</summary>
    public AdNetwork Ads => _ads ??= new AdNetwork(this);
}
