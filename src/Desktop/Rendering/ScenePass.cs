/*
 * Splits the renderers gathered in SceneContents in one walk: out of view, queued as see-through,
 * or grouped by mesh and look. Groups are drawn first, the sorted queue over them and particles
 * last, all within one 3D mode. Draw leaves the frame's lighting, shadow and eye in fields for its
 * helpers. They also share _points, which must be filled just before Prepare reads it.
 */
using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;
using Material = PawHouse.Engine.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene from the main camera: opaque renderers first, then see-through ones back to front without
/// writing depth. Renderers whose bounds lie outside the camera's view are not sent at all; of the opaque ones left,
/// those that draw the same mesh the same way go out as one instanced draw.
/// </summary>
internal sealed class ScenePass
{
    private readonly SceneShaders _shaders;
    private readonly GpuMeshCache _meshes;
    private readonly PictureTextures _textures;
    private readonly BackToFront _backToFront = new();
    private readonly InstanceGroups _groups = new();
    /// <summary>
    /// Kept between frames and grown when full; entries from _transparentCount on are stale.
    /// </summary>
    private (int Index, float Distance)[] _transparent = new (int, float)[64];
    private int _transparentCount;
    private readonly int[] _points = new int[SceneLighting.MaxPoints];
    private SceneLighting _lighting = null!;
    private ShadowMap _shadow = null!;
    private Vector3 _eye;

    public ScenePass(SceneShaders shaders, GpuMeshCache meshes, PictureTextures textures)
    {
        _shaders = shaders;
        _meshes = meshes;
        _textures = textures;
    }

