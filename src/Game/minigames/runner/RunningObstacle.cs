using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// Something on the track that must be passed in one way: jumped, rolled under, or run through. A runner that
/// meets it the wrong way is stopped, and a knockable obstacle tips over as it is hit.
/// </summary>
public sealed class RunningObstacle : Component
{
    public RunningState RunningState;
    /// <summary>The look that wobbles when a runner crashes into it, if any.</summary>
    internal Transform? _model;

    public bool CanOverome(RunningState runnerState) =>
        runnerState == RunningState || (RunningState == RunningState.Running && runnerState != RunningState.Jumping);

    protected override void OnTriggerEnter(Collider other)
    {
        // The runner's own body, not a sensor it carries.
        var runner = other.Owner.GetComponent<Runner>();
        if (runner is null || CanOverome(runner.RunningState)) return;
        runner.Stop();
        _model?.ShakeRotation(0.5f, new Vector3(6f, 4f, 18f));
    }
}
