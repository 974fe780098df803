using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// What the 3D pass draws this frame, gathered in one walk over the active objects: the main camera, the drawable mesh
/// renderers with their world matrices (each object's made once, from its parent's), the lights and the
/// post-processing volume. The lists are reused, so the walk allocates nothing.
/// </summary>
internal sealed class SceneContents
{
    public Camera? Camera { get; private set; }
    /// <summary>
    /// The scene's one post-processing volume: the first active and enabled one in hierarchy order (roots in the order
    /// they were made, each depth first). Every effect of a scene shares it; further volumes are counted, not drawn.
    /// </summary>
    public PostProcessVolume? Volume { get; private set; }
    public int IgnoredVolumes { get; private set; }
    public List<MeshRenderer> Renderers { get; } = new();
    /// <summary>The world matrix of each of <see cref="Renderers"/>, at the same index.</summary>
    public List<Matrix4x4> Worlds { get; } = new();
    /// <summary>The mesh each of <see cref="Renderers"/> draws this frame: its own, or a far one (see <see cref="ChooseMeshes"/>).</summary>
    public List<Mesh> Meshes { get; } = new();
    public List<Light> Lights { get; } = new();

    public void Collect(World world)
    {
        Camera = null;
        Volume = null;
        IgnoredVolumes = 0;
        Renderers.Clear();
        Worlds.Clear();
        Meshes.Clear();
        Lights.Clear();
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], Matrix4x4.Identity, root: true);
    }

    /// <summary>
    /// Swaps in each renderer's far mesh for its distance from the camera (after <see cref="Collect"/>). The far looks'
    /// distances are meant for the full resolution: a picture drawn at <paramref name="scale"/> of it shows an object as
    /// many pixels wide as the full one does from 1/scale as far, so the far looks come that much nearer.
    /// </summary>
    public void ChooseMeshes(GpuMeshCache meshes, float scale = 1f)
    {
        if (Camera is null) return;
        var eye = Camera.Transform.Position;
        for (int i = 0; i < Renderers.Count; i++)
        {
            var far = Renderers[i].FarMeshes;
            if (far.Count == 0) continue;
            var (min, max) = meshes.BoundsOf(Meshes[i]);
            float distance = DistanceToBox(eye, min, max, Worlds[i]) / scale;
            for (int level = 0; level < far.Count && distance >= far[level].From; level++) Meshes[i] = far[level].Mesh;
        }
    }

    /// <summary>
    /// Leaves out the renderers that would cover less than <paramref name="minPixels"/> across in a picture
    /// <paramref name="pictureHeight"/> pixels high, from the picture and from the sun's map alike: a speck that small
    /// only blinks on and off as it moves between pixels, and each is a draw of its own.
    /// </summary>
    public void DropSpecks(GpuMeshCache meshes, int pictureHeight, float minPixels)
    {
        if (Camera is null) return;
        var eye = Camera.Transform.Position;
        float pixelsPerUnit = pictureHeight / (2f * MathF.Tan(Camera.FieldOfView * MathF.PI / 360f));
        int kept = 0;
        for (int i = 0; i < Renderers.Count; i++)
        {
            var (min, max) = meshes.BoundsOf(Meshes[i]);
            var (center, halfSize) = WorldBox(min, max, Worlds[i]);
            float distance = Vector3.Distance(eye, center);
            float radius = halfSize.Length();
            if (distance > radius && 2f * radius * pixelsPerUnit < minPixels * (distance - radius)) continue;
            Renderers[kept] = Renderers[i];
            Worlds[kept] = Worlds[i];
            Meshes[kept] = Meshes[i];
            kept++;
        }
        int dropped = Renderers.Count - kept;
        Renderers.RemoveRange(kept, dropped);
        Worlds.RemoveRange(kept, dropped);
        Meshes.RemoveRange(kept, dropped);
    }

    /// <summary>From a point to the nearest point of a mesh-space box placed in the world (by its world-aligned bounds).</summary>
    internal static float DistanceToBox(Vector3 point, Vector3 min, Vector3 max, in Matrix4x4 world)
    {
        var (center, reach) = WorldBox(min, max, world);
        var outside = Vector3.Max(Vector3.Abs(point - center) - reach, Vector3.Zero);
        return outside.Length();
    }

    /// <summary>The world-aligned box around a mesh-space box placed by <paramref name="world"/>: its centre and half size.</summary>
    internal static (Vector3 Center, Vector3 HalfSize) WorldBox(Vector3 min, Vector3 max, in Matrix4x4 world)
    {
        var half = (max - min) * 0.5f;
        var reach = new Vector3(
            MathF.Abs(world.M11) * half.X + MathF.Abs(world.M21) * half.Y + MathF.Abs(world.M31) * half.Z,
            MathF.Abs(world.M12) * half.X + MathF.Abs(world.M22) * half.Y + MathF.Abs(world.M32) * half.Z,
            MathF.Abs(world.M13) * half.X + MathF.Abs(world.M23) * half.Y + MathF.Abs(world.M33) * half.Z);
        return (Vector3.Transform((min + max) * 0.5f, world), reach);
    }

    private void Visit(SceneObject o, in Matrix4x4 parentWorld, bool root = false)
    {
        if (!o.ActiveSelf || o.IsRemoved) return;
        // The same product, in the same order, as Transform.WorldMatrix.
        var world = root ? o.Transform.LocalMatrix : o.Transform.LocalMatrix * parentWorld;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.IsRemoved) continue;
            switch (c)
            {
                case MeshRenderer r when r.RendererEnabled && r.Mesh is not null:
                    Renderers.Add(r);
                    Worlds.Add(world);
                    Meshes.Add(r.Mesh);
                    break;
                case Light l: Lights.Add(l); break;
                case Camera cam when cam.IsMain && Camera is null: Camera = cam; break;
                case PostProcessVolume v when Volume is null: Volume = v; break;
                case PostProcessVolume: IgnoredVolumes++; break;
            }
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].Owner, world);
    }
}
