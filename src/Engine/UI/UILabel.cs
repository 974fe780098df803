namespace PawHouse.Engine;

/// <summary>
/// Text with light rich-text support: "&lt;sprite index=N&gt;" inserts inline icon N of the canvas sprite set,
/// "\n" or "&lt;br&gt;" breaks the line, "&lt;color=#RRGGBB&gt;…&lt;/color&gt;" colours a run.
/// </summary>
public sealed class UILabel : UIGraphic
{
    private string _text = "";
    private readonly List<RichRun> _runs = new();
    private bool _parsed;

    public UILabel() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set { if (value == _text) return; _text = value ?? ""; _parsed = false; }
    }

    public float FontSize { get; set; } = 28;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public Color? Outline { get; set; }
    public bool Bold { get; set; }

    /// <summary>The parsed text, made again only when the text changes, into the same list.</summary>
    public IReadOnlyList<RichRun> Runs
    {
        get
        {
            if (!_parsed)
            {
                RichText.Parse(_text, _runs);
                _parsed = true;
            }
            return _runs;
        }
    }
}
