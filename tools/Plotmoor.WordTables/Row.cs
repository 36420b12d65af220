// One row of a table while it is being put together: entries pinned to their slots, and loose ones that flow around them.
using System.Text;

namespace Plotmoor.WordTables;

internal sealed class Row(int slots, int distinct, int shortest, int longest, bool sorted = false)
{
    // The common ideographs are numbered by their pinyin reading in this code page, and unlike a culture's collation
    // it is the same on every machine.
    private static readonly Encoding ReadingOrder = CodePagesEncodingProvider.Instance.GetEncoding(936)!;

    private readonly Dictionary<int, string> pinned = [];
    private readonly List<string> loose = [];
    private readonly HashSet<string> texts = [];

    public int Shortest => shortest;
    public int Longest => longest;
    public int MissingTexts => distinct - texts.Count;

    public bool Fits(int length) => length >= shortest && length <= longest;

    public bool HasLength(int length) => texts.Any(text => text.Length == length);

    public void Add(params IEnumerable<string> entries)
    {
        foreach (var entry in entries)
        {
            loose.Add(entry);
            texts.Add(entry);
        }
    }

    public void Pin(int firstSlot, params IEnumerable<string> entries)
    {
        foreach (var (offset, entry) in entries.Index())
        {
            pinned.Add(firstSlot + offset, entry);
            texts.Add(entry);
        }
    }

    /// <summary>The finished row. Spare slots repeat plain entries, which leaves the counts of the other forms alone.</summary>
    public string[] ToSlots()
    {
        var plain = loose.Where(entry => Forms.Ideographs.IsMatch(entry)).ToList();
        var others = loose.Where(entry => !Forms.Ideographs.IsMatch(entry)).ToList();
        var plainSlots = slots - pinned.Count - others.Count;
        if (MissingTexts != 0 || plainSlots < plain.Count)
            throw new InvalidDataException($"A row of {slots} slots and {distinct} texts was given more than it holds.");

        var entries = Stretch(plain, plainSlots).Concat(others);
        var flow = new Queue<string>(sorted ? entries.OrderBy(ReadingKey, StringComparer.Ordinal) : entries);
        return [.. Enumerable.Range(0, slots).Select(slot => pinned.GetValueOrDefault(slot) ?? flow.Dequeue())];
    }

    /// <summary>Spreads the entries over more slots than there are entries, each copy right after its original.</summary>
    public static List<string> Stretch(List<string> entries, int slots) =>
        [.. Enumerable.Range(0, slots).Select(slot => entries[slot * entries.Count / slots])];

    public static string ReadingKey(string entry) => Convert.ToHexString(ReadingOrder.GetBytes(entry.ToUpperInvariant()));
}
