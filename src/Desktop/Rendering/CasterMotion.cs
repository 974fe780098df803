using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>Which shadow casters have stood still (same pose, same mesh) for a while, remembered from frame to frame.</summary>
internal sealed class CasterMotion
{
    /// <summary>Frames without a change before a caster counts as still: a prop that moves now and then stays among the movers.</summary>
    private const int StillFrames = 60;

    private sealed class Seen
    {
        public Matrix4x4 World;
        public int MeshVersion, MeshId, Frames;
        public long Frame;
    }

    private readonly Dictionary<MeshRenderer, Seen> _seen = new();
    private readonly List<MeshRenderer> _gone = new();

    public bool IsStill(MeshRenderer r, Mesh mesh, in Matrix4x4 world, long frame)
    {
        if (!_seen.TryGetValue(r, out var s)) _seen.Add(r, s = new Seen { Frames = -1 });
        bool same = s.World == world && s.MeshId == mesh.Id && s.MeshVersion == mesh.Version;
        s.Frames = same ? s.Frames + 1 : 0;
        (s.World, s.MeshId, s.MeshVersion, s.Frame) = (world, mesh.Id, mesh.Version, frame);
        return s.Frames >= StillFrames;
    }

    /// <summary>Drops the casters not seen this frame (gone, switched off or out of the sun's view): they start over.</summary>
    public void Forget(long frame)
    {
        _gone.Clear();
        foreach (var (r, s) in _seen)
            if (s.Frame != frame) _gone.Add(r);
        foreach (var r in _gone) _seen.Remove(r);
    }
}
