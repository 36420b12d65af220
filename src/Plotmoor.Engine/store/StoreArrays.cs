// Arrays in the store, one text value each: numbers joined by "|", texts by a newline.
using System.Globalization;

namespace Plotmoor.Engine;

/// <summary>
/// An empty array is not written (the key keeps what it held and the setter answers false), and an absent key reads as
/// an empty array. The getters answer null for a value that is not such an array.
/// </summary>
public static class StoreArrays
{
    private const char NumberSeparator = '|', TextSeparator = '\n';

    public static bool SetIntArray(this ISettingsStore store, string key, IReadOnlyCollection<int> values) =>
        SetNumbers(store, key, values);

    public static bool SetFloatArray(this ISettingsStore store, string key, IReadOnlyCollection<float> values) =>
        SetNumbers(store, key, values);

    public static bool SetStringArray(this ISettingsStore store, string key, IReadOnlyCollection<string> values)
    {
        if (values.Count == 0) return false;
        if (values.Any(text => text.Contains(TextSeparator)))
        {
            // The format has no escaping: written as it is, the array would come back longer.
            Log.Error("store", $"\"{key}\" was not written: one of its texts holds a line break.");
            return false;
        }

        store.SetString(key, string.Join(TextSeparator, values));
        return true;
    }

    public static int[]? GetIntArray(this ISettingsStore store, string key) =>
        ParseNumbers<int>(Split(store, key, NumberSeparator));

    public static float[]? GetFloatArray(this ISettingsStore store, string key) =>
        ParseNumbers<float>(Split(store, key, NumberSeparator));

    public static string[]? GetStringArray(this ISettingsStore store, string key) => Split(store, key, TextSeparator);

    private static bool SetNumbers<T>(ISettingsStore store, string key, IReadOnlyCollection<T> values) where T : INumber<T>
    {
        if (values.Count == 0) return false;
        store.SetString(key, string.Join(NumberSeparator, values.Select(value => value.ToString(null, CultureInfo.InvariantCulture))));
        return true;
    }

    private static string[]? Split(ISettingsStore store, string key, char separator) => store.Get(key) switch
    {
        null => [],
        string text => text.Split(separator),
        _ => null,
    };

    private static T[]? ParseNumbers<T>(string[]? pieces) where T : struct, INumber<T>
    {
        if (pieces == null) return null;
        var values = new T[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!T.TryParse(pieces[i], CultureInfo.InvariantCulture, out values[i])) return null;
        }

        return values;
    }
}
