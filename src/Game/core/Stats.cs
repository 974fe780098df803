using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Core;

/// <summary>The home scene's holder of the four need bars.</summary>
public sealed class Stats : Component
{
    public static Stats? Instance { get; internal set; }

    internal StatsBar Happines = null!;
    internal StatsBar Food = null!;
    internal StatsBar Clean = null!;
    internal StatsBar Sleep = null!;

    protected override void OnCreate() => Instance = this;
}
