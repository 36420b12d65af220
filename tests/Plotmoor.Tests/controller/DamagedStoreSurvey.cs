// Damages 200 copies of one game in progress on disk, starts the game on each and counts what the player gets back.
// Run on request only: PLOTMOOR_SURVEY=<file for the table> ./test.sh --filter DamagedStoreSurvey
using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Measures how well a game in progress survives a damaged store. CountWhatComesBack has
/// MakeTheGameInProgress leave two model folders, one closed in order and one copied while the
/// store was open; each case works on a fresh copy of one of them. That copy is damaged, then Start
/// opens and loads the game on it and sorts the result into an Outcome by money and number of
/// buildings, and the results become one table for each variant. The draws come from one Random
/// with a fixed seed, so the order of the cases decides which damage each gets.
/// </summary>
public sealed class SurveyFactAttribute : FactAttribute
{
    public SurveyFactAttribute()
    {
        // The pattern fails for null as well as for an empty string, so the survey runs when the
        // variable holds some text.
        if (Environment.GetEnvironmentVariable("PLOTMOOR_SURVEY") is not { Length: > 0 }) Skip = "Set PLOTMOOR_SURVEY to a file for the table.";
    }
}

public sealed class DamagedStoreSurvey(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// If the store's copy goes by another name, no copy is found in the clean folder and the two
    /// variants that touch it drop out of the table.
    /// </summary>
    private const string CopyName = "settings.last-good.db";
    /// <summary>
    /// SQLite's default page size, the unit in which ZeroPage works.
    /// </summary>
    private const int Page = 4096;

    // The game as the last good copy holds it, some minutes before the last save.
    private const long CopyMoney = -1_717_171_717;

    // What the player may be told about the save, by this version or an earlier one, in any language: a damaged store may
    // have lost the player's choice of English.
    private static readonly string[] AboutTheSave = ["damaged", "missing", "cannot be written", "could not be saved", "new game has been started",
        "损坏", "不见", "无法写入", "保存失败", "新游戏", "損壞", "不見", "無法寫入", "儲存失敗", "新遊戲"];

    private readonly TempDirectory work = new();
    private readonly Random random = new(13);
    private long lastMoney;

    private string Clean => Path.Combine(work.Path, "clean");
    /// <summary>
    /// Taken while the store is still open, so it can hold the write-ahead log and shared-memory
    /// files that an orderly close clears away.
    /// </summary>
    private string Crashed => Path.Combine(work.Path, "crashed");

    public void Dispose() => work.Dispose();

    /// <summary>
    /// Last is the money of the last save with three buildings, Copy is CopyMoney with one, NewGame
    /// is the starting money with none. Partly is what fits none of these; Crash covers an
    /// exception or an error the app reported.
    /// </summary>
    private enum Outcome { Last, Copy, Partly, NewGame, Crash }

    private sealed record Row(string Damage, List<(Outcome Outcome, bool Told, bool SavesFail)> Runs);

    /// <summary>A kind of damage: how many copies, whether it needs the files of a killed game, and what it does to a folder.</summary>
    private sealed record Kind(string Name, int Count, bool OfACrash, Action<string, int> Damage);

    [SurveyFact]
    public void CountWhatComesBack()
    {
        MakeTheGameInProgress();
        // The counts add up to 200 for each variant: 38 + 50 + 20 + 48 + 22 + 21 + 1. The schema
        // kind has an empty action because Structural does its damage and the start in one.
        Kind[] kinds =
        [
            new("file cut at a random length", 38, false, (folder, _) => Cut(Store(folder), random.NextInt64(Length(Store(folder))))),
            new("random bytes flipped", 50, false, (folder, _) => Flip(Store(folder), random.Next(1, 40))),
            new("a page zeroed", 20, false, (folder, _) => ZeroPage(Store(folder))),
            new("wrong-type or hostile values in keys", 48, false, (folder, index) => Spoil(Store(folder), index)),
            new("write-ahead log or shared-memory file cut, flipped, deleted", 22, true, (folder, index) => SpoilLog(folder, index)),
            new("schema, file, folder, link, read-only", 21, false, (_, _) => { }),
            new("cut, with a folder where its log must go", 1, false, (folder, _) =>
            {
                Cut(Store(folder), Page + 100);
                // A folder cannot be made where a file of that name lies, so a leftover log goes
                // first.
                if (File.Exists(Store(folder) + "-wal")) File.Delete(Store(folder) + "-wal");
                Directory.CreateDirectory(Store(folder) + "-wal");
            }),
        ];

        var table = new StringBuilder();
        foreach ((string variant, bool spoilCopy, bool dropCopy) in new[] { ("the store damaged", false, false),
                     ("the store and its copy damaged alike", true, false), ("the store damaged, no copy (a folder of an older version)", false, true) })
        {
            if ((spoilCopy || dropCopy) && !File.Exists(Path.Combine(Clean, CopyName))) continue;
            var rows = new List<Row>();
            foreach (Kind kind in kinds)
            {
                var row = new Row(kind.Name, []);
                for (int index = 0; index < kind.Count; index++)
                {
                    string folder = Path.Combine(work.Path, $"case-{Guid.NewGuid():N}");
                    CopyFolder(kind.OfACrash ? Crashed : Clean, folder);
                    if (dropCopy) File.Delete(Path.Combine(folder, CopyName));
                    // Recognised by the start of its name, so renaming this kind would send its
                    // cases down the other branch with nothing damaged.
                    if (kind.Name.StartsWith("schema", StringComparison.Ordinal)) row.Runs.Add(Structural(folder, index));
                    else
                    {
                        kind.Damage(folder, index);
                        if (spoilCopy) SpoilCopyAlike(folder, kind, index);
                        row.Runs.Add(Start(folder, folder));
                    }
                }

                rows.Add(row);
            }

            table.AppendLine($"{variant}:").AppendLine().AppendLine(
                "| damage | tried | last save back | copy back | partly back | new game | crash | player told | new game untold | saves fail |");
            table.AppendLine("|---|---|---|---|---|---|---|---|---|---|");
            foreach (Row row in rows.Append(new Row("all", [.. rows.SelectMany(row => row.Runs)])))
            {
                int Count(Func<(Outcome Outcome, bool Told, bool SavesFail), bool> which) => row.Runs.Count(which);
                // The five outcome columns add up to the number tried; told, untold and failing
                // saves cut across them.
                table.AppendLine($"| {row.Damage} | {row.Runs.Count} | {Count(run => run.Outcome == Outcome.Last)} | " +
                                 $"{Count(run => run.Outcome == Outcome.Copy)} | {Count(run => run.Outcome == Outcome.Partly)} | " +
                                 $"{Count(run => run.Outcome == Outcome.NewGame)} | {Count(run => run.Outcome == Outcome.Crash)} | " +
                                 $"{Count(run => run.Told)} | {Count(run => run.Outcome == Outcome.NewGame && !run.Told)} | " +
                                 $"{Count(run => run.SavesFail)} |");
            }

            table.AppendLine();
        }

        output.WriteLine(table.ToString());
        File.WriteAllText(Environment.GetEnvironmentVariable("PLOTMOOR_SURVEY")!, table.ToString());
    }

    /// <summary>A game with buildings and money, saved; the copy, when there is one, a few minutes behind.</summary>
    private void MakeTheGameInProgress()
    {
        SqliteStore? store = null;
        using Headless game = Playing.NewGame(_ =>
        {
            Services.Store = store = SqliteStore.Open(Clean);
            Services.Store.SetInt(SettingKey.Language, LanguageBase.English);
        });
        Playing.Own(4);
        // The next save is now late enough to renew the copy as well, so the copy holds one
        // building and CopyMoney. The save further down follows after three ticks and reaches the
        // store alone, with three buildings.
        game.Clock.Advance(SqliteStore.CopyEvery.TotalSeconds + 1);
        Player.Money = CopyMoney;
        Assert.True(Save());
        Playing.Own(10);
        Playing.Own(20, BuildingState.SoldOut);
        Player.Money = -4_242_424_242;
        game.Ticks(3);
        Assert.True(Save());
        lastMoney = Player.Money;
        // Has to come before Shutdown and Dispose: from there on the files are those of a closed
        // game.
        CopyFolder(Clean, Crashed);
        App.Shutdown();
        store!.Dispose();
    }

    /// <summary>Starts the game on a folder as the player would, and sees what came back and what was said.</summary>
    private (Outcome, bool Told, bool SavesFail) Start(string folder, string open)
    {
        SqliteStore? store = null;
        var errors = new List<Exception>();
        try
        {
            using var game = new Headless();
            // A start that hands an error to this callback counts as Crash in the end, whatever
            // its money and buildings say.
            App.OnError = errors.Add;
            Services.Store = store = SqliteStore.Open(open);
            game.Load(GameScenes.Game);
            // Judged before the tick below can change the money. Three buildings with any other
            // sum, for example, are Partly, as is the right sum with two.
            Outcome outcome = (Player.Money, Buildings.Count) switch
            {
                (var money, 3) when money == lastMoney => Outcome.Last,
                (CopyMoney, 1) => Outcome.Copy,
                (GameDefine.startMoney, 0) => Outcome.NewGame,
                _ => Outcome.Partly,
            };
            game.Ticks(1);
            bool savesFail = !Save();
            bool told = game.Tips.Concat(game.Messages).Any(text => AboutTheSave.Any(text.Contains));
            output.WriteLine($"{Path.GetFileName(folder)} {outcome} {Player.Money} {Buildings.Count} | {string.Join(" / ", game.Tips.Concat(game.Messages))}".ReplaceLineEndings(" "));
            store.Dispose();
            return errors.Count > 0 ? (Outcome.Crash, told, savesFail) : (outcome, told, savesFail);
        }
        catch (Exception error)
        {
            output.WriteLine($"{folder}: {error}");
            store?.Dispose();
            return (Outcome.Crash, false, true);
        }
    }

    /// <summary>The schema, the file, the folder, a link or a read-only folder or file.</summary>
    private (Outcome, bool, bool) Structural(string folder, int index)
    {
        string store = Store(folder);
        // Integer division gives two runs to a case: indexes 0 and 1 are case 0, 12 and 13 case 6.
        // At the end the guard splits case 8, so 14 to 16 make the folder read-only and 17 to 20
        // the store file.
        switch (index / 2)
        {
            case 0:
                Sql(store, "ALTER TABLE settings RENAME TO old_settings");
                break;
            case 1:
                Sql(store, "DROP TABLE settings; CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
                break;
            case 2:
                File.Delete(store);
                break;
            case 3:
                File.Delete(store);
                Directory.CreateDirectory(store);
                break;
            case 4:
                string elsewhere = folder + "-elsewhere.db";
                File.Move(store, elsewhere);
                File.CreateSymbolicLink(store, elsewhere);
                break;
            case 5:
                File.Delete(store);
                File.CreateSymbolicLink(store, Path.Combine(work.Path, "nowhere.db"));
                break;
            case 6:
                string link = folder + "-link";
                Directory.CreateSymbolicLink(link, folder);
                // Opened through the link, while the output still names the real folder; this is
                // the one case where Start's two paths differ.
                return Start(folder, link);
            case 7 or 8 when index < 17:
                return ReadOnly(folder, folder);
            default:
                return ReadOnly(folder, store);
        }

        return Start(folder, folder);
    }

    /// <summary>A folder or file mounted read-only, which even root cannot write; a file mode where mounting is not allowed.</summary>
    private (Outcome, bool, bool) ReadOnly(string folder, string target)
    {
        // A bind mount takes its read-only flag from a second, remounting call. Where either call
        // fails, the file mode stands in for it, except on Windows.
        bool mounted = Run("mount", "--bind", target, target) && Run("mount", "-o", "remount,bind,ro", target);
        if (!mounted && !OperatingSystem.IsWindows()) File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            return Start(folder, folder);
        }
        finally
        {
            if (mounted) Run("umount", target);
            else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private void SpoilLog(string folder, int index)
    {
        // Of the 22 runs, 0 to 15 hit the log and 16 to 21 the shared-memory file. The remainder
        // by three rotates cut, flip and delete, which gives the log 6, 5 and 5 of them and the
        // other file two of each.
        string file = Store(folder) + (index < 16 ? "-wal" : "-shm");
        switch (index % 3)
        {
            case 0:
                Cut(file, random.NextInt64(Length(file)));
                break;
            case 1:
                Flip(file, random.Next(1, 40));
                break;
            default:
                File.Delete(file);
                break;
        }
    }

    /// <summary>Wrong-type, out-of-range or missing values under the saved game's keys.</summary>
    private void Spoil(string store, int index)
    {
        string[] keys = SaveKeys(store);
        object?[] hostile = [7, -1, 1e308, "", "abc", "-1", "99999999999999999999", new string('9', 100_000), "1|2|x", "\n\n",
            "-9223372036854775808", null];
        // One to four spoilt values, so index 0 spoils one and index 3 four. Keys are drawn with
        // replacement: the same one may come up twice.
        for (int spoilt = 0; spoilt < 1 + index % 4; spoilt++)
        {
            string key = keys[random.Next(keys.Length)];
            object? value = hostile[random.Next(hostile.Length)];
            if (value == null) Sql(store, "DELETE FROM settings WHERE key = $key", ("$key", key));
            else Sql(store, "UPDATE settings SET value = $value WHERE key = $key", ("$key", key), ("$value", value));
        }
    }

    /// <summary>
    /// Gives the copy the same kind of damage with fresh draws, so not the same bytes. A kind's
    /// action finds the store by its name, so the copy takes that name for the duration. Kinds made
    /// for a killed game aim at the files beside the store; there the copy has its bytes flipped
    /// instead.
    /// </summary>
    private void SpoilCopyAlike(string folder, Kind kind, int index)
    {
        string copy = Path.Combine(folder, CopyName);
        if (!File.Exists(copy)) return;
        if (kind.OfACrash)
        {
            Flip(copy, random.Next(1, 40));
            return;
        }

        string aside = Path.Combine(folder, "store-aside");
        File.Move(Store(folder), aside);
        File.Move(copy, Store(folder));
        kind.Damage(folder, index);
        File.Move(Store(folder), copy);
        File.Move(aside, Store(folder));
    }

    private static string Store(string folder) => Path.Combine(folder, SqliteStore.FileName);
    private static long Length(string file) => new FileInfo(file).Length;

    private static string[] SaveKeys(string store)
    {
        using var connection = Connect(store);
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = "SELECT key FROM settings WHERE key LIKE '0%'";
        using SqliteDataReader rows = read.ExecuteReader();
        var keys = new List<string>();
        while (rows.Read()) keys.Add(rows.GetString(0));
        return [.. keys];
    }

    private static void Sql(string store, string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Connect(store);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }

    private static SqliteConnection Connect(string store)
    {
        // Without pooling, disposing closes the file, which has to be free before it is moved, cut
        // or read as bytes.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = store, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static void Cut(string file, long length)
    {
        using var stream = new FileStream(file, FileMode.Open);
        stream.SetLength(length);
    }

    private void Flip(string file, int bytes)
    {
        byte[] content = File.ReadAllBytes(file);
        // XOR with 1 to 255 changes the byte each time, where 0 would leave it; a position drawn
        // twice can still end as it began. An empty file is left alone, as there is no index to
        // draw.
        for (int i = 0; i < bytes && content.Length > 0; i++) content[random.Next(content.Length)] ^= (byte)random.Next(1, 256);
        File.WriteAllBytes(file, content);
    }

    private void ZeroPage(string file)
    {
        byte[] content = File.ReadAllBytes(file);
        // Whole pages count, so of 10,000 bytes page 0 or 1 is cleared and the last 1,808 bytes
        // stay. A file of 3,000 bytes has no whole page; Max still picks page 0 and Min limits the
        // clearing to the 3,000.
        int page = random.Next(Math.Max(1, content.Length / Page));
        Array.Clear(content, page * Page, Math.Min(Page, content.Length - page * Page));
        File.WriteAllBytes(file, content);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Subfolders are not copied. File.Copy throws where the target already has a file of that
        // name, so the target should be a new folder.
        foreach (string file in Directory.GetFiles(from).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program is not there or may not run; the caller
            // then takes its fallback, as for a failing exit code.
            return false;
        }
    }
}
