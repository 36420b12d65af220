// Somewhere to draw: the game view inside the window, or an off-screen image that effects can read.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class Surface : IRenderImage
{
    private uint framebuffer;
    private int left, bottom;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>0 for the window, which cannot be read.</summary>
    public uint Texture { get; private init; }

    public Box Bounds => new(0, 0, Width, Height);

    public static Surface OffScreen(int width, int height)
    {
        var surface = new Surface
        {
            Width = width, Height = height, framebuffer = Rlgl.LoadFramebuffer(),
            Texture = Textures.Create(width, height, PixelFormat.UncompressedR8G8B8A8),
        };
        Rlgl.FramebufferAttach(
            surface.framebuffer, surface.Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return surface;
    }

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

    public void Unload()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
