using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Many copies of one mesh in one draw call. Raylib's instanced draw feeds the copies' matrices to the vertex
/// attribute its shader's model-matrix slot names, so an instanced shader points that slot at its per-copy attribute.
/// </summary>
internal static unsafe class InstancedDraw
{
    private const int ModelSlot = (int)ShaderLocationIndex.MatrixModel;
    /// <summary>Where the instanced shaders place their per-copy matrix (see <see cref="LitShaderSource.InstanceAttribute"/>).</summary>
    public const int InstanceLocation = 8;

    /// <summary>Points <paramref name="shader"/>'s model-matrix slot at <see cref="LitShaderSource.InstanceAttribute"/>.</summary>
    public static void PointModelAtInstances(ref Shader shader, GameLog log, string name)
    {
        int at = Raylib.GetShaderLocationAttrib(shader, LitShaderSource.InstanceAttribute);
        if (at != InstanceLocation)
        {
            if (shader.Id != Rlgl.GetShaderIdDefault())
                log.Error($"The instanced {name} shader has {LitShaderSource.InstanceAttribute} at {at}, not {InstanceLocation}; its copies are drawn one by one.");
            at = -1;
        }
        shader.Locs[ModelSlot] = at;
    }

    /// <summary>Draws <paramref name="mesh"/> once for each of <paramref name="transforms"/> (Raylib's layout).</summary>
    public static void Draw(RlMesh mesh, RlMaterial material, ReadOnlySpan<Matrix4x4> transforms)
    {
        int at = material.Shader.Locs[ModelSlot];
        if (at < 0)
        {
            foreach (var t in transforms) Raylib.DrawMesh(mesh, material, t);
            return;
        }
        fixed (Matrix4x4* p = transforms) Raylib.DrawMeshInstanced(mesh, material, p, transforms.Length);
        // Raylib leaves the per-copy attribute switched on in the mesh's vertex array, on a buffer it has already
        // deleted; a later single draw of the mesh must not read it.
        if (!Rlgl.EnableVertexArray(mesh.VaoId)) return;
        for (int i = 0; i < 4; i++) Rlgl.DisableVertexAttribute((uint)(at + i));
        Rlgl.DisableVertexArray();
    }
}
