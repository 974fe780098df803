namespace PawHouse.Engine;

/// <summary>A pressable control: clicks when pressed and released over it while interactable.</summary>
public sealed class UIButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Action? _onClick;

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }
    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);
    /// <summary>The graphic the tints apply to; the image on the same object unless set.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public void AddListener(Action onClick) => _onClick += onClick;

    /// <summary>Presses the button as a click would (only when interactable).</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        _onClick?.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) { if (Interactable) IsPressed = true; }
    void IPointerUpHandler.OnPointerUp(PointerEvent e) => IsPressed = false;
    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Click();

    protected internal override void OnDisabled() => IsPressed = false;

    protected internal override void OnLateUpdate()
    {
        var target = TargetGraphic ??= Owner.GetComponent<UIGraphic>();
        if (target is null) return;
        target.Tint = !Interactable ? DisabledTint : IsPressed ? PressedTint : NormalTint;
    }
}

/// <summary>A horizontal slider; dragging anywhere on it sets the value.</summary>
public sealed class UISlider : Component, IPointerDownHandler, IDragHandler
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, MinValue, MaxValue);
            if (v == _value) return;
            _value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>0–1 position of the value between min and max.</summary>
    public float Normalized => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => SetFrom(e);
    void IDragHandler.OnDrag(PointerEvent e) => SetFrom(e);

    private void SetFrom(PointerEvent e)
    {
        if (!Interactable) return;
        var r = Owner.GetComponent<UIRect>()?.CanvasRect ?? default;
        if (r.Width <= 0) return;
        Value = MinValue + Math.Clamp((e.Position.X - r.X) / r.Width, 0f, 1f) * (MaxValue - MinValue);
    }
}
