// Rows picked straight out of a damaged store file's pages, where SQLite can no longer walk the tree down to them.
using System.Buffers.Binary;
using System.Text;

namespace Plotmoor.Engine;

/// <summary>
/// The settings table has no row ids, so its rows live in the pages of an index tree, each cell a record of key and value,
/// in a leaf or, once only, in a page above the leaves. Every page that is still whole gives up its rows, wherever the pages
/// that lead to it were lost.
/// </summary>
internal static class StorePages
{
    private const int WalHeader = 32, FrameHeader = 24, InteriorIndexPage = 0x02, LeafIndexPage = 0x0A;
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The rows found in the file and its log, the newest image of each page first.</summary>
    public static Dictionary<string, object> Scavenge(string file)
    {
        byte[] data = File.ReadAllBytes(file);
        byte[] wal = File.Exists(file + "-wal") ? File.ReadAllBytes(file + "-wal") : [];
        int pageSize = PageSize(data, wal);
        int usable = pageSize - (data.Length >= 100 && IsHeader(data) ? data[20] : 0);
        Dictionary<int, ArraySegment<byte>> pages = Pages(data, wal, pageSize);

        var rows = new Dictionary<string, object>();
        foreach ((int number, ArraySegment<byte> page) in pages)
        {
            int start = number == 1 ? 100 : 0;
            if (page.Count <= start + 12 || page[start] is not (LeafIndexPage or InteriorIndexPage)) continue;
            // A page above the leaves has a child page number before each cell, and one more in its header.
            int header = page[start] == LeafIndexPage ? 8 : 12, child = page[start] == LeafIndexPage ? 0 : 4;
            int cells = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(start + 3));
            for (int cell = 0; cell < cells; cell++)
            {
                try
                {
                    int at = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(start + header + 2 * cell)) + child;
                    if (Row(Payload(page, at, usable, pages)) is ({ } key, { } value)) rows.TryAdd(key, value);
                }
                catch (Exception error) when (error is ArgumentException or IndexOutOfRangeException or DecoderFallbackException)
                {
                    // A damaged cell: the others on the page may still be whole.
                }
            }
        }

        return rows;
    }

    private static bool IsHeader(byte[] data) => data.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8);

    /// <summary>The page size the header gives, else the log's, else SQLite's usual one.</summary>
    private static int PageSize(byte[] data, byte[] wal)
    {
        if (data.Length >= 100 && IsHeader(data))
        {
            int size = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(16));
            if (size == 1) return 65536;
            if (size >= 512 && (size & (size - 1)) == 0) return size;
        }

        if (wal.Length >= WalHeader)
        {
            int size = (int)BinaryPrimitives.ReadUInt32BigEndian(wal.AsSpan(8));
            if (size is >= 512 and <= 65536 && (size & (size - 1)) == 0) return size;
        }

        return 4096;
    }

    /// <summary>Each page's newest image: the last frame of the log that belongs to its current run, else the file's.</summary>
    private static Dictionary<int, ArraySegment<byte>> Pages(byte[] data, byte[] wal, int pageSize)
    {
        var pages = new Dictionary<int, ArraySegment<byte>>();
        if (wal.Length >= WalHeader && BinaryPrimitives.ReadUInt32BigEndian(wal.AsSpan(8)) == pageSize)
        {
            ReadOnlySpan<byte> salts = wal.AsSpan(16, 8);
            for (int at = WalHeader; at + FrameHeader + pageSize <= wal.Length; at += FrameHeader + pageSize)
            {
                if (!wal.AsSpan(at + 8, 8).SequenceEqual(salts)) continue;
                int number = (int)BinaryPrimitives.ReadUInt32BigEndian(wal.AsSpan(at));
                if (number > 0) pages[number] = new ArraySegment<byte>(wal, at + FrameHeader, pageSize);
            }
        }

        for (int number = 1; number * (long)pageSize <= data.Length; number++)
            pages.TryAdd(number, new ArraySegment<byte>(data, (number - 1) * pageSize, pageSize));
        // A file cut inside a page still holds the cells that lie before the cut.
        int whole = data.Length / pageSize, rest = data.Length % pageSize;
        if (rest > 0 && !pages.ContainsKey(whole + 1))
        {
            var cut = new byte[pageSize];
            data.AsSpan(whole * pageSize, rest).CopyTo(cut);
            pages[whole + 1] = cut;
        }

        return pages;
    }

    /// <summary>A cell's whole payload, with the part that spilt onto overflow pages.</summary>
    private static byte[] Payload(ArraySegment<byte> page, int at, int usable, Dictionary<int, ArraySegment<byte>> pages)
    {
        long size = Varint(page, ref at);
        int most = (usable - 12) * 64 / 255 - 23, least = (usable - 12) * 32 / 255 - 23;
        if (size > 1 << 24) throw new ArgumentException("A cell larger than any row of the store.");
        long spill = least + (size - least) % (usable - 4);
        int local = size <= most ? (int)size : (int)(spill <= most ? spill : least);
        var payload = new byte[size];
        page.AsSpan(at, local).CopyTo(payload);
        int filled = local;
        int next = filled < size ? (int)BinaryPrimitives.ReadUInt32BigEndian(page.AsSpan(at + local)) : 0;
        for (int hops = 0; filled < size; hops++)
        {
            if (hops > pages.Count || !pages.TryGetValue(next, out ArraySegment<byte> overflow))
                throw new ArgumentException("The overflow chain is broken.");
            int take = (int)Math.Min(usable - 4, size - filled);
            overflow.AsSpan(4, take).CopyTo(payload.AsSpan(filled));
            filled += take;
            next = (int)BinaryPrimitives.ReadUInt32BigEndian(overflow.AsSpan(0));
        }

        return payload;
    }

    /// <summary>A record of a text key and an int, real or text value; nulls for anything else.</summary>
    private static (string?, object?) Row(byte[] record)
    {
        int at = 0;
        long headerSize = Varint(record, ref at);
        long keyType = Varint(record, ref at), valueType = Varint(record, ref at);
        if (at != headerSize || keyType < 13 || keyType % 2 == 0) return (null, null);
        int body = (int)headerSize;
        string key = Strict.GetString(record, body, (int)(keyType - 13) / 2);
        body += (int)(keyType - 13) / 2;
        object? value = valueType switch
        {
            >= 1 and <= 6 => Integer(record.AsSpan(body, valueType switch { 5 => 6, 6 => 8, _ => (int)valueType })),
            7 => BitConverter.Int64BitsToDouble(BinaryPrimitives.ReadInt64BigEndian(record.AsSpan(body))),
            8 => 0L,
            9 => 1L,
            >= 13 when valueType % 2 == 1 => Strict.GetString(record, body, (int)(valueType - 13) / 2),
            _ => null,
        };
        return value switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (key, (int)whole),
            long whole => (key, whole.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            double real => (key, (float)real),
            _ => (key, value),
        };
    }

    private static long Integer(ReadOnlySpan<byte> bytes)
    {
        long value = (sbyte)bytes[0];
        for (int i = 1; i < bytes.Length; i++) value = (value << 8) | bytes[i];
        return value;
    }

    private static long Varint(ReadOnlySpan<byte> bytes, ref int at)
    {
        long value = 0;
        for (int i = 0; i < 9; i++)
        {
            byte next = bytes[at++];
            if (i == 8) return (value << 8) | next;
            value = (value << 7) | (uint)(next & 0x7F);
            if ((next & 0x80) == 0) return value;
        }

        return value;
    }
}
