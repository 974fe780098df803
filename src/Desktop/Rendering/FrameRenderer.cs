using System.Numerics;
using Raylib_cs;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Renders one frame of the world: the sun's shadow map, the 3D scene into its own texture at the quality's share of the
/// window's resolution, the post pass (at that resolution, then scaled up when it is below the window's), and the UI
/// at full resolution on top, into whatever is drawn to now: the window's back buffer, or the frame target for a
/// screenshot.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int SweepEveryFrames = 300;
    /// <summary>Renderers narrower than this in the 3D picture are not drawn.</summary>
    private const float SpeckPixels = 1.5f;

    private readonly GpuMeshCache _meshes = new();
    private readonly PictureTextures _textures = new();
    private readonly SceneContents _scene = new();
    private readonly RenderTargets _targets = new();
    private readonly SceneLighting _lighting = new();
    private readonly ShadowMap _shadow;
    private readonly SceneShaders _shaders;
    private readonly ScenePass _scenePass;
    private readonly PostPass _post;
    private readonly UiPass _ui;
    private readonly GameLog _log;
    private readonly FrameProfile _profile = new();
    private long _frame;
    private bool _warnedVolumes;

    public FrameRenderer(GameLog log)
    {
        _log = log;
        _shaders = new SceneShaders(log);
        _shadow = new ShadowMap(log);
        _scenePass = new ScenePass(_shaders, _meshes, _textures);
        _post = new PostPass(log);
        _ui = new UiPass(log, _textures);
    }

    public RenderTargets Targets => _targets;
    public FrameProfile Profile => _profile;

    /// <param name="forScreenshot">Draw the finished frame into <see cref="RenderTargets.Frame"/> instead of the window.</param>
    public void Render(World world, int width, int height, RenderSettings settings, bool forScreenshot = false)
    {
        _frame++;
        _profile.BeginFrame();
        _targets.Ensure(width, height, settings.Scale);
        // Nothing is culled: code-built meshes may wind either way or be mirrored by scale, and the radial fill's
        // triangles turn clockwise.
        Rlgl.DisableBackfaceCulling();
        _scene.Collect(world);
        _scene.ChooseMeshes(_meshes, settings.Scale);
        _scene.DropSpecks(_meshes, _targets.Scene.Texture.Height, SpeckPixels);
        WarnOfIgnoredVolumes();
        _lighting.From(_scene.Lights);
        _shadow.Render(_scene, _lighting, settings, (float)width / height, _meshes, _frame, _profile);
        _profile.PassDone(RenderPass.Shadow);

        Raylib.BeginTextureMode(_targets.Scene);
        var sceneSize = _targets.Scene.Texture;
        _scenePass.Draw(world, _scene, _lighting, _shadow, (float)sceneSize.Width / sceneSize.Height, _frame, _profile);
        Raylib.EndTextureMode();
        _profile.PassDone(RenderPass.Scene);

        bool scaled = _targets.Scaled;
        if (scaled)
        {
            Raylib.BeginTextureMode(_targets.Post);
            _post.Draw(_targets.Scene, _scene.Volume);
            Raylib.EndTextureMode();
        }
        if (forScreenshot) Raylib.BeginTextureMode(_targets.Frame);
        // No clear: the post pass's quad covers the whole target with opaque pixels.
        if (scaled) _post.ScaleUp(_targets.Post.Texture, width, height);
        else _post.Draw(_targets.Scene, _scene.Volume);
        _profile.PassDone(RenderPass.Post);
        _ui.Draw(world, new Vector2(width, height), _frame);
        if (forScreenshot) Raylib.EndTextureMode();
        _profile.PassDone(RenderPass.Ui);

        if (_frame % SweepEveryFrames == 0)
        {
            _meshes.Sweep(_frame);
            _textures.Sweep(_frame);
        }
    }

    /// <summary>Once for each time a scene starts to hold more than one active volume: only the first is drawn.</summary>
    private void WarnOfIgnoredVolumes()
    {
        bool ignored = _scene.IgnoredVolumes > 0;
        if (ignored && !_warnedVolumes)
            _log.Warning($"{_scene.IgnoredVolumes + 1} post-processing volumes are active; only {_scene.Volume!.Owner.Name} is drawn.");
        _warnedVolumes = ignored;
    }

    public void Dispose()
    {
        ParticleDrawer.Unload();
        _ui.Dispose();
        _post.Dispose();
        _shaders.Dispose();
        _shadow.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
        _targets.Dispose();
    }
}
