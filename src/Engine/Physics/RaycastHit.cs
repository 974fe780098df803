using System.Numerics;

namespace PawHouse.Engine;

/// <summary>Where a ray met a collider: the point, the surface normal there and the distance along the ray.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public SceneObject Object => Collider.Owner;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
