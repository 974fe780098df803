using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map looks: a sphere around what the camera sees up to a shadow distance, or around the whole
/// scene when that is smaller. The radius moves in whole metres and the centre in whole shadow texels, so shadows
/// do not shimmer as the camera moves.
/// </summary>
internal static class ShadowFrustum
{
    private const float ShadowDistance = 25f;

    /// <summary>The light's view and projection (System.Numerics order) and the size of one shadow texel in metres.</summary>
    public static (Matrix4x4 View, Matrix4x4 Projection, float Texel) Fit(
        Camera camera, float aspect, Vector3 sunTravel, SceneContents scene, GpuMeshCache meshes, int mapSize)
    {
        var (center, radius) = ViewSphere(camera, aspect);
        var (sceneCenter, sceneRadius) = SceneSphere(scene, meshes);
        if (sceneRadius < radius) (center, radius) = (sceneCenter, sceneRadius);
        radius = MathF.Max(1f, MathF.Ceiling(radius));

        var dir = Vector3.Normalize(sunTravel);
        var up = MathF.Abs(dir.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        float texel = 2f * radius / mapSize;
        var rotation = Matrix4x4.CreateLookAt(Vector3.Zero, dir, up);
        var local = Vector3.Transform(center, rotation);
        local = new Vector3(MathF.Round(local.X / texel) * texel, MathF.Round(local.Y / texel) * texel, local.Z);
        Matrix4x4.Invert(rotation, out var back);
        center = Vector3.Transform(local, back);

        var view = Matrix4x4.CreateLookAt(center - dir * radius * 3f, center, up);
        var projection = Matrix4x4.CreateOrthographic(2f * radius, 2f * radius, 0.1f, radius * 6f);
        return (view, projection, texel);
    }

    /// <summary>
    /// How far a caster's shadow can reach in the sun's map: along the sun's travel, through the whole depth of the box
    /// <see cref="Fit"/> gave (half-width <paramref name="texel"/> × map size / 2, six half-widths deep). A caster whose box,
    /// swept that far, stays out of the camera's view throws no shadow on anything the camera sees.
    /// </summary>
    public static Vector3 ShadowReach(Vector3 sunTravel, float texel, int mapSize) =>
        Vector3.Normalize(sunTravel) * (6f * texel * mapSize / 2f);

    private static (Vector3, float) ViewSphere(Camera camera, float aspect)
    {
        float far = MathF.Min(camera.Far, ShadowDistance), near = camera.Near;
        float mid = (near + far) / 2f;
        float halfHeight = far * MathF.Tan(camera.VerticalFieldOfView(aspect) * MathF.PI / 360f);
        var corner = new Vector3(halfHeight * aspect, halfHeight, far - mid);
        return (camera.Transform.Position + camera.Transform.Forward * mid, corner.Length());
    }

    private static (Vector3, float) SceneSphere(SceneContents scene, GpuMeshCache meshes)
    {
        var renderers = scene.Renderers;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var (lo, hi) = meshes.BoundsOf(r.Mesh!);
            var m = scene.Worlds[i];
            for (int c = 0; c < 8; c++)
            {
                var p = Vector3.Transform(new Vector3((c & 1) == 0 ? lo.X : hi.X, (c & 2) == 0 ? lo.Y : hi.Y, (c & 4) == 0 ? lo.Z : hi.Z), m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        if (min.X > max.X) return (Vector3.Zero, float.MaxValue);
        return ((min + max) / 2f, (max - min).Length() / 2f);
    }
}
