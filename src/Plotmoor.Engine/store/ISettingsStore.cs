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

    /// <summary>Why the last save failed; <see cref="SaveProblem.None"/> after one that reached the disk.</summary>
    SaveProblem Problem { get; }

    /// <summary>Keeps a copy of what was last saved, before damaged content is overwritten. Answers where, or null when that failed.</summary>
    string? KeepCopy();

    /// <summary>
    /// What opening the store found wrong and did about it, answered once; null when it opened whole and writable. A store
    /// that could not be written at first and has moved damage aside since answers once more, with where that is kept now.
    /// </summary>
    StoreNotice? TakeNotice();

    /// <summary>
    /// Replaces what is in memory with the last good copy, when the content it holds turned out to be unusable. Answers
    /// when the copy was made, in UTC; null when there is no such copy or it holds just what is in memory.
    /// </summary>
    DateTime? BringBackCopy();

    bool HasKey(string key) => Get(key) != null;
    string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;
    int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;
    float GetFloat(string key, float fallback = 0f) => Get(key) as float? ?? fallback;
}

/// <summary>Why a save did not reach the disk, as found at that attempt.</summary>
public enum SaveProblem
{
    None,
    Damaged,
    DiskFull,

    /// <summary>The folder cannot be written to.</summary>
    ReadOnly,

    /// <summary>Some other failure of the disk.</summary>
    NoDisk,

    /// <summary>A folder stands where a file of the store must go.</summary>
    InTheWay,

    /// <summary>A file of the store cannot be opened for writing.</summary>
    CannotOpen,

    /// <summary>Another copy of the game, or another program, holds the store.</summary>
    InUse,
}

/// <summary>How much of a damaged or missing store file came back.</summary>
public enum StoreRecovery { Whole, FromCopy, PartlyRead, NothingRead }

/// <param name="Recovery">Whole when the file was sound, though it may be read-only.</param>
/// <param name="DamagedFile">Where the damaged file is kept; null when it was sound, or missing altogether.</param>
/// <param name="CopyMade">When the copy that was brought back had been written, in UTC.</param>
/// <param name="ReadOnlyAt">
/// The folder or file that cannot be written, so that nothing is saved until it can be; null when saving works.
/// </param>
/// <param name="DamagedCopy">Where the last good copy is kept when it was damaged too; null when it was sound or missing.</param>
/// <param name="KeptBefore">
/// The damaged file that an earlier start kept aside and told of, when the missing store is that one; null otherwise.
/// </param>
/// <param name="Cause">Why <paramref name="ReadOnlyAt"/> cannot be written.</param>
public sealed record StoreNotice(
    StoreRecovery Recovery, string? DamagedFile, DateTime? CopyMade, string? ReadOnlyAt, string? DamagedCopy = null,
    string? KeptBefore = null, SaveProblem Cause = SaveProblem.None);
