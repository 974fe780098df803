/*
 * Builds a fixed scene that rendering tests draw and compare by pixel. The constructor does the
 * work in order: world, camera, lights, three meshes through AddMesh, then the canvas elements.
 * The static colours and rectangles feed that setup and are visible to tests, so an expected pixel
 * can come from the same value that was drawn. Tests then change the exposed renderers and
 * components, or add meshes, before rendering the World.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>
/// A small world to render: a floor, a box, a dirty dog-shaded sphere, a sun and ambient light, a camera, and a
/// canvas with a rounded panel, a bar filled to 60 % and a Chinese label with an inline coin.
/// </summary>
internal sealed class RenderScene
{
    public static readonly Color Sky = Color.FromHex("#9fd3f0");
    public static readonly Color PanelColor = Color.FromHex("#30406a");
    public static readonly Color BarBack = Color.FromHex("#202020");
    public static readonly Color BarFill = Color.FromHex("#ff8c1a");
    public static readonly Color Coin = Color.FromHex("#ffd21f");
    public static readonly Rect Panel = new(40, 40, 520, 200);
    public static readonly Rect Bar = new(80, 80, 400, 40);
    public static readonly Rect Label = new(80, 150, 440, 60);
    public const string LabelText = "金币 100 <sprite index=22> Victory!";

    public RenderScene()
    {
        // The clock and random seed are constants, so two scenes built in one test start alike and
        // their pictures can be compared pixel by pixel.
        World = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 1, 1)), new GameRandom(1));
        var cam = World.CreateObject("Camera");
        Camera = cam.AddComponent<Camera>();
        Camera.Background = Sky;
        cam.Transform.Position = new Vector3(0, 2.2f, 5.5f);
        cam.Transform.LookAt(new Vector3(0, 0.6f, 0));

        var sun = World.CreateObject("Sun").AddComponent<Light>();
        // ShadowAndCullingTests repeats this vector as the sun's direction: from (3.5, 6, 4.5),
        // six times it lands on the floor at (-0.7, 0, 2.1). Change both together.
        sun.Transform.LookAt(new Vector3(-0.7f, -1f, -0.4f));
        sun.Intensity = 0.9f;
        var ambient = World.CreateObject("Ambient").AddComponent<Light>();
        ambient.Kind = LightKind.Ambient;
        ambient.Color = new Color(0.42f, 0.44f, 0.5f);

        // The floor is 0.2 thick and centred at -0.1, so its top lies at y = 0; the box and ball
        // are raised by half their height to rest on it.
        AddMesh("Floor", TestMeshes.Box(new Vector3(12, 0.2f, 12), Color.FromHex("#8fcf6a")), new Vector3(0, -0.1f, 0), "Toon");
        Box = AddMesh("Box", TestMeshes.Box(Vector3.One, Color.FromHex("#f08a4b")), new Vector3(-1.2f, 0.5f, 0), "Toon");
        Dog = AddMesh("Ball", TestMeshes.Sphere(0.7f, 24, 32, Color.FromHex("#f5e6c8")), new Vector3(1.1f, 0.7f, 0), "Dog");
        Dog.Material.SetFloat("_TransitionValue", 0.6f);

        var canvas = UiBuilder.Canvas(World, "Canvas").Transform;
        Image("Panel", canvas, Panel, PanelColor, 0.3f).Outline = Color.White;
        Image("BarBack", canvas, Bar, BarBack, 0f);
        BarImage = Image("BarFill", canvas, Bar, BarFill, 0f);
        BarImage.FillMethod = FillMethod.Horizontal;
        // 60 % of the 400 wide bar is 240, so the fill should end at x = 320 and BarBack show from
        // there to 480.
        BarImage.FillAmount = 0.6f;
        // The index must match the sprite tag in LabelText.
        World.Ui.SetInlineSprite(22, CoinPicture(64));
        LabelComponent = UiBuilder.Label(World, "Label", canvas, Label.Center, Size(Label), LabelText, 40, Color.White, align: TextAlign.Left);
    }

    public World World { get; }
    public Camera Camera { get; }
    public MeshRenderer Box { get; }
    public MeshRenderer Dog { get; }
    public UIImage BarImage { get; }
    public UILabel LabelComponent { get; }

    public MeshRenderer AddMesh(string name, Mesh mesh, Vector3 position, string shader)
    {
        var o = World.CreateObject(name);
        o.Transform.Position = position;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        // A new material per mesh keeps a setting such as the ball's _TransitionValue off the
        // others.
        r.Material = new Material(shader, Color.White);
        return r;
    }

    private UIImage Image(string name, Transform canvas, Rect rect, Color color, float roundness) =>
        UiBuilder.Image(World, name, canvas, rect.Center, Size(rect), color, roundness);

    private static Vector2 Size(Rect rect) => new(rect.Width, rect.Height);

    private static Picture CoinPicture(int size)
    {
        var p = new Picture("coin", size, size);
        // The centre lies between pixels: 31.5 for size 64. Pixel (0, 31) gives d of about 0.98
        // and is coin, while corner (0, 0) gives about 1.39 and stays clear.
        float c = (size - 1) / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / (size / 2f);
            p.SetPixel(x, y, d <= 1f ? Coin : Color.Clear);
        }
        return p;
    }
}
