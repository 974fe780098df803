using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Runner.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// What stands on the track: an obstacle slot every few metres with its variants for both lanes, gift boxes and
/// flying newspapers in the player's lane, and the finish line across both lanes.
/// </summary>
internal static class RunnerSceneTrack
{
    public const string ObstacleTag = "Obstacle";
    public const float FirstSlotX = 30f;
    public const float SlotSpacing = 24f;
    public const int SlotCount = 15;
    private const float LaneWidth = 2.8f;
    /// <summary>Metres from the camera where an obstacle or a gift takes its plainer look, as the track's stretches do.</summary>
    private const float FarPropFrom = 45f;
    private static readonly float[] BoxXs = [42f, 114f, 186f, 258f, 330f];
    private static readonly float[] PaperXs = [162f, 282f];

    public static void Build(World world, float playerZ, float botZ, float finishX, UILabel finishText)
    {
        var toon = ModelKit.Toon();
        var meshes = new VariantMeshes(Looks(far => RunnerPropMeshes.Hurdle(LaneWidth, 1.0f, far)),
            Looks(far => RunnerPropMeshes.HayBale(LaneWidth, 1.1f, far)), Looks(far => RunnerPropMeshes.RollBar(LaneWidth, 1.35f, far)),
            Looks(far => RunnerPropMeshes.HedgeTunnel(LaneWidth, 4f, 2.7f, far)));
        var marker = new MeshBuilder().Box(RunnerPalette.SlotMarker, Place.At(new Vector3(0, 0.05f, 0), new Vector3(0.3f, 0.1f, 7f))).Build("SlotMarker");
        for (int i = 0; i < SlotCount; i++)
        {
            var slot = world.CreateObject("ObstacleSlot" + i);
            slot.Transform.LocalPosition = new Vector3(FirstSlotX + i * SlotSpacing, 0, 0);
            var editor = ModelKit.Model(world, "EditorMesh", slot.Transform, Vector3.Zero, marker, toon);
            slot.AddComponent(new ObstacleSelector
            {
                _obstaclesLeft = Variants(world, slot.Transform, botZ, meshes, toon),
                _obstaclesRight = Variants(world, slot.Transform, playerZ, meshes, toon),
                _editorMesh = editor,
            });
        }

        var gift = Looks(far => RunnerPropMeshes.GiftBox(1.1f, far));
        foreach (float x in BoxXs)
        {
            var box = Trigger(world, "MysteryBox", null, new Vector3(x, 0, playerZ), 0, new Vector3(1.2f, 2.2f, 2.4f), new Vector3(0, 1.1f, 0), hazard: false);
            box.AddComponent<MysteryBox>();
            var look = ModelKit.Model(world, "Gift", box.Transform, new Vector3(0, 1.3f, 0), gift.Near, toon);
            look.GetComponent<MeshRenderer>()!.FarMeshes = gift.Far;
            look.AddComponent(new SpinBob { _degreesPerSecond = 80f, _bobHeight = 0.2f });
        }
        var paper = RunnerPropMeshes.Newspaper();
        foreach (float x in PaperXs)
        {
            var sheet = Trigger(world, "FlyingNewspaper", null, new Vector3(x, 2.65f, playerZ), RunnerScene.ObstacleLayer,
                new Vector3(0.8f, 2.6f, 2.6f), new Vector3(0, -0.9f, 0));
            sheet.AddComponent<NewsPaper>();
            Flutter(world, sheet.Transform, paper, toon);
        }

        var line = Trigger(world, "Finish", null, new Vector3(finishX, 0, 0), 0, new Vector3(1f, 4f, 8f), new Vector3(0, 2f, 0), hazard: false);
        line.AddComponent(new finish { m_Text = finishText });
    }

    /// <summary>A prop's mesh and its plainer look from afar, made by one builder.</summary>
    private sealed record PropLooks(Mesh Near, FarMesh[] Far);

    private static PropLooks Looks(Func<bool, Mesh> make) => new(make(false), [new(FarPropFrom, make(true))]);

    /// <summary>The four looks a lane of a slot may get: two to jump, one to roll under, one to run through.</summary>
    private sealed record VariantMeshes(PropLooks Hurdle, PropLooks Hay, PropLooks Bar, PropLooks Tunnel);

    private static List<SceneObject> Variants(World world, Transform slot, float z, VariantMeshes m, Material toon) =>
    [
        Obstacle(world, slot, "Hurdle", z, RunningState.Jumping, m.Hurdle, toon, new Vector3(0.5f, 2.2f, LaneWidth), 1.1f),
        Obstacle(world, slot, "HayBale", z, RunningState.Jumping, m.Hay, toon, new Vector3(1.1f, 2.2f, LaneWidth), 1.1f),
        Obstacle(world, slot, "RollBar", z, RunningState.Rolling, m.Bar, toon, new Vector3(0.5f, 2.6f, LaneWidth), 1.3f),
        Obstacle(world, slot, "HedgeTunnel", z, RunningState.Running, m.Tunnel, toon, new Vector3(4f, 3f, LaneWidth), 1.5f),
    ];

    private static SceneObject Obstacle(World world, Transform slot, string name, float z, RunningState state, PropLooks looks,
        Material toon, Vector3 size, float centreY)
    {
        var o = Trigger(world, name, slot, new Vector3(0, 0, z), RunnerScene.ObstacleLayer, size, new Vector3(0, centreY, 0));
        var look = ModelKit.Model(world, "Look", o.Transform, Vector3.Zero, looks.Near, toon);
        look.GetComponent<MeshRenderer>()!.FarMeshes = looks.Far;
        o.AddComponent(new RunningObstacle { RunningState = state, _model = look.Transform });
        o.SetActive(false);
        return o;
    }

    /// <summary>A newspaper's look: flapping and turning a little in the wind, under its trigger.</summary>
    internal static void Flutter(World world, Transform parent, Mesh paper, Material material)
    {
        var look = ModelKit.Model(world, "Sheet", parent, new Vector3(0, -0.5f, 0), paper, material);
        look.AddComponent(new SpinBob { _axis = Vector3.UnitX, _degreesPerSecond = 25f, _bobHeight = 0.25f, _bobSpeed = 5f });
    }

    /// <summary>An object with a box trigger; hazards carry the "Obstacle" tag.</summary>
    internal static SceneObject Trigger(World world, string name, Transform? parent, Vector3 at, int layer, Vector3 size, Vector3 centre,
        bool hazard = true)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        if (hazard) o.Tag = ObstacleTag;
        o.Layer = layer;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = centre;
        return o;
    }
}
