// A store's working copy. On its own it forgets everything at exit; a subclass makes it last.
namespace Plotmoor.Engine;

public class MemoryStore : ISettingsStore
{
    protected Dictionary<string, object> Values { get; } = [];

    /// <summary>Keys set to something new or deleted since the last successful save.</summary>
    protected HashSet<string> Changed { get; } = [];

    public SaveProblem Problem { get; protected set; } = SaveProblem.None;

    public object? Get(string key) => Values.GetValueOrDefault(key);
    public void SetString(string key, string value) => Set(key, value);
    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changed.Add(key);
    }

    public virtual void DeleteAll() => ClearAll();

    /// <summary>Always false here: nothing has reached a disk, and nobody should be told it has.</summary>
    public virtual bool Save()
    {
        Problem = SaveProblem.NoDisk;
        return false;
    }

    public virtual string? KeepCopy() => null;

    public virtual StoreNotice? TakeNotice() => null;

    public virtual DateTime? BringBackCopy() => null;

    /// <summary>Puts rows read from somewhere else in place of everything held, all of them to be written.</summary>
    protected void ReplaceAll(IReadOnlyDictionary<string, object> rows)
    {
        // Not DeleteAll: bringing rows back is no wipe by the player.
        ClearAll();
        foreach ((string key, object value) in rows)
        {
            Values[key] = value;
            Changed.Add(key);
        }
    }

    private void ClearAll()
    {
        Changed.UnionWith(Values.Keys);
        Values.Clear();
    }

    private void Set(string key, object value)
    {
        if (value.Equals(Get(key))) return;
        Values[key] = value;
        Changed.Add(key);
    }
}
