using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>A camera that keeps its starting offset from the car, easing after it and turning smoothly towards it.</summary>
public sealed class CameraFollowP : Component
{
    public Transform carTransform = null!;
    /// <summary>How fast the camera closes in on its place behind the car (1–10).</summary>
    public float followSpeed = 2f;
    /// <summary>How fast the camera turns towards the car (1–10).</summary>
    public float lookSpeed = 5f;

    private Vector3 initialCameraPosition;
    private Vector3 initialCarPosition;
    private Vector3 absoluteInitCameraPosition;

    protected override void OnStart()
    {
        initialCameraPosition = Transform.Position;
        initialCarPosition = carTransform.Position;
        absoluteInitCameraPosition = initialCameraPosition - initialCarPosition;
    }

    protected override void OnFixedUpdate()
    {
        LookAtTarget();
        MoveToTarget();
    }

    private void LookAtTarget()
    {
        var toCar = carTransform.Position - Transform.Position;
        var target = Rotations.LookRotation(toCar, Vector3.UnitY);
        float t = Math.Clamp(lookSpeed * Time.FixedDeltaTime, 0f, 1f);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, target, t);
    }

    private void MoveToTarget()
    {
        var target = carTransform.Position + absoluteInitCameraPosition;
        float t = Math.Clamp(followSpeed * Time.FixedDeltaTime, 0f, 1f);
        Transform.Position += (target - Transform.Position) * t;
    }
}
