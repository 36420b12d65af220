// The smaller services: the device language, where the saves live, the analytics file and the store's kept copy.
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Plotmoor.Tests;

/// <summary>
/// Checks four small services against real files, environment values and a headless host. xUnit
/// builds a new instance for each test, so every test gets its own host and temporary directory,
/// and Dispose deletes that directory once the test method has returned. Stores, connections and
/// writers a test opens in the directory must therefore be closed by then, which the using
/// declarations see to. Two tests also change process-wide state, an environment variable and
/// Services.Assets, and put it back in a finally block.
/// </summary>
public sealed class ServiceTests : IDisposable
{
    private readonly Headless host = new();
    private readonly TempDirectory files = new();

    public void Dispose()
    {
        files.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// A script subtag outranks the region: zh-Hant-CN is Traditional although zh-CN is Simplified.
    /// Without a script the region decides, and bare zh stays the general Chinese.
    /// </summary>
    [Theory]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("fr-FR", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void TheDeviceLanguageComesFromTheSystemsLanguageTag(string tag, SystemLanguage language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(tag));

    [Fact]
    public void OnLinuxTheSavesLiveInTheXdgDataHome()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Null when the variable was unset; passing null back in the finally block removes it
        // again.
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", files.Path);
            Assert.Equal(files["Plotmoor"], DataDirectory.For("Plotmoor"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Fact]
    public void AnalyticsEventsBecomeJsonLinesAndAFileThatCannotBeWrittenCostsNothing()
    {
        var analytics = new FileAnalytics(files["analytics.jsonl"]);
        // Too large for an int, so the number has to travel as a long from the call to the file.
        analytics.Send("AllMoney", "num", 150_000_000_000);
        analytics.Send("ClickBitCoin", "num", 1);
        analytics.Dispose();
        // Sent after Dispose: it must neither throw nor add a third line to the two expected
        // below.
        analytics.Send("late", "num", 0);

        JsonNode[] lines = [.. File.ReadAllLines(files["analytics.jsonl"]).Select(line => JsonNode.Parse(line)!)];
        Assert.Equal(["AllMoney", "ClickBitCoin"], lines.Select(line => (string?)line["event"]));
        Assert.Equal(150_000_000_000, (long?)lines[0]["num"]);
        Assert.Equal(host.Clock.UtcNow, (DateTime?)lines[0]["time"]);

        // The parent directory is never created, so this file can't be opened; constructing,
        // sending and disposing must still not throw.
        using var nowhere = new FileAnalytics(Path.Combine(files["missing"], "analytics.jsonl"));
        nowhere.Send("AllMoney", "num", 1);
    }

    [Fact]
    public void ANativeSizeIsThePicturesSizeInPixelsAndAMissingPictureChangesNothing()
    {
        Directory.CreateDirectory(files["art/building"]);
        // Just enough of a PNG to carry its size: 8 signature bytes, a 4-byte chunk length, the
        // type at 12, then width at 16 and height at 20, both big-endian. Length and checksum stay
        // zero.
        byte[] png = new byte[33];
        "\x89PNG\r\n\x1a\n"u8.CopyTo(png);
        "IHDR"u8.CopyTo(png.AsSpan(12));
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), 512);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), 256);
        File.WriteAllBytes(files["art/building/b01.png"], png);
        using Headless scene = Headless.Start(root =>
        {
            root.AddChild("picture").Sized(100, 100).With(new Image("art/building/b01"));
            root.AddChild("missing").Sized(100, 100).With(new Image("art/building/b99"));
        });
        // Swapped only after the scene has started, and restored because the property is static
        // and outlives this test.
        IAssets shipped = Services.Assets;
        Services.Assets = new AssetFolder(files.Path);
        try
        {
            App.Scene["picture"].Get<Image>().SetNativeSize();
            App.Scene["missing"].Get<Image>().SetNativeSize();
        }
        finally
        {
            Services.Assets = shipped;
        }

        Assert.Equal(new Vector2(512, 256), App.Scene["picture"].Size);
        Assert.Equal(new Vector2(100, 100), App.Scene["missing"].Size);
        Assert.Contains(scene.Recorded.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("art/building/b99"));
    }

    [Fact]
    public void AKeptCopyHoldsWhatWasLastSaved()
    {
        using SqliteStore file = SqliteStore.Open(files.Path);
        ISettingsStore store = file;
        store.SetString("0Money", "saved");
        store.Save();
        store.SetString("0Money", "not yet saved");

        Assert.NotNull(store.KeepCopy());

        string copy = Assert.Single(Directory.GetFiles(files.Path, "*.damaged-*"));
        // Without pooling, disposing the connection really closes the file, so the directory can
        // be deleted afterwards.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM settings WHERE key = '0Money'";
        Assert.Equal("saved", read.ExecuteScalar());
        // Keeping the copy must not drop the pending value from memory.
        Assert.Equal("not yet saved", store.GetString("0Money"));
    }
}
