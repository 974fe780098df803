using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The first sun's depth as seen from the sun, drawn before the scene each frame; the lit shaders compare against it
/// with a few soft taps. Without a sun, or if the depth target cannot be made, the scene simply has no shadows.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int MapSize = 2048;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;
    private const string DepthFragment = "#version 330\nvoid main() { }\n";

    private RenderTexture2D _target;
    private RlMaterial _material;

    public ShadowMap(GameLog log)
    {
        _target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        _target.Texture.Width = _target.Texture.Height = MapSize;
        if (_target.Id == 0) { log.Warning("No framebuffer for shadows; the scene is drawn without them."); return; }
        Rlgl.EnableFramebuffer(_target.Id);
        _target.Depth = new Texture2D
        {
            Id = Rlgl.LoadTextureDepth(MapSize, MapSize, false), Width = MapSize, Height = MapSize, Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(_target.Id, _target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(_target.Id);
        Rlgl.DisableFramebuffer();
        if (!complete) { log.Warning("The shadow framebuffer is incomplete; the scene is drawn without shadows."); return; }
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
        Available = true;
    }

    public bool Available { get; }
    /// <summary>Whether this frame has a shadow to sample.</summary>
    public bool Active { get; private set; }
    public Texture2D Depth => _target.Depth;
    /// <summary>World to the shadow map's clip space, in Raylib's (column-vector) layout for the shaders.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    public float Texel { get; private set; }

    public void Render(SceneContents scene, SceneLighting lighting, float aspect, GpuMeshCache meshes, long frame, FrameProfile profile)
    {
        Active = false;
        if (!Available || scene.Camera is null || lighting.SunCount == 0) return;
        var renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++) meshes.TryGet(renderers[i].Mesh!, frame, out _);
        var (view, projection, texel) = ShadowFrustum.Fit(scene.Camera, aspect, -lighting.SunDirections[0], renderers, meshes, MapSize);
        LightViewProjection = Matrix4x4.Transpose(view * projection);
        Texel = texel;

        Raylib.BeginTextureMode(_target);
        Rlgl.ClearScreenBuffers();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.CastsShadow || r.Material.MainColor.A < 0.5f) continue;
            if (!meshes.TryGet(r.Mesh!, frame, out var mesh)) continue;
            Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(r.Transform.WorldMatrix));
            profile.CountShadow(mesh.TriangleCount);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
        Active = true;
    }

    public void Dispose()
    {
        if (!Available) return;
        Raylib.UnloadMaterial(_material);
        Rlgl.UnloadTexture(_target.Depth.Id);
        Rlgl.UnloadFramebuffer(_target.Id);
    }
}
