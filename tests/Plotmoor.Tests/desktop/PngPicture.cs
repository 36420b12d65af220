// Reads the pixels of a PNG file as the game writes them: 8 bits a channel, grey, RGB or RGBA, not interlaced.
using System.Buffers.Binary;
using System.IO.Compression;

namespace Plotmoor.Tests;

/// <summary>
/// Decodes a whole PNG from memory into raw channel bytes, so that tests can measure what was
/// drawn. Read walks the chunks, taking size and channel count from the header and joining the
/// compressed data, which it inflates and hands to Unfilter. Unfilter turns the stored differences
/// back into values, row by row, with Paeth as one of its predictions. Pixels then holds Width *
/// Height * Channels bytes without padding, top row first, which is the layout both measuring
/// methods and outside callers index into.
/// </summary>
public sealed record PngPicture(int Width, int Height, int Channels, byte[] Pixels)
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static PngPicture Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature)) throw new InvalidDataException("Not a PNG file.");
        (int width, int height, int channels) = (0, 0, 0);
        using var compressed = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum. The length
        // counts the data alone, hence the step of 12 + length; the checksum is passed over
        // unread.
        for (int at = Signature.Length; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced pictures are read.");
                channels = data[9] switch
                {
                    0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => throw new InvalidDataException($"Colour type {data[9]} is not read."),
                };
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split over several IDAT chunks at any byte, so the pieces
                // are joined before anything is inflated.
                compressed.Write(data);
            }

            at += 12 + length;
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress)) zlib.CopyTo(inflated);
        return new PngPicture(width, height, channels, Unfilter(inflated.ToArray(), width, height, channels));
    }

    /// <summary>The number of different pixel values.</summary>
    public int CountColours()
    {
        HashSet<int> colours = [];
        for (int at = 0; at < Pixels.Length; at += Channels)
        {
            // Up to four channels of 8 bits fill the int exactly, so different pixels never share
            // a key. Alpha counts too.
            int colour = 0;
            for (int channel = 0; channel < Channels; channel++) colour = colour << 8 | Pixels[at + channel];
            colours.Add(colour);
        }

        return colours.Count;
    }

    /// <summary>The mean of the colour channels over the whole picture, from 0 to 1.</summary>
    public double MeanBrightness()
    {
        // Leaves alpha out: 1 and 2 channels give 1, 3 and 4 give 3.
        int colours = Math.Max(1, Channels - (Channels % 2 == 0 ? 1 : 0));
        long sum = 0;
        for (int at = 0; at < Pixels.Length; at += Channels)
        {
            for (int channel = 0; channel < colours; channel++) sum += Pixels[at + channel];
        }

        return sum / (255.0 * colours * Width * Height);
    }

    private static byte[] Unfilter(byte[] rows, int width, int height, int channels)
    {
        // Each stored row has one filter byte before its pixels: 540 RGB pixels make a stride of
        // 1620 and a stored row of 1621.
        int stride = width * channels;
        if (rows.Length < height * (stride + 1)) throw new InvalidDataException("The picture's data is cut short.");
        byte[] pixels = new byte[height * stride];
        for (int y = 0; y < height; y++)
        {
            byte filter = rows[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                int raw = rows[y * (stride + 1) + 1 + x];
                // Predictions use finished pixels, so rows must go from the top and bytes from the
                // left. The left neighbour is the same channel one pixel back, and neighbours
                // outside the picture count as 0.
                int left = x >= channels ? pixels[y * stride + x - channels] : 0;
                int up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int upLeft = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                int predicted = filter switch
                {
                    0 => 0, 1 => left, 2 => up, 3 => (left + up) / 2, 4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Unknown row filter {filter}."),
                };
                // The sum wraps at 256, as the filters require: 250 + 10 gives 4.
                pixels[y * stride + x] = (byte)(raw + predicted);
            }
        }

        return pixels;
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        // Picks the neighbour nearest the estimate, ties going to left, then up. For left 50, up
        // 80 and upLeft 60 the estimate is 70, the distances are 20, 10 and 10, and up wins.
        int estimate = left + up - upLeft;
        (int toLeft, int toUp, int toUpLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