    public void Draw(World world, SceneContents scene, SceneLighting lighting, ShadowMap shadow, float aspect, long frame, FrameProfile profile)
    {
        var camera = scene.Camera;
        // Cleared before the camera test, so a scene without a camera gives a black picture, not
        // the target's old contents.
        Raylib.ClearBackground(RayConvert.ToRay(camera?.Background ?? Engine.Color.Black));
        if (camera is null) return;
        var t = camera.Transform;
        var eye = t.Position;
        var camera3D = new Camera3D(eye, eye + t.Forward, t.Up, camera.VerticalFieldOfView(aspect), CameraProjection.Perspective);
        // Must come before BeginMode3D, which builds its projection from these planes.
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(camera3D);
        (_lighting, _shadow, _eye) = (lighting, shadow, eye);

        _transparentCount = 0;
        _groups.Clear();
        // Culling uses the engine's own matrices, so they must describe the same view as camera3D
        // or visible objects would vanish.
        var view = new Frustum(camera.View * camera.Projection(aspect));
        var renderers = scene.Renderers;
        var worlds = scene.Worlds;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!_meshes.TryGet(scene.Meshes[i], frame, out var mesh)) continue;
            // Bounds come from scene.Meshes, not the renderer's own mesh, because a far mesh may
            // have been swapped in.
            var (min, max) = _meshes.BoundsOf(scene.Meshes[i]);
            if (!view.MayShow(min, max, worlds[i])) continue;
            // Squared distances sort like real ones (3 and 4 become 9 and 16) and save a root;
            // they are measured to the object's origin, not its box.
            if (r.Material.MainColor.A < 0.999f) QueueTransparent(i, Vector3.DistanceSquared(eye, r.Transform.Position));
            else Group(InstanceKey.ForLook(r.Material, scene.Meshes[i]), i, min, max, worlds[i]);
        }
        _groups.Close(worlds);
        for (int g = 0; g < _groups.Count; g++) DrawGroup(scene, _groups[g], frame, profile);
        if (_transparentCount > 0)
        {
            Array.Sort(_transparent, 0, _transparentCount, _backToFront);
            // See-through surfaces are still tested against opaque depth but do not hide one
            // another; the mask must be restored afterwards for later drawing.
            Rlgl.DisableDepthMask();
            for (int i = 0; i < _transparentCount; i++)
            {
                int index = _transparent[i].Index;
                _meshes.TryGet(scene.Meshes[index], frame, out var mesh);
                var (min, max) = _meshes.BoundsOf(scene.Meshes[index]);
                DrawRenderer(renderers[index], mesh, min, max, worlds[index], frame, profile);
            }
            Rlgl.EnableDepthMask();
        }

        ParticleDrawer.Draw(world, camera3D);
        Raylib.EndMode3D();
    }

    private void Group(in InstanceKey key, int index, Vector3 min, Vector3 max, in Matrix4x4 world)
    {
        var group = _groups.Add(key, index);
        var (center, halfSize) = SceneContents.WorldBox(min, max, world);
        int points = _lighting.PointsReaching(center, halfSize, _points);
        // Collects the union over the group's members: lights 0 and 2 set bits 1 and 4, giving
        // mask 5.
        for (int p = 0; p < points; p++) group.PointMask |= 1 << _points[p];
    }

    /// <summary>
    /// One group: alone, as any single renderer; several, in one instanced draw. Either is lit by every point light that
    /// reaches one of its members (a light out of a copy's reach adds nothing to it), as gathered while grouping.
    /// </summary>
    private void DrawGroup(SceneContents scene, InstanceGroups.Group group, long frame, FrameProfile profile)
    {
        _meshes.TryGet(group.Key.Mesh, frame, out var mesh);
        int points = 0;
        // Unpacks the mask in ascending order: 5 gives _points 0, 2 and a count of 2.
        for (int p = 0; p < SceneLighting.MaxPoints; p++)
            if ((group.PointMask & (1 << p)) != 0) _points[points++] = p;
        // The first member's material stands for the whole group, so the key must separate looks
        // that Prepare would set up differently.
        var material = Prepare(scene.Renderers[group.First].Material, points, instanced: group.Count > 1, frame);
        var transforms = _groups.Transforms(group);
        if (group.Count == 1) Raylib.DrawMesh(mesh, material, transforms[0]);
        else InstancedDraw.Draw(mesh, material, transforms);
        // Widened to long before multiplying, so many copies of a heavy mesh cannot overflow an
        // int.
        profile.CountScene((long)mesh.TriangleCount * group.Count);
    }

    private void QueueTransparent(int index, float distance)
    {
        if (_transparentCount == _transparent.Length) Array.Resize(ref _transparent, _transparent.Length * 2);
        _transparent[_transparentCount++] = (index, distance);
    }

    private void DrawRenderer(MeshRenderer r, RlMesh mesh, Vector3 min, Vector3 max, in Matrix4x4 world, long frame, FrameProfile profile)
    {
        var m = r.Material;
        var (center, halfSize) = SceneContents.WorldBox(min, max, world);
        int points = _lighting.PointsReaching(center, halfSize, _points);
        var material = Prepare(m, points, instanced: false, frame);
        // System.Numerics keeps translation in the fourth row, while Raylib expects it in the
        // fourth column.
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(world));
        profile.CountScene(mesh.TriangleCount);
    }

    /// <summary>The program for a material, lit by the first <paramref name="points"/> of <see cref="_points"/>.</summary>
    private RlMaterial Prepare(Material m, int points, bool instanced, long frame)
    {
        // The light counts select the program, so points must equal the number of indexes
        // SetPoints receives below.
        var build = new LitBuild(_shadow.Taps, _lighting.SunCount, points);
        var program = _shaders.For(m.Shader, build, instanced);
        program.SetLighting(_lighting, _eye, _shadow, frame);
        program.SetPoints(_lighting, _points.AsSpan(0, points));
        if (SceneShaders.IsDog(m.Shader)) program.SetDirt(m.GetFloat("_TransitionValue"), RayConvert.Rgba(m.GetColor("_Aldebo")), m.GetFloat("_Dye"));
        var texture = m.Texture is { } picture ? _textures.Get(picture, frame) : WhiteTexture;
        return program.Prepare(RayConvert.ToRay(m.MainColor), texture);
    }

    /// <summary>
    /// Raylib's built-in white pixel: multiplying by it leaves the material's colour unchanged.
    /// </summary>
    private static Texture2D WhiteTexture => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    private sealed class BackToFront : IComparer<(int Index, float Distance)>
    {
        /// <summary>
        /// Operands are swapped for descending order: with a at 9 and b at 16 the result is
        /// positive, so b is drawn first.
        /// </summary>
        public int Compare((int Index, float Distance) a, (int Index, float Distance) b) => b.Distance.CompareTo(a.Distance);
    }
}
