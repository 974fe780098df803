using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The off-screen images of a frame, remade when the window changes size: the 3D scene (filtered, for the post pass to
/// sample between pixels) and the finished frame (scene plus UI), which is shown and saved as screenshots.
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    public RenderTexture2D Scene { get; private set; }
    public RenderTexture2D Frame { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool HasFrame { get; set; }

    public void Ensure(int width, int height)
    {
        if (width == Width && height == Height && Scene.Id != 0) return;
        Unload();
        Scene = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(Scene.Texture, TextureFilter.Bilinear);
        Frame = Raylib.LoadRenderTexture(width, height);
        Width = width;
        Height = height;
        HasFrame = false;
    }

    private void Unload()
    {
        if (Scene.Id != 0) Raylib.UnloadRenderTexture(Scene);
        if (Frame.Id != 0) Raylib.UnloadRenderTexture(Frame);
        Scene = default;
        Frame = default;
    }

    public void Dispose() => Unload();
}
