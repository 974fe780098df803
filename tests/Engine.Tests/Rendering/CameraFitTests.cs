/*
 * Projects a few world points with the same camera at the reference size and at a window size, and
 * requires both results to agree once the first is mapped through Canvas. It then sends the window
 * position back through ScreenPointToRay, which ties the two camera methods together. A change to
 * the fit in either Camera or Canvas alone would break the match.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Rendering;

/// <summary>The scene's picture keeps to the UI's fit: what shows at a reference point at 16:9 shows there in any window.</summary>
public class CameraFitTests
{
    /// <summary>
    /// The sizes cover 16:9, 4:3, a square, a portrait and an ultra-wide window, so the fit is
    /// tested both narrower and wider than the reference.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(800, 800)]
    [InlineData(720, 1280)]
    [InlineData(2560, 1080)]
    public void A_scene_point_lands_on_the_same_reference_point_in_any_window_and_the_ray_through_it_finds_it(float width, float height)
    {
        var w = new TestWorld().WithEmptyScene().World;
        var camera = w.CreateObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Transform.Position = new Vector3(0, 1.5f, 6);
        var window = new Vector2(width, height);

        foreach (var p in (Vector3[])[new(2.2f, 2.4f, 0), new(-2.6f, 0.2f, 0.5f), new(0.3f, 1.0f, -2f)])
        {
            var (atReference, _) = camera.WorldToScreenPoint(p, Canvas.ReferenceSize);
            var (inWindow, inFront) = camera.WorldToScreenPoint(p, window);

            Assert.True(inFront);
            var expected = Canvas.ReferenceToWindow(atReference, window);
            Assert.True(Vector2.Distance(expected, inWindow) < 0.5f, $"{p} lands at {inWindow}, the UI's {atReference} is at {expected}");
            var ray = camera.ScreenPointToRay(inWindow, window);
            var toPoint = Vector3.Normalize(p - ray.Origin);
            // The points lie at different depths, so directions are compared instead of positions.
            // The bound allows an error of about a quarter of a degree.
            Assert.True(Vector3.Dot(toPoint, ray.Direction) > 0.99999f, $"the ray through {inWindow} misses {p}");
        }
    }
}
