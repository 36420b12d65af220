// HTTP GET for short text replies. A failure is a result, never an exception.
namespace Plotmoor.Engine;

/// <param name="Text">The reply's body; empty when the request failed.</param>
public readonly record struct HttpResult(string Text, string? Error = null)
{
    public bool Succeeded => Error == null;
}

public interface IHttp
{
    Task<HttpResult> GetAsync(string url);
}

public sealed class WebClient(TimeSpan timeout) : IHttp
{
    private const int MaxReplyBytes = 1 << 20;

    // Most sessions never make a request, so they do not pay for the client at start-up.
    private readonly Lazy<HttpClient> client = new(() => new() { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes });

    // Even starting a request can block on proxy discovery, so all of it stays off the main thread.
    public Task<HttpResult> GetAsync(string url) => Task.Run(async () =>
    {
        try
        {
            return new HttpResult(await client.Value.GetStringAsync(url));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException
                                          or InvalidOperationException or NotSupportedException)
        {
            return new HttpResult("", error.Message);
        }
    });
}
