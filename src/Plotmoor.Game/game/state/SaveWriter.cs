// Puts the records' fields into the settings store.
namespace Plotmoor.Game;

internal sealed class SaveWriter(ISettingsStore store, string prefix) : ISaveFields
{
    public void Field(string name, ref int value) => store.SetInt(prefix + name, value);
    public void Field(string name, ref float value) => store.SetFloat(prefix + name, value);
    public void Field(string name, ref string value) => store.SetString(prefix + name, value);

    // The store has no 64-bit values.
    public void Field(string name, ref long value) => store.SetString(prefix + name, Digits.Of(value));

    public void Field<T>(string name, ref List<T> values)
    {
        string key = prefix + name;
        bool written = values switch
        {
            List<int> ints => store.SetIntArray(key, ints),
            List<float> floats => store.SetFloatArray(key, floats),
            List<long> longs => store.SetStringArray(key, GameData.ChangeLongListToStringList(longs)),
            // A line break would split one entry into two and shift the rest of its list.
            List<string> texts => store.SetStringArray(key, texts.ConvertAll(text => text.Replace('\n', ' '))),
            _ => throw new NotSupportedException($"A list of {typeof(T).Name} cannot be saved."),
        };

        // An empty list writes nothing, so whatever an earlier save or an earlier game left there has to go.
        if (!written) store.DeleteKey(key);
    }
}
