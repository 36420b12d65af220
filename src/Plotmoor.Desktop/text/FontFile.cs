// A TrueType font's characters and their exact widths. Raylib only gives widths rounded for one size, and layout needs none.
using System.Buffers.Binary;
using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using System.Text;

namespace Plotmoor.Desktop;

internal sealed class FontFile
{
    private const string Shipped = "fonts/wqy-microhei";

    // The character map that lists ranges of code points, each with its first glyph.
    private const int RangeMapFormat = 12, RangeBytes = 12;

    private readonly int ranges, rangeCount, widths, widthCount;
    private readonly float unitsPerEm;
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    // Mapped rather than read, so that only the parts the game's characters use take memory.
    private readonly MemoryMappedViewAccessor? view;
    private readonly unsafe byte* start;
    private readonly int length;

    private unsafe FontFile(MemoryMappedViewAccessor? view, byte* start, int length)
    {
        this.view = view;
        this.start = start;
        this.length = length;
        int header = Table("hhea"), map = RangeMap();
        unitsPerEm = UInt16(Table("head") + 18);
        Ascent = (short)UInt16(header + 4) / unitsPerEm;
        Height = Ascent - (short)UInt16(header + 6) / unitsPerEm;
        (widths, widthCount) = (Table("hmtx"), UInt16(header + 34));
        (ranges, rangeCount) = (map + 16, Int32(map + 12));
    }

    /// <param name="Drawn">The code point that is drawn for a character; 0 when nothing is.</param>
    /// <param name="Advance">In ems.</param>
    public readonly record struct Glyph(int Drawn, float Advance);

    public unsafe ReadOnlySpan<byte> Bytes => new(start, length);

    /// <summary>In ems above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>In ems from the highest point to the lowest.</summary>
    public float Height { get; }

    private static Task<FontFile>? shippedAhead;

    /// <summary>Reads the shipped font on a worker, for the next <see cref="LoadShipped"/>.</summary>
    public static void ReadAhead() => shippedAhead ??= Task.Run(ReadShipped);

    public static FontFile LoadShipped() =>
        Interlocked.Exchange(ref shippedAhead, null) is { } ahead ? ahead.GetAwaiter().GetResult() : ReadShipped();

    private static unsafe FontFile ReadShipped()
    {
        if (Services.Assets.FileOf(Shipped, ".ttf") is { } path)
        {
            try
            {
                using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
                MemoryMappedViewAccessor view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
                byte* start = null;
                view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
                return new FontFile(view, start + view.PointerOffset, (int)new FileInfo(path).Length);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // Read whole below, which says what is wrong.
            }
        }

        byte[] bytes = AssetFile.Read(Shipped, ".ttf") ?? throw new FileNotFoundException($"The font \"assets/{Shipped}.ttf\" is missing.");
        // Kept for the life of the program, as a mapped file would be.
        byte* copy = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, bytes.Length));
        bytes.CopyTo(new Span<byte>(copy, bytes.Length));
        return new FontFile(null, copy, bytes.Length);
    }

    public bool Has(Rune character) => IndexOf(character.Value) != 0;

    /// <summary>A character the font lacks is drawn as a question mark.</summary>
    public Glyph GlyphOf(Rune character) =>
        glyphs.TryGetValue(character, out Glyph known) ? known : glyphs[character] = Choose(character);

    /// <summary>The width of one line, in ems.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (Rune character in line.EnumerateRunes()) width += GlyphOf(character).Advance;
        return width;
    }

    private Glyph Choose(Rune character)
    {
        if (character.Value is '\r' or '\n') return default;
        if (Rune.IsWhiteSpace(character)) return new Glyph(0, AdvanceOf(Has(character) ? character.Value : ' '));
        UnicodeCategory category = Rune.GetUnicodeCategory(character);
        if (category is UnicodeCategory.Control or UnicodeCategory.Format) return default;
        if (Has(character)) return new Glyph(character.Value, AdvanceOf(character.Value));
        // Such as the selectors and skin tones that follow an emoji, which has had its question mark.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.ModifierSymbol) return default;
        return new Glyph('?', AdvanceOf('?'));
    }

    private float AdvanceOf(int codePoint) => UInt16(widths + 4 * Math.Min(IndexOf(codePoint), widthCount - 1)) / unitsPerEm;

    private int IndexOf(int codePoint)
    {
        for (int low = 0, high = rangeCount - 1; low <= high;)
        {
            int middle = (low + high) / 2, range = ranges + middle * RangeBytes;
            if (codePoint < Int32(range)) high = middle - 1;
            else if (codePoint > Int32(range + 4)) low = middle + 1;
            else return Int32(range + 8) + codePoint - Int32(range);
        }

        return 0;
    }

    private int Table(string tag)
    {
        for (int i = 0, record = 12; i < UInt16(4); i++, record += 16)
        {
            if (Ascii.Equals(Bytes.Slice(record, 4), tag)) return Int32(record + 8);
        }

        throw new InvalidDataException($"The font has no \"{tag}\" table.");
    }

    private int RangeMap()
    {
        int maps = Table("cmap");
        for (int i = 0; i < UInt16(maps + 2); i++)
        {
            int map = maps + Int32(maps + 8 + 8 * i);
            if (UInt16(map) == RangeMapFormat) return map;
        }

        throw new InvalidDataException("The font has no full Unicode character map.");
    }

    private ushort UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Bytes[offset..]);
    private int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(Bytes[offset..]);
}
