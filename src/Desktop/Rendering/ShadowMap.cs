using System.Numerics;
using Raylib_cs;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The first sun's depth as seen from the sun, drawn before the scene each frame at the size the quality asks for;
/// the lit shaders compare against it with a few soft taps. Without a sun, or if the depth target cannot be made,
/// the scene simply has no shadows.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;
    private const string DepthFragment = "#version 330\nvoid main() { }\n";

    private readonly GameLog _log;
    private RenderTexture2D _target;
    private RlMaterial _material;
    private bool _broken;

    public ShadowMap(GameLog log) => _log = log;

    /// <summary>Whether this frame has a shadow to sample.</summary>
    public bool Active { get; private set; }
    public Texture2D Depth => _target.Depth;
    public int Size { get; private set; }
    /// <summary>Taps each pixel takes of the map: 9, 4 or 1 (see <see cref="RenderSettings.ShadowTaps"/>).</summary>
    public int Taps { get; private set; }
    /// <summary>World to the shadow map's clip space, in Raylib's (column-vector) layout for the shaders.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    public float Texel { get; private set; }

    public void Render(SceneContents scene, SceneLighting lighting, RenderSettings settings, float aspect, GpuMeshCache meshes,
        long frame, FrameProfile profile)
    {
        Active = false;
        if (scene.Camera is null || lighting.SunCount == 0 || !Ensure(settings.ShadowMapSize)) return;
        Taps = settings.ShadowTaps;
        var renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++) meshes.TryGet(renderers[i].Mesh!, frame, out _);
        var (view, projection, texel) = ShadowFrustum.Fit(scene.Camera, aspect, -lighting.SunDirections[0], renderers, meshes, Size);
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

    /// <summary>A depth target of <paramref name="size"/>², made on first use and remade when the size changes.</summary>
    private bool Ensure(int size)
    {
        if (_broken) return false;
        if (size == Size) return true;
        UnloadTarget();
        _target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        _target.Texture.Width = _target.Texture.Height = size;
        if (_target.Id == 0) return Broken("No framebuffer for shadows; the scene is drawn without them.");
        Rlgl.EnableFramebuffer(_target.Id);
        _target.Depth = new Texture2D { Id = Rlgl.LoadTextureDepth(size, size, false), Width = size, Height = size, Mipmaps = 1 };
        Rlgl.FramebufferAttach(_target.Id, _target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(_target.Id);
        Rlgl.DisableFramebuffer();
        if (!complete) return Broken("The shadow framebuffer is incomplete; the scene is drawn without shadows.");
        if (_material.Shader.Id == 0)
        {
            _material = Raylib.LoadMaterialDefault();
            _material.Shader = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
        }
        Size = size;
        return true;
    }

    private bool Broken(string why)
    {
        _log.Warning(why);
        UnloadTarget();
        _broken = true;
        return false;
    }

    private void UnloadTarget()
    {
        if (_target.Depth.Id != 0) Rlgl.UnloadTexture(_target.Depth.Id);
        if (_target.Id != 0) Rlgl.UnloadFramebuffer(_target.Id);
        _target = default;
        Size = 0;
    }

    public void Dispose()
    {
        UnloadTarget();
        if (_material.Shader.Id != 0) Raylib.UnloadMaterial(_material);
    }
}
