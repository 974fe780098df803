using System.Numerics;
using Raylib_cs;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The first sun's depth as seen from the sun, at the size the quality asks for; the lit shaders compare against it
/// with a few soft taps. Only casters inside the sun's view are drawn. While the sun's view stands still, the casters
/// that have not moved for a while are drawn once into a map of their own, and each frame starts from a copy of it
/// and adds only the casters that move (depth keeps the nearest, whatever the order, so the map is the same as one
/// drawn whole). The copy is whole only after the kept map changed; otherwise only the last movers' footprint is
/// copied back. Without a sun, or if the depth target cannot be made, the scene simply has no shadows.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Frames the sun's view must hold before the still casters are kept; a moving camera moves it every frame.</summary>
    private const int SteadyFrames = 30;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;
    private const string DepthFragment = "#version 330\nvoid main() { }\n";

    private readonly GameLog _log;
    private readonly CasterMotion _motion = new();
    private readonly ShadowCasterDraws _casters;
    private readonly List<int> _still = new(), _moving = new();
    private DepthTarget _live, _kept;
    private RlMaterial _material;
    private bool _broken;
    private Matrix4x4 _lastLight;
    private int _steadyFrames;
    private int _keptHash;
    private bool _keptValid;
    /// <summary>Whether the live map is the kept one but for <see cref="_dirty"/>, where the last movers were drawn.</summary>
    private bool _liveFromKept;
    private ShadowFootprint _dirty;

    public ShadowMap(GameLog log)
    {
        _log = log;
        _casters = new ShadowCasterDraws(log);
    }

    /// <summary>Whether this frame has a shadow to sample.</summary>
    public bool Active { get; private set; }
    public Texture2D Depth { get; private set; }
    public int Size => _live.Size;
    /// <summary>Taps each pixel takes of the map: 9, 4 or 1 (see <see cref="RenderSettings.ShadowTaps"/>).</summary>
    public int Taps { get; private set; }
    /// <summary>World to the shadow map's clip space, in Raylib's (column-vector) layout for the shaders.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    public float Texel { get; private set; }

    public void Render(SceneContents scene, SceneLighting lighting, RenderSettings settings, float aspect, GpuMeshCache meshes,
        long frame, FrameProfile profile)
    {
        Active = false;
        Taps = settings.ShadowTaps;
        if (scene.Camera is null || lighting.SunCount == 0 || !Ensure(settings.ShadowMapSize)) return;
        var renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++) meshes.TryGet(scene.Meshes[i], frame, out _);
        var (view, projection, texel) = ShadowFrustum.Fit(scene.Camera, aspect, -lighting.SunDirections[0], scene, meshes, Size);
        var light = view * projection;
        LightViewProjection = Matrix4x4.Transpose(light);
        Texel = texel;
        _steadyFrames = light == _lastLight ? _steadyFrames + 1 : 0;
        _lastLight = light;

        var seen = new Frustum(scene.Camera.View * scene.Camera.Projection(aspect));
        SortCasters(scene, meshes, new Frustum(light), seen, ShadowFrustum.ShadowReach(-lighting.SunDirections[0], texel, Size), frame);
        if (_steadyFrames < SteadyFrames)
        {
            _keptValid = _liveFromKept = false;
            Draw(_live, view, projection, scene, meshes, frame, profile, _still, _moving);
            Depth = _live.Depth;
        }
        else
        {
            int key = KeptKey(scene);
            if (!_keptValid || key != _keptHash)
            {
                Draw(_kept, view, projection, scene, meshes, frame, profile, _still, null);
                (_keptHash, _keptValid, _liveFromKept) = (key, true, false);
            }
            if (_moving.Count == 0) Depth = _kept.Depth;
            else
            {
                // Only where the last frame's movers were drawn does the live map differ from the kept one: a whole
                // copy is a full-map pass on llvmpipe, the movers' footprint a small part of it.
                if (_liveFromKept) _kept.CopyDepthTo(_live, _dirty);
                else _kept.CopyDepthTo(_live);
                Draw(_live, view, projection, scene, meshes, frame, profile, _moving, null, clear: false);
                _dirty = Footprint(_moving, scene, meshes, light);
                _liveFromKept = true;
                Depth = _live.Depth;
            }
        }
        Active = true;
    }

    /// <summary>
    /// The casters in the sun's view whose shadow can fall in the camera's, into those that stood still for a while and
    /// those that move.
    /// </summary>
    private void SortCasters(SceneContents scene, GpuMeshCache meshes, Frustum sun, Frustum view, Vector3 reach, long frame)
    {
        _still.Clear();
        _moving.Clear();
        var renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.CastsShadow || r.Material.MainColor.A < 0.5f) continue;
            var (min, max) = meshes.BoundsOf(scene.Meshes[i]);
            if (!sun.MayShow(min, max, scene.Worlds[i]) || !view.MaySweepInto(min, max, scene.Worlds[i], reach)) continue;
            (_motion.IsStill(r, scene.Meshes[i], scene.Worlds[i], frame) ? _still : _moving).Add(i);
        }
        _motion.Forget(frame);
    }

    private ShadowFootprint Footprint(List<int> casters, SceneContents scene, GpuMeshCache meshes, in Matrix4x4 light)
    {
        var covered = new ShadowFootprint();
        foreach (int i in casters)
        {
            var (min, max) = meshes.BoundsOf(scene.Meshes[i]);
            covered.Add(min, max, scene.Worlds[i], light, Size);
        }
        return covered;
    }

    /// <summary>What the kept map holds: which still casters, with which meshes (their poses do not change while still).</summary>
    private int KeptKey(SceneContents scene)
    {
        var key = new HashCode();
        key.Add(_still.Count);
        foreach (int i in _still)
        {
            key.Add(scene.Renderers[i]);
            key.Add(scene.Meshes[i].Id);
            key.Add(scene.Meshes[i].Version);
        }
        return key.ToHashCode();
    }

    private void Draw(DepthTarget target, in Matrix4x4 view, in Matrix4x4 projection, SceneContents scene, GpuMeshCache meshes,
        long frame, FrameProfile profile, List<int> casters, List<int>? more, bool clear = true)
    {
        Raylib.BeginTextureMode(target.Target);
        if (clear) Rlgl.ClearScreenBuffers();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        _casters.Draw(casters, more, scene, meshes, _material, frame, profile);
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Depth targets of <paramref name="size"/>², made on first use and remade when the size changes.</summary>
    private bool Ensure(int size)
    {
        if (_broken) return false;
        if (size == _live.Size) return true;
        _live.Dispose();
        _kept.Dispose();
        _keptValid = _liveFromKept = false;
        if (!DepthTarget.TryMake(size, out _live, out var why) || !DepthTarget.TryMake(size, out _kept, out why))
        {
            _log.Warning(why + " The scene is drawn without shadows.");
            _live.Dispose();
            _kept.Dispose();
            _broken = true;
            return false;
        }
        if (_material.Shader.Id == 0)
        {
            _material = Raylib.LoadMaterialDefault();
            _material.Shader = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
        }
        return true;
    }

    public void Dispose()
    {
        _live.Dispose();
        _kept.Dispose();
        _casters.Dispose();
        if (_material.Shader.Id != 0) Raylib.UnloadMaterial(_material);
    }
}
