using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.MiniGames.Building.Art;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// Tower building (build index 4): a crane swings storey after storey over a foundation standing in the harbour;
/// a tap lets the storey drop onto the tower. Each one that lands and comes to rest scores, one that falls into
/// the sea ends the run.
/// </summary>
public static class TowerScene
{
    public const int BuildIndex = 4;
    public const float WaterY = -8f;
    internal const string TapHint = "点击屏幕或按空格，放下积木";

    public static void Build(World world)
    {
        var hud = MiniGameUi.Build(world, coinsPerPoint: 1f);
        // Every storey that lands touches blocks it never touched: room for those contacts is made now.
        world.Physics.ReserveContacts(64);
        Lights(world);
        var (camera, rope) = TowerSceneCrane.Build(world);
        TowerSceneBlocks.Foundation(world, WaterY);
        TowerSceneHarbour.Build(world, camera.Transform, WaterY);
        hud.Controller._continueMiniGame = world.CreateObject("ContinueBuilding").AddComponent(new ContinueBuilding { _rope = rope });
        // The hint sits below the tower rather than across it.
        MiniGameUi.TapButton(world, hud, TapHint, rope.Drop, hintAt: new Vector2(640, 665));
        rope._playfield = hud.Canvas.Owner.GetComponent<Canvas>();
    }

    private static void Lights(World world)
    {
        LightKit.Sun(world, "Sun", null, new Vector3(0.45f, -0.7f, -0.55f), TowerPalette.Sunlight, 1.0f);
        LightKit.Ambient(world, null, TowerPalette.Ambient, 0.5f);
    }
}
