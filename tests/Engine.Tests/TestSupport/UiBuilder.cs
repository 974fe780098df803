/*
 * Builds the objects UI tests need in a world: a canvas object, an image with its rect under a
 * parent, and a button made by adding UIButton to such an image's owner.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.TestSupport;

/// <summary>Small UI trees for tests: canvases and images placed by their centre in canvas pixels.</summary>
public static class UiBuilder
{
    public static SceneObject Canvas(World world, string name, int sortOrder = 0, Transform? parent = null)
    {
        var o = world.CreateObject(name, parent);
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        return o;
    }

    public static UIImage Image(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var o = parent.World.CreateObject(name, parent.Transform);
        o.Transform.Position = new Vector3(x, y, 0);
        o.AddComponent<UIRect>().Size = new Vector2(width, height);
        return o.AddComponent<UIImage>();
    }

    /// <summary>
    /// Returns the button, not the image; the image sits on the same object and is reached through
    /// Owner.
    /// </summary>
    public static UIButton Button(SceneObject parent, string name, float x, float y, float width = 200, float height = 80) =>
        Image(parent, name, x, y, width, height).Owner.AddComponent<UIButton>();
}
