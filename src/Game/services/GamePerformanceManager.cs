using System.Collections;
using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>The game's thin wrapper around the telemetry SDK: scene-load groups and events, opened and closed by handle.</summary>
public sealed class GamePerformanceManager(Telemetry telemetry)
{
    /// <summary>Where the measurements go (the host's file, or a memory of lines when there is no host).</summary>
    internal Telemetry Telemetry => telemetry;

    /// <summary>The SDK's start-up, spread over frames so it never holds up the first one.</summary>
    public IEnumerator Initialize()
    {
        yield return null;
        telemetry.Initialize();
    }

    public ulong StartRecordingLoadingGroup() => telemetry.StartLoadingGroup();

    public ulong StartRecordingLoadingEvent(int buildIndex) => telemetry.StartLoadingEvent(buildIndex);

    public void StopRecordingLoadingEvent(ulong handle) => telemetry.StopLoadingEvent(handle);

    public void StopRecordingLoadingGroup(ulong handle) => telemetry.StopLoadingGroup(handle);
}
