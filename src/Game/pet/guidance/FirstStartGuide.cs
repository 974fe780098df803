using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Guidance;

/// <summary>
/// At the very first start a hand shows the two gestures nothing else explains: dragging food onto the dog's head,
/// and soap onto the dog. It waits until no panel is open (the day's login bonus opens at the same start), and goes
/// away for good at the first press anywhere, any key or its skip button. The press or key itself still reaches the
/// game: the guide covers nothing that takes touches and is no panel, so Esc still opens the pause menu.
/// </summary>
public sealed class FirstStartGuide : Component
{
    /// <summary>Set once the guide has gone; a key of our own.</summary>
    public const string SeenKey = "PawHouse.GuideSeen";
    public const string FeedText = "在商店买好吃的，按住拖到狗狗头上喂它";
    public const string WashText = "按住香皂，拖到狗狗身上搓一搓，再用淋浴冲干净";
    /// <summary>One showing of both gestures; they then start again.</summary>
    public const float Cycle = 2 * Lesson;
    private const float Lesson = 2.6f;

    internal SceneObject _root = null!;
    internal UIImage _hand = null!;
    internal UIImage _item = null!;
    internal UILabel _text = null!;
    internal Picture _food = null!, _soap = null!;
    /// <summary>The way of each lesson on the screen: from the item's button to the dog.</summary>
    internal Vector2 _foodFrom, _foodTo, _soapFrom, _soapTo;
    /// <summary>The window points the food and soap buttons are pinned to; the dog stays in the middle.</summary>
    internal Vector2 _foodAnchor = Anchors.Center, _soapAnchor = Anchors.Center;
    /// <summary>The hand picture's size, to put its fingertip on the point.</summary>
    internal float _handSize;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private float _time;

    public bool IsShowing => _root.ActiveSelf;

    /// <summary>Gone for good: the skip button, the first press or key.</summary>
    public void Dismiss()
    {
        World.Store.SetInt(SeenKey, 1);
        _root.SetActive(false);
        Enabled = false;
    }

    protected override void OnStart()
    {
        _root.SetActive(false);
        if (World.Store.GetInt(SeenKey) != 0) Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!_root.ActiveSelf)
        {
            if (EscapePanel.AnyShowing(World)) return;
            _time = 0;
            _root.SetActive(true);
        }
        else if (Pressed())
        {
            Dismiss();
            return;
        }
        Animate(_time % Cycle);
        _time += Time.UnscaledDeltaTime;
    }

    /// <summary>A press or a key; the program's own full-screen and screenshot keys leave the guide be.</summary>
    private bool Pressed()
    {
        var input = World.Input;
        if (input.PointerDown) return true;
        foreach (var k in Keys)
            if (k is not (Key.F11 or Key.F12) && input.WentDown(k)) return true;
        return false;
    }

    /// <summary>Each lesson: the hand presses on the item, carries it to the dog, and lets go.</summary>
    private void Animate(float t)
    {
        bool feeding = t < Lesson;
        float u = (feeding ? t : t - Lesson) / Lesson;
        var (from, to) = feeding ? (_foodFrom, _foodTo) : (_soapFrom, _soapTo);
        // In a window of another shape than the reference the button sits out by the window's margin.
        from += ((feeding ? _foodAnchor : _soapAnchor) * 2f - Vector2.One) * Canvas.Margin(World.Input.ScreenSize);
        _text.Text = feeding ? FeedText : WashText;
        _item.Picture = feeding ? _food : _soap;

        // 0–0.15 press, 0.15–0.6 carry, 0.6–0.85 at the dog (the soap rubs), 0.85–1 fade.
        float carry = Smooth((u - 0.15f) / 0.45f);
        var at = Vector2.Lerp(from, to, carry);
        if (!feeding && u > 0.6f) at.X += MathF.Sin((u - 0.6f) * 40f) * 36f * MathF.Min(1f, (1f - u) * 6f);
        float press = u < 0.15f ? 1f - 0.12f * Smooth(u / 0.15f) : 0.88f;
        float alpha = u < 0.08f ? u / 0.08f : u > 0.85f ? (1f - u) / 0.15f : 1f;
        // The food is eaten at the head; the soap stays in the hand.
        float itemScale = feeding && u > 0.6f ? MathF.Max(0f, 1f - (u - 0.6f) / 0.15f) : 1f;

        var offset = (new Vector2(0.5f) - GuideHand.Tip) * _handSize * press;
        _hand.Transform.LocalPosition = new Vector3(at + offset, 0);
        _hand.Transform.LocalScale = new Vector3(press);
        _hand.Color = Color.White with { A = alpha };
        _item.Transform.LocalPosition = new Vector3(at, 0);
        _item.Transform.LocalScale = new Vector3(itemScale * (u < 0.15f ? 1f : 0.85f));
        _item.Color = Color.White with { A = alpha * 0.9f };
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}
