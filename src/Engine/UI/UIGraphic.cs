namespace PawHouse.Engine;

/// <summary>Something drawn on the canvas that the pointer can hit.</summary>
public abstract class UIGraphic : Component
{
    private UIRect? _rect;

    public Color Color { get; set; } = Color.White;
    /// <summary>Whether the graphic raycaster sees it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => _rect ??= Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();

    /// <summary>A button or slider may tint the graphic without losing its own colour.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color DrawColor => Color * Tint;
}

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A picture or a plain (optionally rounded) coloured panel, with a fill amount for bars.</summary>
public sealed class UIImage : UIGraphic
{
    private float _fill = 1f;

    public Picture? Picture { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    /// <summary>0–1; how much of the image shows along its fill method.</summary>
    public float FillAmount { get => _fill; set => _fill = Math.Clamp(value, 0f, 1f); }
    /// <summary>Corner roundness for plain panels, 0–1 of the shorter side.</summary>
    public float Roundness { get; set; }
    public bool PreserveAspect { get; set; } = true;
    /// <summary>Optional outline drawn around plain panels.</summary>
    public Color? Outline { get; set; }
}

public enum TextAlign { Left, Center, Right }
public enum VerticalAlign { Top, Middle, Bottom }
