// HTTP GET against a server on this machine: a reply is text, and every way it can go wrong is a result.
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebClient = Plotmoor.Engine.WebClient;

namespace Plotmoor.Tests;

/// <summary>
/// Runs the engine's web client against a bare TCP listener on the loopback address, so each kind
/// of reply or failure can be staged byte by byte. A test first starts a helper that waits for a
/// connection, then sends the request and looks at the HttpResult. The listener starts in the
/// constructor and stops in Dispose. The headless host supplies the recorded log in which a refused
/// address must show up.
/// </summary>
public sealed class HttpTests : IDisposable
{
    private readonly Headless host = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, so runs side by side don't collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpTests() => server.Start();

    /// <summary>
    /// The chosen port is known only while the listener runs, so read this after Start and before
    /// Stop.
    /// </summary>
    private string Url => $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/cgi-bin/cgi_svrtime";

    public void Dispose()
    {
        server.Stop();
        host.Dispose();
    }

    [Fact]
    public async Task AReplyComesBackAsText()
    {
        // Not awaited yet: the helper has to be waiting for the connection while the client sends
        // its request.
        Task<string> request = Answer("HTTP/1.1 200 OK", "2026-01-01 20:00:00");

        HttpResult result = await new WebClient(TimeSpan.FromSeconds(5)).GetAsync(Url);

        Assert.True(result.Succeeded);
        Assert.Equal("2026-01-01 20:00:00", result.Text);
        Assert.StartsWith("GET /cgi-bin/cgi_svrtime HTTP/1.1", await request);
    }

    [Theory]
    [InlineData("error status")]
    [InlineData("no answer")]
    [InlineData("hang-up")]
    [InlineData("nobody listening")]
    [InlineData("not a web address")]
    public async Task AFailedRequestIsAResultAndNoException(string failure)
    {
        // Taken before the server may be stopped below, since the port is read from the running
        // listener.
        string url = Url;
        // The helpers run on in the background and their tasks are dropped; the last two cases
        // need none.
        _ = failure switch
        {
            "error status" => Answer("HTTP/1.1 500 Internal Server Error", "broken"),
            "no answer" => KeepSilent(),
            "hang-up" => HangUp(),
            _ => Task.CompletedTask,
        };
        if (failure == "nobody listening") server.Stop();
        if (failure == "not a web address") url = "nowhere";

        // The limit of 500 ms is well under the 2 seconds for which KeepSilent holds the
        // connection, so the client gives up first.
        HttpResult result = await new WebClient(TimeSpan.FromMilliseconds(500)).GetAsync(url);

        Assert.False(result.Succeeded);
        Assert.Equal("", result.Text);
        Assert.False(string.IsNullOrEmpty(result.Error));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    public void OnlyWebAddressesAreOpened(string url)
    {
        Assert.False(new DesktopDevice().OpenUrl(url));
        Assert.Contains(host.Recorded.Lines, line => line.Level == LogLevel.Error && line.Message.Contains(url));
    }

    /// <summary>Serves one request with a status line and a body, and answers what the client sent.</summary>
    private async Task<string> Answer(string status, string body)
    {
        using TcpClient client = await server.AcceptTcpClientAsync();
        NetworkStream stream = client.GetStream();
        var request = new StringBuilder();
        var buffer = new byte[4096];
        // The blank line ends the headers, and a GET has no body after it. It may arrive split
        // over two reads, so the whole text so far is searched.
        while (!request.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer);
            // Zero bytes means the client has closed its side, and waiting on would never end.
            if (read == 0) break;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        byte[] content = Encoding.UTF8.GetBytes(body);
        // Content-Length counts bytes, so it is taken from the encoded body and not from the
        // string.
        string head = $"{status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(content);
        return request.ToString();
    }

    private async Task KeepSilent()
    {
        using TcpClient client = await server.AcceptTcpClientAsync();
        // The connection stays open without a byte sent until the delay ends and the using closes
        // it.
        await Task.Delay(TimeSpan.FromSeconds(2));
    }

    private async Task HangUp()
    {
        using TcpClient client = await server.AcceptTcpClientAsync();
        // Lingering for zero seconds makes the close reset the connection instead of ending it in
        // good order.
        client.Client.LingerState = new LingerOption(true, 0);
    }
}
