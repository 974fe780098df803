using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// What a group of renderers must share to go out as one instanced draw: the mesh drawn this frame (its own or a far
/// one) and the look (shader, main colour, picture). The dog's shader also takes its dirt and tint from the material,
/// so its renderers share a draw only when they share the material itself. The shadow pass draws depth only, so there
/// the mesh alone counts.
/// </summary>
internal readonly record struct InstanceKey(Mesh Mesh, string? Shader, Color Tint, Picture? Texture, Material? Own)
{
    public static InstanceKey ForDepth(Mesh mesh) => new(mesh, null, default, null, null);

    public static InstanceKey ForLook(Material m, Mesh mesh) =>
        new(mesh, m.Shader, m.MainColor, m.Texture, SceneShaders.IsDog(m.Shader) ? m : null);
}

/// <summary>
/// The renderers of one pass sorted into groups by <see cref="InstanceKey"/>, in the order each group was first met,
/// with every member's transform in Raylib's layout ready for an instanced draw. Groups and their transform arrays are
/// kept from frame to frame, so a steady scene allocates nothing here.
/// </summary>
internal sealed class InstanceGroups
{
    internal sealed class Group
    {
        public InstanceKey Key;
        /// <summary>The first member's index into the scene's renderers: its material stands for the group's.</summary>
        public int First;
        public int Count;
        /// <summary>The point lights (bits by light index) that reach any member.</summary>
        public int PointMask;
        public Matrix4x4[] Transforms = new Matrix4x4[4];
    }

    private readonly List<Group> _groups = new();
    private readonly Dictionary<InstanceKey, Group> _byKey = new();

    public int Count { get; private set; }
    public Group this[int i] => _groups[i];

    public void Clear()
    {
        for (int i = 0; i < Count; i++) _groups[i].Key = default; // lets go of meshes and pictures the scene dropped
        _byKey.Clear();
        Count = 0;
    }

    /// <summary>Adds renderer <paramref name="index"/> at its world matrix (System.Numerics layout) to its key's group.</summary>
    public Group Add(in InstanceKey key, int index, in Matrix4x4 world)
    {
        if (!_byKey.TryGetValue(key, out var group))
        {
            if (Count == _groups.Count) _groups.Add(new Group());
            group = _groups[Count++];
            (group.Key, group.First, group.Count, group.PointMask) = (key, index, 0, 0);
            _byKey.Add(key, group);
        }
        if (group.Count == group.Transforms.Length) Array.Resize(ref group.Transforms, group.Count * 2);
        group.Transforms[group.Count++] = Matrix4x4.Transpose(world);
        return group;
    }
}
