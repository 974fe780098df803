using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Lays down the depth of the big, plain opaque renderers before the scene pass shades anything, so that what they hide
/// (the floor under a rug, the wall behind a sofa) fails the depth test instead of being shaded and then covered. Only
/// renderers that fill a good part of the picture with few triangles are worth it: llvmpipe's vertex work for a second
/// draw of a detailed mesh costs more than the shading it saves.
/// </summary>
internal sealed class Occluders : IDisposable
{
    /// <summary>Across at least this share of the picture's height, in at most this many triangles.</summary>
    private const float MinShare = 0.2f;
    private const int MaxTriangles = 6000;

    private RlMaterial _material;

    public void Draw(SceneContents scene, GpuMeshCache meshes, in Frustum view, Vector3 eye, float fieldOfView, long frame, FrameProfile profile)
    {
        if (_material.Shader.Id == 0)
        {
            _material = Raylib.LoadMaterialDefault();
            // The scene's own vertex stage, so the depth comes out the same to the bit and the shading pass's
            // less-or-equal test lets the front surface through.
            _material.Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, "#version 330\nout vec4 finalColor;\nvoid main() { finalColor = vec4(1.0); }\n");
        }
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        bool any = false;
        var renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].Material.MainColor.A < 0.999f) continue;
            if (!meshes.TryGet(scene.Meshes[i], frame, out var mesh) || mesh.TriangleCount > MaxTriangles) continue;
            var (min, max) = meshes.BoundsOf(scene.Meshes[i]);
            if (!view.MayShow(min, max, scene.Worlds[i])) continue;
            var (center, halfSize) = SceneContents.WorldBox(min, max, scene.Worlds[i]);
            float distance = Vector3.Distance(eye, center), radius = halfSize.Length();
            if (distance > radius && radius < MinShare * tanHalf * (distance - radius)) continue;
            if (!any) Rlgl.ColorMask(false, false, false, false);
            any = true;
            Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(scene.Worlds[i]));
            profile.CountScene(mesh.TriangleCount);
        }
        if (!any) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        if (_material.Shader.Id != 0) Raylib.UnloadMaterial(_material);
    }
}
