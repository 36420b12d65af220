// Somewhere to draw: the game view inside the window, or an off-screen image that effects can read.
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class Surface : IRenderImage
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBuffer = 0x4000;

    private uint framebuffer;
    private int left, bottom;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>0 for the window, which cannot be read.</summary>
    public uint Texture { get; private init; }

    public Box Bounds => new(0, 0, Width, Height);

    /// <param name="pixelForPixel">
    /// Only ever drawn at its own size: read at the nearest pixel, so that any part copied holds just what the whole would.
    /// Read between pixels, a part's slightly different coordinates can move a colour by one step.
    /// </param>
    public static Surface OffScreen(int width, int height, bool pixelForPixel = false)
    {
        var surface = new Surface
        {
            Width = width, Height = height, framebuffer = Rlgl.LoadFramebuffer(),
            Texture = Textures.Create(width, height, PixelFormat.UncompressedR8G8B8A8),
        };
        if (pixelForPixel) Textures.SetNearest(surface.Texture);
        Rlgl.FramebufferAttach(
            surface.framebuffer, surface.Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return surface;
    }

    /// <summary>
    /// Read at the nearest pixel, with its colours in the order of a Linux window's, so that the software renderer copies
    /// it there as it is, which costs it less than reordering every pixel; in the usual order elsewhere.
    /// </summary>
    public static unsafe Surface LikeTheWindow(int width, int height)
    {
        var surface = new Surface
        {
            Width = width, Height = height, framebuffer = Rlgl.LoadFramebuffer(),
            Texture = Textures.Create(width, height, PixelFormat.UncompressedR8G8B8A8),
        };
        if (OperatingSystem.IsLinux())
        {
            try
            {
                // Given in that order, without a size of its own, the driver keeps it so.
                Rlgl.EnableTexture(surface.Texture);
                TexImage2D(Texture2D, 0, Rgba, width, height, 0, Bgra, UnsignedByte, null);
                Rlgl.DisableTexture();
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Kept as it was made.
            }
        }

        Textures.SetNearest(surface.Texture);
        Rlgl.FramebufferAttach(
            surface.framebuffer, surface.Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return surface;
    }

    private const int Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;

    [DllImport("libGL.so.1", EntryPoint = "glTexImage2D")]
    private static extern unsafe void TexImage2D(
        int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels);

    /// <summary>Makes the window's surface cover the game view.</summary>
    public void Cover(Letterbox view)
    {
        (Width, Height) = ((int)view.Size.X, (int)view.Size.Y);
        (left, bottom) = ((int)view.Corner.X, (int)(view.Window.Y - view.Corner.Y) - Height);
    }

    /// <summary>Sends what is drawn next here, measured in pixels from the top left.</summary>
    public void Bind()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(left, bottom, Width, Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Width, Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Copies the pixels, as they are, over all of a surface of the same size, and leaves that surface bound.</summary>
    public void CopyTo(Surface destination)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination.framebuffer);
        // Raylib hands these on as they are: corners, not sizes.
        BlitFramebuffer(
            left, bottom, left + Width, bottom + Height, destination.left, destination.bottom,
            destination.left + destination.Width, destination.bottom + destination.Height, ColourBuffer);
        destination.Bind();
    }

    /// <summary>
    /// Copies the pixels of a part, in whole pixels from the top left, to another surface of the same size, moved by whole
    /// pixels; what would land outside it is left out. Leaves nothing bound.
    /// </summary>
    public void CopyPartTo(Surface destination, Box part, Vector2 by)
    {
        part = part.Intersect(Bounds).Intersect(destination.Bounds.Move(-by));
        if (part.IsEmpty) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination.framebuffer);
        (int x, int y) = ((int)by.X, (int)by.Y);
        (int l, int t, int r, int b) = ((int)part.Left, (int)part.Top, (int)part.Right, (int)part.Bottom);
        BlitFramebuffer(
            left + l, bottom + Height - b, left + r, bottom + Height - t,
            destination.left + l + x, destination.bottom + destination.Height - b - y,
            destination.left + r + x, destination.bottom + destination.Height - t - y, ColourBuffer);
    }

    // The binding in the package takes no arguments; the library's function takes corners, a mask and nothing else.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(
        int sourceLeft, int sourceBottom, int sourceRight, int sourceTop,
        int left, int bottom, int right, int top, int mask);

    /// <summary>
    /// The kept picture where it has this size; otherwise it is let go and one of this size made in its place. Pending quads
    /// are drawn first, since letting go of an image or making one unbinds the surface they are meant for.
    /// </summary>
    public static Surface Sized([NotNull] ref Surface? kept, int width, int height, Func<int, int, Surface> make)
    {
        if (kept != null && (kept.Width, kept.Height) == (width, height)) return kept;
        Rlgl.DrawRenderBatchActive();
        kept?.Unload();
        return kept = make(width, height);
    }

    public void Unload()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
