// Carries out image effects on the graphics card, and keeps the pool of images they work in.
using Raylib_cs;

namespace Plotmoor.Desktop;

internal sealed class EffectDevice : IEffectDevice
{
    private const int FramesKeptIdle = 90;

    // A render target's first row is its bottom one.
    private static readonly Box Upright = new(0, 1, 1, 0);

    private readonly ShaderLibrary shaders = new();
    private readonly List<(Surface Image, long LastUsed)> idle = [];
    private readonly List<Surface> lent = [];
    private long frame;
    private Vector2 viewSize;

    // The surface whose pixels only some places of are wanted, and those places.
    private Surface? limited;
    private IReadOnlyList<Box> limits = [];

    public bool HasShader(string name) => shaders.PassesOf(name).Length > 0;

    IRenderImage IEffectDevice.GetTemporary(int width, int height) => GetTemporary(width, height);

    public Surface GetTemporary(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        int index = idle.Count - 1;
        while (index >= 0 && (idle[index].Image.Width, idle[index].Image.Height) != (width, height)) index--;
        // Making an image unbinds the surface that pending quads are meant for.
        Rlgl.DrawRenderBatchActive();
        Surface image = index < 0 ? Surface.OffScreen(width, height) : idle[index].Image;
        if (index >= 0) idle.RemoveAt(index);
        lent.Add(image);
        return image;
    }

    public void Release(IRenderImage image)
    {
        if (image is Surface surface && lent.Remove(surface)) idle.Add((surface, frame));
    }

    public void Blit(IRenderImage source, IRenderImage destination, Material? material = null, int? pass = null)
    {
        (var from, var to) = ((Surface)source, (Surface)destination);
        ReadOnlySpan<Shader> passes = material == null ? [] : shaders.PassesOf(material.Shader);
        if (passes.IsEmpty)
        {
            Copy(from, to);
            return;
        }

        if (pass is { } only) passes = passes.Slice(only, 1);
        for (int i = 0; i < passes.Length; i++)
        {
            Surface output = i == passes.Length - 1 ? to : GetTemporary(to.Width, to.Height);
            Raylib.BeginShaderMode(passes[i]);
            SetUniforms(passes[i], material!);
            Copy(from, output);
            Raylib.EndShaderMode();
            if (i > 0) Release(from);
            from = output;
        }
    }

    /// <summary>Runs effects one after the other, from a temporary image, which it releases, into the destination.</summary>
    public void Apply(List<ImageEffect> effects, Surface source, Surface destination) => ApplyAll(effects, source, destination);

    /// <summary>Copies an image into one of the same size, pixel for pixel.</summary>
    /// <param name="within">Where in the destination; null for all of it.</param>
    public void Copy(Surface source, Surface destination, IReadOnlyList<Box>? within)
    {
        (limited, limits) = within == null ? (null, []) : (destination, within);
        try
        {
            Copy(source, destination);
        }
        finally
        {
            (limited, limits) = (null, []);
        }
    }

    /// <summary>
    /// How far, in pixels, the effects carry a change of colour at this size: seen by running them over a lit square in the
    /// dark and measuring how far past its edges light arrives.
    /// </summary>
    public unsafe float ReachOf(List<ImageEffect> effects, int width, int height)
    {
        const int Side = 128;
        Surface source = GetTemporary(width, height), result = GetTemporary(width, height);
        var lit = new Box((width - Side) / 2, (height - Side) / 2, (width + Side) / 2, (height + Side) / 2);
        source.Bind();
        Textures.Clear(Color.Black);
        Textures.Draw(Rlgl.GetTextureIdDefault(), lit, Box.Unit, Color.White);
        ApplyAll(effects, source, result);
        result.Bind();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        float reach = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                byte* pixel = pixels + (y * width + x) * 4;
                if (pixel[0] == 0 && pixel[1] == 0 && pixel[2] == 0) continue;
                // The picture read comes upside down, which the square in the middle does not mind.
                float across = Math.Max(lit.Left - x, x + 1 - lit.Right), down = Math.Max(lit.Top - y, y + 1 - lit.Bottom);
                reach = Math.Max(reach, Math.Max(across, down));
            }
        }

        Raylib.MemFree(pixels);
        Release(result);
        return reach;
    }

    private void ApplyAll(List<ImageEffect> effects, Surface source, Surface destination)
    {
        for (int i = 0; i < effects.Count; i++)
        {
            Surface output = i == effects.Count - 1 ? destination : GetTemporary(source.Width, source.Height);
            try
            {
                effects[i].Render(this, source, output);
            }
            catch (Exception error) when (ErrorLog.Survive(error))
            {
                Copy(source, output);
            }

            Release(source);
            source = output;
        }
    }

    /// <summary>Takes back what an effect forgot to release, and frees the images that are no longer asked for.</summary>
    public void BeginFrame(Vector2 currentViewSize)
    {
        while (lent.Count > 0) Release(lent[^1]);
        frame++;
        // Dragging the window's edge would otherwise leave a set of images behind for every size on the way.
        bool resized = currentViewSize != viewSize;
        viewSize = currentViewSize;
        for (int i = idle.Count - 1; i >= 0; i--)
        {
            if (!resized && frame - idle[i].LastUsed < FramesKeptIdle) continue;
            idle[i].Image.Unload();
            idle.RemoveAt(i);
        }
    }

    private static void SetUniforms(Shader shader, Material material)
    {
        foreach ((string name, float value) in material.Floats)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, ShaderUniformDataType.Float);
        }

        foreach ((string name, Vector4 value) in material.Vectors)
        {
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, name), value, ShaderUniformDataType.Vec4);
        }
    }

    private void Copy(Surface source, Surface destination)
    {
        destination.Bind();
        Rlgl.DisableColorBlend();
        if (destination != limited)
        {
            Textures.Draw(source.Texture, destination.Bounds, Upright, Color.White);
        }
        else
        {
            foreach (Box limit in limits)
            {
                Box part = limit.Intersect(destination.Bounds);
                if (!part.IsEmpty) Textures.Draw(source.Texture, part, destination.Bounds.Map(part, Upright), Color.White);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
