// How the child fills a store, so that a test can tell one whole save from a mix of two.
namespace Plotmoor.StoreChild;

public static class Generation
{
    public const string Key = "generation";

    public static string KeyName(int key) => $"k{key:000}";

    /// <summary>Long enough that one save spans many pages of the file, and different in every generation and key.</summary>
    public static string Value(int generation, int key, int length) =>
        $"{generation}:{key}:".PadRight(length, (char)('a' + (generation + key) % 26));

    /// <summary>The generation a value was written in, or null for anything the child never writes.</summary>
    public static int? Of(string value, int key, int length) =>
        int.TryParse(value.AsSpan(0, Math.Max(0, value.IndexOf(':'))), out int generation)
        && value == Value(generation, key, length) ? generation : null;
}
