// The network clock check: when it asks, what a reply does to money and the stored offset, and replies it must ignore.
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Plotmoor.Game.GameData;

namespace Plotmoor.Tests;

/// <summary>
/// Runs the network clock check against a faked or local time service and looks at the two things
/// it may change, the player's money and the offset kept under TimeDiffKey. Check is the common
/// path: it installs a canned reply, starts the CheckTime routine and runs one frame so that the
/// routine can finish. ServiceTime builds the replies from the game's own clock, so offsets are
/// exact to about a second. Several tests record 600 seconds first, because a later reply is judged
/// against the stored offset.
/// </summary>
public class ClockCheckTests
{
    /// <summary>
    /// Money taken for one charged change of the clock. The tests compare with the balance before
    /// it, so a double charge would fail too.
    /// </summary>
    private const int Penalty = 150_000_000;

    /// <summary>
    /// The language is set in the host callback, before the game starts, because other languages
    /// are not asked for the time at all.
    /// </summary>
    private static Headless ChinesePlayer() => Playing.NewGame(host => host.Device.Language = SystemLanguage.ChineseSimplified);

    /// <summary>The service's answer for a device clock that is so many seconds ahead of it.</summary>
    private static string ServiceTime(Headless game, double deviceAhead) =>
        game.Clock.UtcNow.AddSeconds(-deviceAhead).AddHours(8).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The answer is an already completed task, so a single frame of zero length is enough for the
    /// routine to read it. Calling CheckTime directly also avoids the three-second wait that the
    /// game itself puts before a check.
    /// </summary>
    private static void Check(Headless game, string reply)
    {
        game.Http.Answer = _ => Task.FromResult(new HttpResult(reply));
        game.Logic.StartRoutine(game.Logic.CheckTime());
        game.Frame(0);
    }

