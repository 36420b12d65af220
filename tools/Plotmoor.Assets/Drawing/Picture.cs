// One output picture, and its rendering into a PNG that stays clean when the game scales it.
namespace Plotmoor.Assets;

internal sealed record Picture(string Path, int Width, int Height, Action<Sketch> Draw)
{
    // Drawing large and averaging down hides the seams that anti-aliasing leaves between touching faces.
    private const int Oversampling = 4;

    public static Picture Icon(string path, Action<Sketch> draw) => new(path, 128, 128, s =>
    {
        using (s.Lifted(2.5f))
            draw(s);
    });

    public byte[] Render()
    {
        using var large = new SKBitmap(Width * Oversampling, Height * Oversampling, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(large))
        {
            canvas.Clear();
            canvas.Scale(Oversampling);
            Draw(new Sketch(canvas));
        }

        byte[] pixels = AverageDown(large.GetPixelSpan());
        BleedColour(pixels);
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, pixels);
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9));
        return png?.ToArray() ?? throw new InvalidOperationException($"Could not encode {Path}");
    }

    /// <summary>Turns the large premultiplied pixels into straight-alpha pixels of the final size.</summary>
    private byte[] AverageDown(ReadOnlySpan<byte> large)
    {
        var sums = new int[Width * Height * 4];
        int largeWidth = Width * Oversampling;
        for (int i = 0; i < large.Length; i++)
        {
            var (y, x) = Math.DivRem(i / 4, largeWidth);
            sums[(y / Oversampling * Width + x / Oversampling) * 4 + i % 4] += large[i];
        }

        var pixels = new byte[sums.Length];
        for (int i = 0; i < sums.Length; i += 4)
        {
            int coverage = sums[i + 3];
            pixels[i + 3] = (byte)(coverage / (Oversampling * Oversampling));
            for (int channel = 0; channel < 3 && coverage > 0; channel++)
                pixels[i + channel] = (byte)Math.Min(255, (sums[i + channel] * 255 + coverage / 2) / coverage);
        }
        return pixels;
    }

    /// <summary>Gives each transparent pixel the nearest visible colour, so that filtering pulls in no black.</summary>
    private void BleedColour(byte[] pixels)
    {
        bool[] coloured = [.. Enumerable.Range(0, Width * Height).Select(i => pixels[i * 4 + 3] > 0)];
        var frontier = new Queue<int>(Enumerable.Range(0, coloured.Length).Where(i => coloured[i]));
        while (frontier.TryDequeue(out int from))
        {
            int x = from % Width;
            ReadOnlySpan<int> neighbours = [x > 0 ? from - 1 : -1, x < Width - 1 ? from + 1 : -1, from - Width, from + Width];
            foreach (int to in neighbours)
            {
                if (to < 0 || to >= coloured.Length || coloured[to])
                    continue;
                Array.Copy(pixels, from * 4, pixels, to * 4, 3);
                coloured[to] = true;
                frontier.Enqueue(to);
            }
        }
    }
}
