using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>The tower's camera: rises one block with every block that settles, then has the hook take a new one.</summary>
public sealed class BuildingCamera : Component
{
    private const float Rise = 3f;
    private const float RiseSeconds = 0.8f;

    public static BuildingCamera? Instance;

    internal BuildingRope _buildingRope = null!;

    private bool _rising;
    private float _fromY, _elapsed;

    protected override void OnCreate() => Instance = this;

    public static void GoUp() => Instance!.StartRise();

    /// <summary>A rise asked for while one is under way starts again from where the camera is, one block higher.</summary>
    private void StartRise()
    {
        _rising = true;
        _fromY = Transform.Position.Y;
        _elapsed = 0f;
    }

    // Late, so the rise moves in the same frame it was asked for, after the block that settled.
    protected override void OnLateUpdate()
    {
        if (!_rising) return;
        _elapsed += Time.DeltaTime;
        bool arrived = _elapsed >= RiseSeconds;
        float eased = arrived ? 1f : Easing.Evaluate(Ease.OutQuad, _elapsed / RiseSeconds);
        float toY = _fromY + Rise;
        Transform.Position = Transform.Position with { Y = _fromY + ((toY - _fromY) * eased) };
        if (!arrived) return;
        _rising = false;
        _buildingRope.CreateNewPart();
    }
}
