// Finds out whether the window still holds a frame after showing it, which lets the next frame redraw only what changed.
using Raylib_cs;

namespace Plotmoor.Desktop;

/// <summary>
/// Two whole frames each leave a different near-black dot in the bottom left pixel; each dot is looked for after its frame
/// was shown. Drivers that swap between buffers, or leave the one drawn in undefined, fail and are drawn for in full.
/// </summary>
internal sealed class KeptFrames(bool probe)
{
    private static readonly Color[] Dots = [Color.Hex(0x010203), Color.Hex(0x030201)];

    private int dotted = -1, found;
    private bool failed = !probe;

    public bool Work => found == Dots.Length;

    /// <summary>Looks again, as after the window changed size, which may have given it new buffers.</summary>
    public void Restart()
    {
        if (!failed) (dotted, found) = (-1, 0);
    }

    /// <summary>Before anything is drawn: whether the dot left before the last showing is still there.</summary>
    public unsafe void Check()
    {
        if (dotted < 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(0);
        byte* pixel = Rlgl.ReadScreenPixels(1, 1);
        Color dot = Dots[dotted];
        bool there = pixel[0] == Textures.ToByte(dot.R) && pixel[1] == Textures.ToByte(dot.G) && pixel[2] == Textures.ToByte(dot.B);
        Raylib.MemFree(pixel);
        dotted = -1;
        if (there) found++;
        else failed = true;
    }

    /// <summary>After a whole frame is drawn into the window: answers whether it left a dot, which the next must cover.</summary>
    public bool Mark(Surface window)
    {
        if (failed || Work) return false;
        dotted = found;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Textures.Draw(Rlgl.GetTextureIdDefault(), new Box(0, window.Height - 1, 1, window.Height), Box.Unit, Dots[dotted]);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        return true;
    }
}
