using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Draws the canvases over the scene in the UI's draw order. The canvas is fitted into the window (uniform scale,
/// centred). Alpha is blended so the frame stays opaque, which keeps screenshots identical to the screen.
/// </summary>
internal sealed class UiPass : IDisposable
{
    private const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    private readonly FontAtlas _font;
    private readonly PanelPainter _panels;
    private readonly ImageDrawer _images;
    private readonly LabelDrawer _labels;

    public UiPass(GameLog log, PictureTextures textures)
    {
        var font = FontFiles.Current;
        if (font.Warning is { } warning) log.Warning(warning);
        _font = new FontAtlas(log, font.Path);
        _panels = new PanelPainter(log);
        _images = new ImageDrawer(textures, _panels);
        _labels = new LabelDrawer(_font, textures);
    }

    public void Draw(World world, Vector2 window, long frame)
    {
        var list = world.Ui.DrawList();
        for (int i = 0; i < list.Count; i++)
            if (list[i] is UILabel label) _labels.Require(label);
        _font.Apply();

        var space = new UiSpace(window);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (int i = 0; i < list.Count; i++)
        {
            switch (list[i])
            {
                case UIImage image: _images.Draw(image, space, frame); break;
                case UILabel label: _labels.Draw(label, world, space, frame); break;
            }
        }
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        _panels.Dispose();
        _font.Dispose();
    }
}
