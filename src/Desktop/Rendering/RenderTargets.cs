using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The off-screen images of a frame, remade when the window or the 3D resolution changes: the 3D scene (filtered, for
/// the post pass to sample between pixels), the post pass's output when the scene is drawn below the window's
/// resolution (filtered, to be scaled up), and the finished frame at the window's size, made only for screenshots
/// (the window is drawn straight into its own buffer).
/// </summary>
internal sealed class RenderTargets : IDisposable
{
    private RenderTexture2D _post, _frame;

    public RenderTexture2D Scene { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>Whether the scene is drawn below the window's resolution (and so goes through <see cref="Post"/>).</summary>
    public bool Scaled => Scene.Texture.Width != Width || Scene.Texture.Height != Height;

    public RenderTexture2D Post => _post.Id != 0 ? _post : _post = Filtered(Scene.Texture.Width, Scene.Texture.Height);
    public RenderTexture2D Frame => _frame.Id != 0 ? _frame : _frame = Raylib.LoadRenderTexture(Width, Height);

    /// <param name="scale">The 3D scene's share of the window's width and height.</param>
    public void Ensure(int width, int height, float scale)
    {
        int sceneWidth = Math.Max(1, (int)MathF.Round(width * scale)), sceneHeight = Math.Max(1, (int)MathF.Round(height * scale));
        if (width != Width || height != Height)
        {
            Unload(ref _frame);
            Width = width;
            Height = height;
        }
        if (sceneWidth == Scene.Texture.Width && sceneHeight == Scene.Texture.Height && Scene.Id != 0) return;
        var scene = Scene;
        Unload(ref scene);
        Unload(ref _post);
        Scene = Filtered(sceneWidth, sceneHeight);
    }

    private static RenderTexture2D Filtered(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    private static void Unload(ref RenderTexture2D target)
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    public void Dispose()
    {
        var scene = Scene;
        Unload(ref scene);
        Scene = default;
        Unload(ref _post);
        Unload(ref _frame);
    }
}
