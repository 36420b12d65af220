// Draws one table's entries from the ranked source lines, so that a plan only has to state what makes its table special.
using System.Text.RegularExpressions;

namespace Plotmoor.WordTables;

/// <param name="candidates">The lines this table may hold, the most wanted first.</param>
/// <param name="earlier">The entries of the tables before this one.</param>
/// <param name="overlap">The share of this table's texts that should repeat those of earlier tables.</param>
/// <param name="lengthWeights">How common each length should be, from length 1 up.</param>
internal sealed class TableBuilder(List<string> candidates, IReadOnlySet<string> earlier, double overlap, int[] lengthWeights)
{
    private readonly ILookup<int, string> plainByLength =
        candidates.Where(word => Forms.Ideographs.IsMatch(word)).ToLookup(word => word.Length);
    private readonly HashSet<string> taken = [];
    private readonly Dictionary<int, int> takenByLength = [];
    private int takenFromEarlier;

    /// <summary>Reserves entries that fit the row without placing them, for the plan to pin, repeat or alter.</summary>
    public List<string> Pick(Row row, Regex form, int count, Func<string, bool>? condition = null)
    {
        var pool = candidates.Where(word => row.Fits(word.Length) && form.IsMatch(word) && condition?.Invoke(word) != false)
            .ToList();
        return [.. Enumerable.Range(0, count).Select(_ => TakeBest(pool) ?? throw Shortage($"{count} lines like {form}"))];
    }

    /// <summary>Keeps texts that a plan made up itself from being drawn again.</summary>
    public string[] Claim(string[] entries)
    {
        taken.UnionWith(entries);
        return entries;
    }

    public void Add(Row row, params (Regex Form, int Count)[] batches)
    {
        foreach (var (form, count) in batches)
            row.Add(Pick(row, form, count));
    }

    /// <summary>Puts the same plain entries into each of the rows.</summary>
    public void Share(int count, params Row[] rows)
    {
        for (var i = 0; i < count; i++)
        {
            var entry = TakePlain(rows);
            foreach (var row in rows)
                row.Add(entry);
        }
    }

    /// <summary>Gives each row its shortest and longest entry, and tops it up with plain ones.</summary>
    public string[][] Finish(params Row[] rows)
    {
        foreach (var row in rows)
        {
            foreach (var length in new[] { row.Shortest, row.Longest }.Where(length => !row.HasLength(length)))
                row.Add(Pick(row, Forms.Unbroken, 1, word => word.Length == length));
        }
        foreach (var row in rows)
            Share(row.MissingTexts, row);
        return [.. rows.Select(row => row.ToSlots())];
    }

    // Takes the length that is furthest behind its weight, which makes up for the lengths the other forms brought.
    private string TakePlain(Row[] rows) =>
        Enumerable.Range(1, lengthWeights.Length)
            .Where(length => rows.All(row => row.Fits(length)))
            .OrderBy(length => (takenByLength.GetValueOrDefault(length) + 1.0) / lengthWeights[length - 1])
            .Select(length => TakeBest(plainByLength[length]))
            .FirstOrDefault(word => word is not null) ?? throw Shortage("enough lines of ideographs");

    private string? TakeBest(IEnumerable<string> pool)
    {
        var wantsRepeat = takenFromEarlier < overlap * taken.Count;
        var free = pool.Where(word => !taken.Contains(word));
        var best = free.FirstOrDefault(word => earlier.Contains(word) == wantsRepeat) ?? free.FirstOrDefault();
        if (best is null)
            return null;

        taken.Add(best);
        takenByLength[best.Length] = takenByLength.GetValueOrDefault(best.Length) + 1;
        if (earlier.Contains(best))
            takenFromEarlier++;
        return best;
    }

    private static InvalidDataException Shortage(string wanted) => new($"The source lists do not hold {wanted}.");
}
