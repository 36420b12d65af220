// The game's compiled-in content. Each nested table is a set of parallel columns indexed by row; nothing writes them.
namespace Plotmoor.Game;

public sealed partial class GameConfig : Behaviour
{
    private static int[] ConsecutiveIds(int first, int count) => [.. Enumerable.Range(first, count)];

    private static T[] SameForAll<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    /// <summary>Picture paths numbered from 1, padded with zeros to <paramref name="digits"/>.</summary>
    private static string[] NumberedPaths(string prefix, int count, int digits) =>
        [.. Enumerable.Range(1, count).Select(number => prefix + $"{number}".PadLeft(digits, '0'))];

    private static TValue[] Column<TRow, TValue>(TRow[] rows, Converter<TRow, TValue> pick) => Array.ConvertAll(rows, pick);
}
