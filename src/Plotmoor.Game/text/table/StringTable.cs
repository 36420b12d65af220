// Arranges the texts, which are written side by side in the other files of this class, into one row per language.
namespace Plotmoor.Game;

internal static partial class StringTable
{
    private const int IdCount = 639;
    private const int PlotCount = 50;
    private const int FirstPlotNameId = 115;
    private const int FirstPlotInfoId = 165;
    private const int FirstSpareId = 592;

    private readonly record struct Entry(int Id, string Simplified, string Traditional, string English);

    public static string[][] BuildRows()
    {
        Entry[] entries =
        [
            .. Labels(), .. Rivals(), .. Plots(), .. Facilities(), .. Goals(),
            .. Employees(), .. Skills(), .. Messages(), .. Dialogs(), .. Spares(),
        ];
        string[][] rows = [new string[IdCount], new string[IdCount], new string[IdCount]];
        foreach (Entry entry in entries)
        {
            rows[0][entry.Id] = entry.Simplified;
            rows[1][entry.Id] = entry.Traditional;
            rows[2][entry.Id] = entry.English;
        }
        return rows;
    }

    /// <summary>The default name and the description of each plot, which differ only by number.</summary>
    private static IEnumerable<Entry> Plots()
    {
        for (int plot = 0; plot < PlotCount; plot++)
        {
            int number = plot + 1;
            string name = $"Qev{number:00}";
            yield return new(FirstPlotNameId + plot, name, name, name);
            yield return new(FirstPlotInfoId + plot, $"楼盘简介{number}", $"樓盤簡介{number}", $"樓盤簡介{number}");
        }
    }

    /// <summary>The unused ids at the end of the table.</summary>
    private static IEnumerable<Entry> Spares() =>
        Enumerable.Range(FirstSpareId, IdCount - FirstSpareId).Select(id => new Entry(id, "预留", "预留", "Reserved"));
}
