namespace PawHouse.Engine;

public sealed partial class World
{
    private UiSystem? _ui;

    /// <summary>The canvases, the graphic raycaster and pointer events.</summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);
}