    /// <summary>
    /// A missing entry reads as 0 here, so a test that must tell "nothing recorded" from "recorded
    /// as 0" has to ask the store for the key itself.
    /// </summary>
    private static float Stored => Services.Store.GetFloat(GameLogic.TimeDiffKey);

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, true)]
    [InlineData(SystemLanguage.Chinese, true)]
    [InlineData(SystemLanguage.ChineseTraditional, false)]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Unknown, false)]
    public void OnlySimplifiedOrPlainChineseIsAskedThreeSecondsIn(SystemLanguage language, bool asked)
    {
        // The answer must be in place before the scene starts, since the first check is scheduled
        // from the start of the game. The steps of 2.9 and 0.2 seconds bracket the three-second
        // mark: nothing is asked at 2.9, and the request is out by 3.1.
        var urls = new List<string>();
        using Headless game = Headless.Start(GameScenes.Game, host =>
        {
            host.Device.Language = language;
            host.Http.Answer = url =>
            {
                urls.Add(url);
                return Task.FromResult(new HttpResult(ServiceTime(host, 600)));
            };
        });
        game.Step(2.9f);
        Assert.Empty(urls);
        game.Step(0.2f);

        Assert.Equal(asked ? [GameLogic.TimeServiceUrl] : [], urls);
        // The reply drops fractions of a second and the clock may move during the steps, hence the
        // tolerance of 2. When nothing was asked, the expected 0 is the reading of a missing
        // entry.
        Assert.Equal(asked ? 600f : 0f, Stored, 2f);
        Assert.EndsWith("/cgi-bin/cgi_svrtime", GameLogic.TimeServiceUrl);
    }

    [Fact]
    public void EachReturnToTheForegroundWithANetworkAsksOnceThreeSecondsLater()
    {
        var urls = new List<string>();
        using Headless game = ChinesePlayer();
        // Lets the check made at the start of the game go by, so that the list below holds only
        // requests caused by returning to the foreground.
        game.Step(3.5f);
        game.Http.Answer = url =>
        {
            urls.Add(url);
            return Task.FromResult(new HttpResult(ServiceTime(game, 600)));
        };

        App.SetPaused(true);
        App.SetPaused(false);
        game.Step(2.9f);
        Assert.Empty(urls);
        game.Step(0.2f);
        Assert.Single(urls);
        Assert.Equal(600f, Stored, 1f);

        // Offline the network panel comes up and nothing is asked.
        game.Device.IsNetworkReachable = false;
        // The second return is given 4 seconds, well past the usual three, so the count staying at
        // one shows that the request was dropped and not merely late.
        App.SetPaused(true);
        App.SetPaused(false);
        game.Step(4f);
        Assert.Single(urls);
        Assert.True(game.IsShown("netcheck"));
    }

    [Fact]
    public void TheFirstOffsetIsOnlyRecordedAndAChangeOfItIsCharged()
    {
        using Headless game = ChinesePlayer();
        long money = Player.Money;

        // Two seconds of difference is too little to be recorded. The key must be absent, which
        // Stored could not show because it would read 0 either way.
        Check(game, ServiceTime(game, 2));
        Assert.Null(Services.Store.Get(GameLogic.TimeDiffKey));
        Check(game, ServiceTime(game, 600));
        Assert.Equal(600f, Stored, 1f);
        // From 600 to 605 the change is only 5 seconds, which costs nothing. The first recorded
        // offset of 600 cost nothing either, as there was no earlier one to compare it with.
        Check(game, ServiceTime(game, 605));
        Assert.Equal(money, Player.Money);

        // Here the offset grows by about an hour, from roughly 600 to 4200 seconds. The penalty is
        // taken once, the new offset replaces the old one, and the player is shown no message.
        Check(game, ServiceTime(game, 4200));
        Assert.Equal(money - Penalty, Player.Money);
        Assert.Equal(4200f, Stored, 1f);
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void AClockSetRightKeepsTheRecordAndASmallChangeIsNotCharged()
    {
        using Headless game = ChinesePlayer();
        long money = Player.Money;
        Check(game, ServiceTime(game, 600));
        // The device clock moves closer to the service, from 600 seconds ahead to 100. The larger
        // record stays, so the next reply is still compared with 600.
        Check(game, ServiceTime(game, 100));
        Assert.Equal(600f, Stored, 1f);

        // Measured from the kept 600 this is a change of 20 seconds, so it is recorded without a
        // charge. The unchanged balance also covers the step down to 100 before it.
        Check(game, ServiceTime(game, 620));
        Assert.Equal(money, Player.Money);
        Assert.Equal(620f, Stored, 1f);

        // The device is now 580 seconds behind the service after being 620 ahead, a swing of 1200
        // seconds. Comparing only the sizes, 580 and 620, would miss it, so the direction has to
        // count.
        Check(game, ServiceTime(game, -580));
        Assert.Equal(money - Penalty, Player.Money);
    }

    /// <summary>
    /// The cases cover empty and foreign text, a well-formed time that is still refused, days and
    /// months that do not exist (2023 is no leap year), hours and minutes out of range, missing
    /// seconds, stray characters and signs, a number too big for an int, and a doubled space.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("2016-12-31 23:59:59")]
    [InlineData("2024-02-30 10:00:00")]
    [InlineData("2023-02-29 10:00:00")]
    [InlineData("2024-13-01 10:00:00")]
    [InlineData("2024-01-00 10:00:00")]
    [InlineData("2024-01-01 24:00:00")]
    [InlineData("2024-01-01 10:60:00")]
    [InlineData("2024-01-01 10:00")]
    [InlineData("2024-01-01 10:00:5x")]
    [InlineData("2024-01-01 10:00:-5")]
    [InlineData("2024-01-01 10:00:+5")]
    [InlineData("2024-01-01 10:00:99999999999")]
    [InlineData("2024-01-01  10:00:00")]
    public void ABadReplyChangesNothing(string reply)
    {
        using Headless game = ChinesePlayer();
        // With an offset on record, a bad reply that slipped through could show itself either as a
        // charge or as a new offset, and both are checked.
        Check(game, ServiceTime(game, 600));
        long money = Player.Money;

        Check(game, reply);
        Assert.Equal(money, Player.Money);
        Assert.Equal(600f, Stored, 1f);
    }

    /// <summary>
    /// Only the start of the reply has to be a time. A line break or further text after the seconds
    /// must not make it a bad reply, unlike the stray character in "10:00:5x".
    /// </summary>
    [Theory]
    [InlineData("{0}\r\n")]
    [InlineData("{0}|server 7")]
    [InlineData("{0}\n")]
    public void TheTimeMayBeFollowedByMoreText(string form)
    {
        using Headless game = ChinesePlayer();
        Check(game, string.Format(CultureInfo.InvariantCulture, form, ServiceTime(game, 600)));
        Assert.Equal(600f, Stored, 1f);
    }

    [Fact]
    public void AClockCenturiesOffIsChargedWithoutOverflowing()
    {
        using Headless game = ChinesePlayer();
        Check(game, ServiceTime(game, 600));
        long money = Player.Money;

        // The year 9999 lies almost 8,000 years ahead, over 2.5e11 seconds, while an int ends near
        // 2.1e9. The difference must therefore be computed in a wider type. The stored value is
        // positive although the service is ahead of the device here.
        Check(game, "9999-12-31 23:59:59");
        Assert.Equal(money - Penalty, Player.Money);
        Assert.True(Stored > 2.5e11f);
    }

    [Fact]
    public void AFailedRequestChangesNothing()
    {
        using Headless game = ChinesePlayer();
        Check(game, ServiceTime(game, 600));
        // Check can only build successful replies, so the failing task is installed by hand. The
        // exception must end inside the routine and leave the recorded offset alone.
        game.Http.Answer = _ => Task.FromException<HttpResult>(new IOException("Connection reset."));
        game.Logic.StartRoutine(game.Logic.CheckTime());
        game.Frame(0);
        Assert.Equal(600f, Stored, 1f);
    }

    [Fact]
    public async Task TheRequestGoesToTheConfiguredHost()
    {
        // Port 0 lets the system pick a free port, which is read back below to build the host
        // setting.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // TimeServer is static and would leak into other tests, so the finally block puts it back
        // even when an assertion fails.
        string before = GameLogic.TimeServer;
        try
        {
            using Headless game = ChinesePlayer();
            // Replaces the faked HTTP of the headless game with the real client, which has to
            // happen after the game has been set up.
            Services.Http = new Plotmoor.Engine.WebClient(TimeSpan.FromSeconds(5));
            GameLogic.TimeServer = $"127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}";
            string reply = ServiceTime(game, 900);
            game.Logic.StartRoutine(game.Logic.CheckTime());

            // The time limit keeps the test from hanging if no request arrives. Leaving the block
            // closes the connection, as the response header announces.
            using (TcpClient client = await server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(5)))
            {
                NetworkStream stream = client.GetStream();
                var buffer = new byte[4096];
                string request = Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer));
                Assert.StartsWith("GET /cgi-bin/cgi_svrtime HTTP/1.1", request);
                byte[] body = Encoding.ASCII.GetBytes(reply);
                await stream.WriteAsync(Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
                await stream.WriteAsync(body);
            }

            // The real client finishes on its own time, so the loop gives it 10 ms of real time
            // between frames, at most 200 times or about 2 seconds, and stops once an offset is
            // stored.
            for (int frame = 0; frame < 200 && Services.Store.Get(GameLogic.TimeDiffKey) == null; frame++)
            {
                await Task.Delay(10);
                game.Frame(0);
            }

            Assert.Equal(900f, Stored, 1f);
        }
        finally
        {
            GameLogic.TimeServer = before;
        }
    }

    /// <summary>
    /// A host name or address with an optional port is accepted and kept as typed. A path, user
    /// name, query or scheme is refused, because any of these would change where the fixed path of
    /// the request ends up.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:8080", true)]
    [InlineData("time.example.com", true)]
    [InlineData("[::1]:9000", true)]
    [InlineData("time.example.com/other", false)]
    [InlineData("user@time.example.com", false)]
    [InlineData("time.example.com?x=1", false)]
    [InlineData("http://time.example.com", false)]
    public void TheCommandLineTakesAHostAndNothingThatChangesThePath(string host, bool taken)
    {
        bool parsed = Plotmoor.Desktop.Options.TryParse(["--time-server", host], out Plotmoor.Desktop.Options options, out _);
        Assert.Equal(taken, parsed);
        if (taken) Assert.Equal(host, options.TimeServer);
    }
}
