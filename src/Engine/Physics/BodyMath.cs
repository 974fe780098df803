using System.Numerics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace PawHouse.Engine;

/// <summary>Small rigid-body formulas on Jitter bodies, in System.Numerics terms.</summary>
internal static class BodyMath
{
    /// <summary>The velocity of the body's material at a world point.</summary>
    public static Vector3 VelocityAt(JBody body, Vector3 point) =>
        (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, point - (Vector3)body.Position);

    /// <summary>The mass the body shows to a push along <paramref name="dir"/> at arm <paramref name="r"/> from its centre.</summary>
    public static float EffectiveMass(JBody body, Vector3 r, Vector3 dir)
    {
        JVector arm = Vector3.Cross(r, dir);
        Vector3 turned = JVector.Transform(arm, body.Data.InverseInertiaWorld);
        float k = 1f / body.Mass + Vector3.Dot(Vector3.Cross(turned, r), dir);
        return k > 1e-9f ? 1f / k : 0f;
    }

    /// <summary>An impulse at a world point that acts at once and does not wake a sleeping body.</summary>
    public static void Push(JBody body, Vector3 impulse, Vector3 point)
    {
        JVector j = impulse, p = point;
        body.ApplyImpulse(j, p, false);
    }
}
