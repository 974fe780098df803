/*
 * Turns the player's input into motor torque, brake torque and steering angle once per physics
 * step, then copies the simulated wheel poses onto the visible wheels. The steps in OnFixedUpdate
 * pass data through private fields: GetInput fills them, HandleMotor and HandleSteering read them
 * and write to the colliders, and UpdateWheels reads poses back. GetInput must stay first, or the
 * car would act on the previous step's input. The colliders, wheel transforms, forces and maximum
 * angle have to be set before the first physics step.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The car: every physics step it reads the steering and throttle axes and the brake, drives and brakes the front
/// wheels, steers them, and puts the visible wheels where the physics wheels are.
/// </summary>
public sealed class TavoRiding : Component
{
    private const string HORIZONTAL = "Horizontal";
    private const string VERTICAL = "Vertical";

    private float horizontalInput;
    private float verticalInput;
    private float currentSteerAngle;
    internal float BreakForce;
    private bool IsBreaking;
    internal float motorForce;
    private float currentBreakForce;
    internal float MaxSteerAngle;

    internal WheelCollider FrontLeftWheeleCollider = null!;
    internal WheelCollider FrontRightWheeleCollider = null!;
    internal WheelCollider rearLeftWheeleCollider = null!;
    internal WheelCollider rearRightWheeleCollider = null!;
    internal Transform FrontLeftWheeleTransform = null!;
    internal Transform FrontRightWheeleTransform = null!;
    internal Transform rearLeftWheeleTransform = null!;
    internal Transform rearRightWheeleTransform = null!;

    /// <summary>The on-screen pedals and steering, read on top of the keys (optional).</summary>
    internal DrivingPedals? _pedals;

    protected override void OnFixedUpdate()
    {
        GetInput();
        HandleMotor();
        HandleSteering();
        UpdateWheels();
    }

    private void GetInput()
    {
        var input = World.Input;
        // Keys and pedals are summed and then clamped, so using both gives no extra: 1 + 1 becomes
        // 1, while opposite inputs, −1 + 1, cancel to 0. Without pedals the second term is 0.
        horizontalInput = Math.Clamp(input.GetAxis(HORIZONTAL) + (_pedals?.Horizontal ?? 0f), -1f, 1f);
        verticalInput = Math.Clamp(input.GetAxis(VERTICAL) + (_pedals?.Vertical ?? 0f), -1f, 1f);
        IsBreaking = input.IsHeld(Key.Space) || (_pedals?.Brake ?? false);
    }

    private void HandleMotor()
    {
        // Only the front wheels are driven; a negative axis gives negative torque, which is how
        // the car reverses.
        FrontLeftWheeleCollider.MotorTorque = verticalInput * motorForce;
        FrontRightWheeleCollider.MotorTorque = verticalInput * motorForce;
        // The brake acts on all four wheels, unlike the motor. It is written every step, so
        // letting go sets the torque back to 0 and frees the wheels.
        currentBreakForce = IsBreaking ? BreakForce : 0f;
        FrontRightWheeleCollider.BrakeTorque = currentBreakForce;
        FrontLeftWheeleCollider.BrakeTorque = currentBreakForce;
        rearRightWheeleCollider.BrakeTorque = currentBreakForce;
        rearLeftWheeleCollider.BrakeTorque = currentBreakForce;
    }

    private void HandleSteering()
    {
        currentSteerAngle = MaxSteerAngle * horizontalInput;
        FrontLeftWheeleCollider.SteerAngle = currentSteerAngle;
        FrontRightWheeleCollider.SteerAngle = currentSteerAngle;
    }

    private void UpdateWheels()
    {
        UpdateSingleWheel(FrontLeftWheeleCollider, FrontLeftWheeleTransform);
        UpdateSingleWheel(FrontRightWheeleCollider, FrontRightWheeleTransform);
        UpdateSingleWheel(rearRightWheeleCollider, rearRightWheeleTransform);
        UpdateSingleWheel(rearLeftWheeleCollider, rearLeftWheeleTransform);
    }

    private static void UpdateSingleWheel(WheelCollider wheelCollider, Transform wheelTransform)
    {
        // The pose is in world space, so it goes to the world rotation and position, not the local
        // ones.
        wheelCollider.GetWorldPose(out Vector3 position, out Quaternion rotation);
        wheelTransform.Rotation = rotation;
        wheelTransform.Position = position;
    }
}
