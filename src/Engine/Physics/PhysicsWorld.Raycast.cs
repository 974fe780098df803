using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace PawHouse.Engine;

/// <summary>Ray casts against the colliders as they stood after the last step (plus any added since).</summary>
public sealed partial class PhysicsWorld
{
    private DynamicTree.RayCastFilterPre? _rayFilter;
    private int _rayMask;
    private bool _rayTriggers;
    private PhysicsBody? _rayIgnored;

    /// <summary>The nearest collider on <paramref name="layerMask"/> (bit n = layer n) that the ray meets within
    /// <paramref name="maxDistance"/>. Triggers are passed through unless <paramref name="includeTriggers"/>.</summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit, bool includeTriggers = false) =>
        Cast(ray.Origin, ray.Direction, maxDistance, layerMask, includeTriggers, null, out hit);

    /// <summary>A ray cast from the camera through a screen point (pixels, origin top-left).</summary>
    public bool RaycastFromScreen(Camera camera, Vector2 screenPoint, Vector2 screenSize, float maxDistance, int layerMask,
        out RaycastHit hit, bool includeTriggers = false) =>
        Raycast(camera.ScreenPointToRay(screenPoint, screenSize), maxDistance, layerMask, out hit, includeTriggers);

    internal bool Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers,
        PhysicsBody? ignored, out RaycastHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (length < 1e-12f || !(maxDistance > 0f)) return false;
        Sync();
        direction /= length;
        _rayMask = layerMask;
        _rayTriggers = includeTriggers;
        _rayIgnored = ignored;
        _rayFilter ??= AcceptsRay;
        float limit = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        bool found = _jitter.DynamicTree.RayCast(origin, direction, limit, _rayFilter, null,
            out var proxy, out var normal, out var lambda);
        _rayIgnored = null;
        if (!found || proxy is not RigidBodyShape shape || shape.RigidBody?.Tag is not PhysicsBody body) return false;
        if (body.ColliderOf(shape) is not { } collider) return false;
        hit = new RaycastHit(origin + direction * lambda, normal, lambda, collider);
        return true;
    }

    private bool AcceptsRay(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape shape || shape.RigidBody?.Tag is not PhysicsBody body || body == _rayIgnored) return false;
        return body.ColliderOf(shape) is { Live: true } c
            && (_rayTriggers || !c.IsTrigger)
            && (_rayMask & (1 << (c.Owner.Layer & 31))) != 0;
    }
}
