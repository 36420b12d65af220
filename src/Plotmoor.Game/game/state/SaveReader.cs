// Fills the records' fields from the settings store. A field whose value is missing or unreadable keeps what it holds.
using System.Globalization;

namespace Plotmoor.Game;

internal sealed class SaveReader(ISettingsStore store, string prefix) : ISaveFields
{
    private int singleValues, singleValuesLost;

    /// <summary>The names of the keys that could not be read.</summary>
    public List<string> Lost { get; } = [];

    /// <summary>With most of it gone, what is left would be a new game with a few stray numbers in it.</summary>
    public bool MostIsLost => singleValuesLost * 2 > singleValues;

    public void Field(string name, ref int value) => value = Single(name, Stored(name) as int?) ?? value;
    public void Field(string name, ref string value) => value = Single(name, Stored(name) as string) ?? value;

    public void Field(string name, ref float value) =>
        value = Single<float?>(name, Stored(name) is float real && float.IsFinite(real) ? real : null) ?? value;

    public void Field(string name, ref long value) =>
        value = Single<long?>(name, IsLong(Stored(name) as string, out long whole) ? whole : null) ?? value;

    public void Field<T>(string name, ref List<T> values)
    {
        string key = prefix + name;
        object? read = values switch
        {
            List<int> => store.GetIntArray(key),
            List<float> => store.GetFloatArray(key),
            List<string> => store.GetStringArray(key),
            List<long> => store.GetStringArray(key) is { } texts && texts.All(text => IsLong(text, out _))
                ? GameData.ChangeStringListToLongList([.. texts])
                : null,
            _ => throw new NotSupportedException($"A list of {typeof(T).Name} cannot be loaded."),
        };

        if (read is IEnumerable<T> entries) values = [.. entries];
        else Lost.Add(name);
    }

    private static bool IsLong(string? text, out long value) => long.TryParse(text, CultureInfo.InvariantCulture, out value);

    private object? Stored(string name) => store.Get(prefix + name);

    private T? Single<T>(string name, T? read)
    {
        singleValues++;
        if (read != null) return read;
        singleValuesLost++;
        Lost.Add(name);
        return read;
    }
}
