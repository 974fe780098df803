using System.Runtime.InteropServices;
using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>A square framebuffer with only a depth texture, for shadow maps.</summary>
internal partial struct DepthTarget
{
    private const int GlDepthBufferBit = 0x100, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9;
    private const int GlTexture2D = 0x0DE1, GlDepthComponent = 0x1902, GlDepthComponent16 = 0x81A5, GlUnsignedShort = 0x1403;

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
        Narrow(target.Depth.Id, size);
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        made = new DepthTarget { Target = target };
        why = "The shadow framebuffer is incomplete.";
        return complete;
    }

    /// <summary>Copies the whole depth into <paramref name="to"/>, which must be of the same size.</summary>
    public readonly void CopyDepthTo(DepthTarget to) => CopyDepthTo(to, new ShadowFootprint { X1 = Size, Y1 = Size });

    /// <summary>Copies the depth of one rectangle into the same place of <paramref name="to"/>.</summary>
    public readonly void CopyDepthTo(DepthTarget to, ShadowFootprint part)
    {
        if (part.IsEmpty) return;
        Rlgl.BindFramebuffer(GlReadFramebuffer, Target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, to.Target.Id);
        BlitFramebuffer(part.X0, part.Y0, part.X1, part.Y1, part.X0, part.Y0, part.X1, part.Y1, GlDepthBufferBit);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Sixteen bits of depth instead of the driver's pick (32 on the software rasteriser): the shaders' bias is 65 of
    /// their steps, and a 2048² map and its kept copy are 16 MB less. Where GL cannot be reached by name, it stays as made.
    /// </summary>
    private static void Narrow(uint texture, int size)
    {
        Rlgl.EnableTexture(texture);
        try { TexImage2D(GlTexture2D, 0, GlDepthComponent16, size, size, 0, GlDepthComponent, GlUnsignedShort, 0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        Rlgl.DisableTexture();
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glTexImage2D")]
    private static partial void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, nint pixels);

    // Raylib-cs binds this without its arguments. Raylib hands them to glBlitFramebuffer as they are: the "width" and
    // "height" are the far corner.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);

    public void Dispose()
    {
        if (Target.Depth.Id != 0) Rlgl.UnloadTexture(Target.Depth.Id);
        if (Target.Id != 0) Rlgl.UnloadFramebuffer(Target.Id);
        Target = default;
    }
}
