// The key-value store that holds the settings and the saved game.
namespace Plotmoor.Engine;

/// <summary>Changes are in memory until <see cref="Save"/>. A key that is absent or holds another type reads as the fallback.</summary>
public interface ISettingsStore
{
    /// <summary>The string, int or float under a key; null when absent.</summary>
    object? Get(string key);

    void SetString(string key, string value);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Makes all changes durable, together or not at all. After a failure they are tried again next time.</summary>
    bool Save();

    /// <summary>Keeps a copy of what was last saved, before damaged content is overwritten. False when that failed.</summary>
    bool KeepCopy();

    bool HasKey(string key) => Get(key) != null;
    string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;
    int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;
    float GetFloat(string key, float fallback = 0f) => Get(key) as float? ?? fallback;
}
