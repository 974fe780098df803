using System.Numerics;

namespace PawHouse.Engine;

/// <summary>Base of every collider; the physics world gives it a shape.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports entry and never pushes.</summary>
    public bool IsTrigger { get; set; }
}

/// <summary>One touch between two colliders, as seen from the object that receives it.</summary>
public readonly record struct Contact(SceneObject Other, Collider? OtherCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
