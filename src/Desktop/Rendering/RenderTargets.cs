using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The off-screen images of a frame, remade when the window or the 3D resolution changes: the 3D scene (filtered, for
/// the post pass to sample between pixels and to scale up) and the finished frame (scene plus UI) at the window's full
/// size, which is shown and saved as screenshots.
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    public RenderTexture2D Scene { get; private set; }
    public RenderTexture2D Frame { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool HasFrame { get; set; }

    /// <param name="scale">The 3D scene's share of the window's width and height.</param>
    public void Ensure(int width, int height, float scale)
    {
        int sceneWidth = Math.Max(1, (int)MathF.Round(width * scale)), sceneHeight = Math.Max(1, (int)MathF.Round(height * scale));
        if (width != Width || height != Height || Frame.Id == 0)
        {
            if (Frame.Id != 0) Raylib.UnloadRenderTexture(Frame);
            Frame = Raylib.LoadRenderTexture(width, height);
            Width = width;
            Height = height;
            HasFrame = false;
        }
        if (sceneWidth == Scene.Texture.Width && sceneHeight == Scene.Texture.Height && Scene.Id != 0) return;
        if (Scene.Id != 0) Raylib.UnloadRenderTexture(Scene);
        Scene = Raylib.LoadRenderTexture(sceneWidth, sceneHeight);
        Raylib.SetTextureFilter(Scene.Texture, TextureFilter.Bilinear);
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
