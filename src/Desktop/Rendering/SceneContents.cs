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
    public List<Light> Lights { get; } = new();

    public void Collect(World world)
    {
        Camera = null;
        Volume = null;
        IgnoredVolumes = 0;
        Renderers.Clear();
        Worlds.Clear();
        Lights.Clear();
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], Matrix4x4.Identity, root: true);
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
