using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Services;

/// <summary>
/// The sign-in and crash-reporting components of a scene, and the home screen's sign-in warning badge. Every scene
/// that can come first builds the components; only the first copy of each stays for the run.
/// </summary>
public static class ServicesSetup
{
    public const string SignInWarningName = "SignInWarning";
    /// <summary>Beside the room title, under the crystals.</summary>
    private static readonly Vector2 WarningPlace = new(276, 114);
    private static readonly Vector2 WarningSize = new(128, 46);

    public static void Build(World world, SceneObject? signInWarning = null)
    {
        var services = world.CreateObject("GameServices");
        services.AddComponent(new GameServices { _objToHide = signInWarning });
        services.AddComponent<CrashReporting>();
    }

    /// <summary>A small badge that says the player is not signed in; hidden until the sign-in says so.</summary>
    public static SceneObject SignInWarning(World world)
    {
        var canvas = UiBuilder.Canvas(world, "SignInCanvas").Transform;
        // A holder, so that hiding it takes the card's shadow along.
        var badge = UiBuilder.Rect(world, SignInWarningName, canvas, WarningPlace, WarningSize).Owner;
        UiBuilder.Anchor(badge, Anchors.TopLeft);
        var t = badge.Transform;
        UiKit.Card(world, "SignInWarningCard", t, Vector2.Zero, WarningSize, fill: ServicesPalette.WarningFill).RaycastTarget = false;
        UiKit.Picture(world, "SignInWarningIcon", t, new Vector2(-40, 0), 38, ServicesIcons.Warning);
        UiKit.Label(world, "SignInWarningText", t, new Vector2(16, 1), new Vector2(84, 40), "未登录", 22);
        badge.SetActive(false);
        return badge;
    }
}
