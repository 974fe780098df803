using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// A short message in a dark pill near the top of the screen, for what the player did that showed nothing else: not
/// enough coins, an advert that failed, a screenshot saved. One per world, kept across scene loads and in front of
/// every panel; a new message replaces the one showing. It takes no touches and counts unscaled time, so it also
/// fades out under a pause or an end panel.
/// </summary>
public sealed class Toast : Component
{
    public const string Name = "Toast";
    public const string TextName = "ToastText";
    public const int SortOrder = 30500;
    public const float Seconds = 1.8f;
    private const float FadeSeconds = 0.25f, FontSize = 26, Height = 54, Padding = 44;
    private static readonly Vector2 Place = new(640, 150);
    private static readonly Color Back = new(0.17f, 0.13f, 0.22f, 0.9f), Ink = Color.White;

    private UIImage _pill = null!;
    private UILabel _label = null!;
    private float _left;

    /// <summary>Shows <paramref name="text"/> in the world's toast, made on first use.</summary>
    public static void Show(World world, string text) => Of(world).Say(text);

    /// <summary>The text showing now, or null.</summary>
    public static string? Showing(World world) =>
        world.Services.Find<Toast>() is { IsRemoved: false } toast && toast._pill.Owner.ActiveSelf ? toast._label.Text : null;

    private static Toast Of(World world)
    {
        if (world.Services.Find<Toast>() is { IsRemoved: false } existing) return existing;
        var root = UiBuilder.Canvas(world, "ToastCanvas", SortOrder).Owner;
        root.KeepAcrossLoads();
        var pill = UiBuilder.Image(world, Name, root.Transform, Place, new Vector2(200, Height), Back, 1f);
        pill.RaycastTarget = false;
        UiBuilder.Anchor(pill, Anchors.Top);
        var label = UiBuilder.Label(world, TextName, pill.Transform, Vector2.Zero, new Vector2(200, Height - 6), "", FontSize, Ink, bold: true);
        var toast = root.AddComponent(new Toast { _pill = pill, _label = label });
        pill.Owner.SetActive(false);
        world.Services.Set(toast);
        return toast;
    }

    private void Say(string text)
    {
        _label.Text = text;
        float width = EstimatedWidth(text) + Padding;
        _pill.Rect.Size = new Vector2(width, Height);
        _label.Rect.Size = new Vector2(width, Height - 6);
        _left = Seconds;
        SetAlpha(1f);
        _pill.Owner.SetActive(true);
    }

    protected internal override void OnUpdate()
    {
        if (_left <= 0) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0) { _pill.Owner.SetActive(false); return; }
        if (_left < FadeSeconds) SetAlpha(_left / FadeSeconds);
    }

    private void SetAlpha(float a)
    {
        _pill.Color = Back with { A = Back.A * a };
        _label.Color = Ink with { A = a };
    }

    /// <summary>Wide characters (Chinese) take about the font size, narrow ones a little over half of it.</summary>
    private static float EstimatedWidth(string text)
    {
        float w = 0;
        foreach (char c in text) w += c > 0x2E80 ? FontSize : FontSize * 0.56f;
        return w;
    }
}
