using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Cli;

/// <summary>What the command line asked for, checked and ready to run.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }
    public int Scene { get; init; }
    public int? Seed { get; init; }
    /// <summary>Where the local clock starts; null for the real time.</summary>
    public DateTime? Now { get; init; }
    public AdFillMode Ads { get; init; } = AdFillMode.Always;
    public string? MicFile { get; init; }
    public bool ListMics { get; init; }
    public bool Mute { get; init; }
    /// <summary>The input script as given (messages name it so); relative to the current folder.</summary>
    public string? ScriptPath { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Headless { get; init; }
    public string? Dump { get; init; }
    /// <summary>The quality tier for this run; null for the one the player chose in the pause menu (stored).</summary>
    public QualityTier? Quality { get; init; }

    /// <summary>The window's size in pixels; null for 1280×720. A headless run lays its UI out for that size too.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Scripted and counted runs step a fixed 1/60 s per frame on a clock of their own.</summary>
    public bool Stepped => ScriptPath is not null || Frames is not null;
}
