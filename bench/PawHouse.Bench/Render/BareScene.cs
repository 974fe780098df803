using System.Numerics;
using Raylib_cs;
using PawHouse.Desktop.Rendering;
using PawHouse.Engine;
using RlMesh = Raylib_cs.Mesh;

namespace PawHouse.Bench.Render;

/// <summary>
/// A frozen copy of what a world shows, drawn with nothing but Raylib: every drawable MeshRenderer's mesh, its
/// material colour and world matrix, under Raylib's default shader (vertex colour × material colour, no lighting),
/// straight into the window from the main camera. No shadows, no post pass, no UI.
/// </summary>
public sealed unsafe class BareScene : IDisposable
{
    private readonly List<(RlMesh Mesh, Raylib_cs.Color Color, Matrix4x4 Transform)> _draws = new();
    private readonly Dictionary<int, RlMesh> _uploaded = new();
    private readonly Camera3D _camera;
    private readonly Raylib_cs.Color _background;
    private readonly float _near, _far;
    private Raylib_cs.Material _material;

    public BareScene(World world)
    {
        var renderers = new List<MeshRenderer>();
        world.FindComponents(renderers);
        foreach (var r in renderers)
        {
            if (!r.Enabled || !r.RendererEnabled || r.Mesh is not { Indices.Length: >= 3 } mesh) continue;
            if (!_uploaded.TryGetValue(mesh.Id, out var uploaded)) _uploaded[mesh.Id] = uploaded = MeshUpload.Upload(mesh);
            _draws.Add((uploaded, RayConvert.ToRay(r.Material.MainColor), Matrix4x4.Transpose(r.Transform.WorldMatrix)));
            Triangles += mesh.Indices.Length / 3;
        }
        var camera = Engine.Camera.Main(world) ?? throw new InvalidOperationException("The scene has no main camera.");
        var t = camera.Transform;
        _camera = new Camera3D(t.Position, t.Position + t.Forward, t.Up, camera.FieldOfView, CameraProjection.Perspective);
        _background = RayConvert.ToRay(camera.Background);
        (_near, _far) = (camera.Near, camera.Far);
        _material = Raylib.LoadMaterialDefault();
    }

    public int DrawCount => _draws.Count;
    public int MeshCount => _uploaded.Count;
    public long Triangles { get; }

    /// <summary>One whole frame into the window.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(_background);
        Rlgl.DisableBackfaceCulling(); // as the game's renderer: code-built meshes wind either way
        Rlgl.SetClipPlanes(_near, _far);
        Raylib.BeginMode3D(_camera);
        for (int i = 0; i < _draws.Count; i++)
        {
            var (mesh, color, transform) = _draws[i];
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
            Raylib.DrawMesh(mesh, _material, transform);
        }
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var mesh in _uploaded.Values) Raylib.UnloadMesh(mesh);
        _uploaded.Clear();
        // The default material's shader and texture belong to Raylib; only its map array is ours.
        Raylib.MemFree(_material.Maps);
    }
}
