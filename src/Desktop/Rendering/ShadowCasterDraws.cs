using Raylib_cs;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Draws shadow casters into the sun's depth map, the casters that share a mesh in one instanced draw (depth has no
/// look, so the mesh is all they need to share).
/// </summary>
internal sealed class ShadowCasterDraws : IDisposable
{
    private const string InstancedDepthVertex = """
        #version 330
        in vec3 vertexPosition;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * (instanceTransform * vec4(vertexPosition, 1.0)); }
        """;
    private const string DepthFragment = "#version 330\nvoid main() { }\n";

    private readonly GameLog _log;
    private readonly InstanceGroups _groups = new();
    private RlMaterial _instanced;

    public ShadowCasterDraws(GameLog log) => _log = log;

    /// <summary>The casters of <paramref name="casters"/> and <paramref name="more"/> (indexes into the scene's renderers).</summary>
    /// <param name="single">The depth material for a caster alone.</param>
    public void Draw(List<int> casters, List<int>? more, SceneContents scene, GpuMeshCache meshes, RlMaterial single, long frame,
        FrameProfile profile)
    {
        _groups.Clear();
        Group(casters, scene, meshes, frame);
        if (more is not null) Group(more, scene, meshes, frame);
        _groups.Close(scene.Worlds);
        for (int g = 0; g < _groups.Count; g++)
        {
            var group = _groups[g];
            meshes.TryGet(group.Key.Mesh, frame, out var mesh);
            var transforms = _groups.Transforms(group);
            if (group.Count == 1) Raylib.DrawMesh(mesh, single, transforms[0]);
            else InstancedDraw.Draw(mesh, Instanced(), transforms);
            profile.CountShadow((long)mesh.TriangleCount * group.Count);
        }
    }

    private void Group(List<int> casters, SceneContents scene, GpuMeshCache meshes, long frame)
    {
        foreach (int i in casters)
            if (meshes.TryGet(scene.Meshes[i], frame, out _)) _groups.Add(InstanceKey.ForDepth(scene.Meshes[i]), i);
    }

    private RlMaterial Instanced()
    {
        if (_instanced.Shader.Id != 0) return _instanced;
        _instanced = Raylib.LoadMaterialDefault();
        var shader = Raylib.LoadShaderFromMemory(InstancedDepthVertex, DepthFragment);
        InstancedDraw.PointModelAtInstances(ref shader, _log, "shadow depth");
        _instanced.Shader = shader;
        return _instanced;
    }

    public void Dispose()
    {
        if (_instanced.Shader.Id != 0) Raylib.UnloadMaterial(_instanced);
    }
}
