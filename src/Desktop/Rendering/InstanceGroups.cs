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
/// The renderers of one pass sorted into groups by <see cref="InstanceKey"/>, in the order each group was first met.
/// Once every renderer is in (<see cref="Close"/>), each group's members lie side by side in one transform buffer, in
/// Raylib's layout, ready for an instanced draw. The groups, the buffer and the member list are kept from frame to
/// frame and only ever grow (to the most the scene has drawn at once), so steady drawing allocates nothing here.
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
        /// <summary>Where the members' transforms start in the buffer; <see cref="Filled"/> of them are written.</summary>
        public int Offset, Filled;
    }

    private readonly List<Group> _groups = new();
    private readonly Dictionary<InstanceKey, Group> _byKey = new();
    private readonly List<(Group Group, int Index)> _members = new();
    private Matrix4x4[] _transforms = new Matrix4x4[64];

    public int Count { get; private set; }
    public Group this[int i] => _groups[i];

    public void Clear()
    {
        for (int i = 0; i < Count; i++) _groups[i].Key = default; // lets go of meshes and pictures the scene dropped
        _byKey.Clear();
        _members.Clear();
        Count = 0;
    }

    /// <summary>Adds renderer <paramref name="index"/> to its key's group.</summary>
    public Group Add(in InstanceKey key, int index)
    {
        if (!_byKey.TryGetValue(key, out var group))
        {
            if (Count == _groups.Count) _groups.Add(new Group());
            group = _groups[Count++];
            (group.Key, group.First, group.Count, group.PointMask) = (key, index, 0, 0);
            _byKey.Add(key, group);
        }
        group.Count++;
        _members.Add((group, index));
        return group;
    }

    /// <summary>Writes every member's world matrix (System.Numerics layout, by renderer index) into its group's place.</summary>
    public void Close(List<Matrix4x4> worlds)
    {
        if (_transforms.Length < _members.Count) _transforms = new Matrix4x4[Math.Max(_members.Count, _transforms.Length * 2)];
        int offset = 0;
        for (int i = 0; i < Count; i++)
        {
            var g = _groups[i];
            (g.Offset, g.Filled) = (offset, 0);
            offset += g.Count;
        }
        foreach (var (g, index) in _members) _transforms[g.Offset + g.Filled++] = Matrix4x4.Transpose(worlds[index]);
    }

    /// <summary>The members' transforms of a group, in Raylib's layout (after <see cref="Close"/>).</summary>
    public ReadOnlySpan<Matrix4x4> Transforms(Group group) => _transforms.AsSpan(group.Offset, group.Count);
}
