using System.Runtime.InteropServices;
using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>A square framebuffer with only a depth texture, for shadow maps.</summary>
internal partial struct DepthTarget
{
    private const int GlDepthBufferBit = 0x100, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;

    public RenderTexture2D Target;

    public readonly int Size => Target.Depth.Width;
    public readonly Texture2D Depth => Target.Depth;

    public static bool TryMake(int size, out DepthTarget made, out string why)
    {
        made = default;
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        target.Texture.Width = target.Texture.Height = size;
        why = "No framebuffer for shadows.";
        if (target.Id == 0) return false;
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth = new Texture2D { Id = Rlgl.LoadTextureDepth(size, size, false), Width = size, Height = size, Mipmaps = 1 };
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        made = new DepthTarget { Target = target };
        why = "The shadow framebuffer is incomplete.";
        return complete;
    }

    /// <summary>Copies the whole depth into <paramref name="to"/>, which must be of the same size.</summary>
    public readonly void CopyDepthTo(DepthTarget to)
    {
        Rlgl.BindFramebuffer(GlReadFramebuffer, Target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, to.Target.Id);
        BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, GlDepthBufferBit);
        Rlgl.DisableFramebuffer();
    }

    // Raylib-cs binds this without its arguments.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    public void Dispose()
    {
        if (Target.Depth.Id != 0) Rlgl.UnloadTexture(Target.Depth.Id);
        if (Target.Id != 0) Rlgl.UnloadFramebuffer(Target.Id);
        Target = default;
    }
}
