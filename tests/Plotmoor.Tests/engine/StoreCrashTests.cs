// A game killed in the middle of saving: the store it leaves opens and holds one whole save, the last or the one before.
using System.Diagnostics;
using Plotmoor.StoreChild;

namespace Plotmoor.Tests;

public sealed class StoreCrashTests : SavesFolder
{
    // Enough keys of enough text that one save spans many pages, as the game's 90 keys do.
    private const int Keys = 90, Length = 2000, Rounds = 6;

    // Far more than a start and a few saves take; only a child that hangs gets near it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);


    [Fact]
    public async Task AKillInTheMiddleOfSavesLeavesTheOldOrTheNewSaveWhole()
    {
        var random = new Random(2026);
        int before = 0;
        for (int round = 0; round < Rounds; round++)
        {
            List<int> committed = await KillWhileSaving(savesFirst: 2 + round, thenMilliseconds: random.Next(0, 25));
            Assert.NotEmpty(committed);

            using SqliteStore file = SqliteStore.Open(saves.Path);
            ISettingsStore store = file;
            int generation = store.GetInt(Generation.Key);
            Assert.InRange(generation, committed[^1], committed[^1] + 1);
            Assert.True(generation > before);
            Assert.All(Enumerable.Range(0, Keys), key =>
                Assert.Equal(generation, Generation.Of(store.GetString(Generation.KeyName(key)), key, Length)));
            before = generation;
        }

        Assert.Empty(Directory.GetFiles(saves.Path, "*.damaged-*"));
    }

    /// <summary>Runs the child until it has reported some saves, kills it and answers the generations it reported.</summary>
    private async Task<List<int>> KillWhileSaving(int savesFirst, int thenMilliseconds)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { Path.Combine(AppContext.BaseDirectory, "Plotmoor.StoreChild.dll"), saves.Path, $"{Keys}", $"{Length}" })
            start.ArgumentList.Add(argument);
        using Process child = Process.Start(start)!;
        var committed = new List<int>();
        try
        {
            while (committed.Count < savesFirst)
            {
                string line = await child.StandardOutput.ReadLineAsync().WaitAsync(Patience)
                    ?? throw new InvalidOperationException($"The child ended early: {child.StandardError.ReadToEnd()}");
                committed.Add(int.Parse(line));
            }

            // A second copy of the game is turned away while the first one is running, whatever it is doing.
            Assert.Throws<StoreInUseException>(() => SqliteStore.Open(saves.Path));
            await Task.Delay(thenMilliseconds);
        }
        finally
        {
            // SIGKILL: nothing in the child gets to run any more, as in a crash or a power cut of the process.
            child.Kill();
            await child.WaitForExitAsync().WaitAsync(Patience);
        }

        while (await child.StandardOutput.ReadLineAsync() is { } late) committed.Add(int.Parse(late));
        return committed;
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath!
        : "dotnet";
}
