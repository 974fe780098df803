using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>A continue of the driving run: the car is lifted, set on its wheels facing down the course, and refuelled.</summary>
public sealed class ContinueDriving : ContinueMiniGame
{
    private const float Lift = 1.5f;
    private static readonly Vector3 UprightEuler = new(0f, 90f, 0f);

    internal Transform _car = null!;

    public override void Continue()
    {
        _car.Position += new Vector3(0f, Lift, 0f);
        _car.Rotation = Rotations.FromEulerDegrees(UprightEuler);
        Fuel.AddFuel();
    }
}
