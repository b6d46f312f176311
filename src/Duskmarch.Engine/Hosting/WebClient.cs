/*
 * Sends GET and form POST requests on the thread pool and turns each outcome into a WebReply. Both
 * public methods go through Send, which shares one HttpClient, built at the first request. An HTTP
 * error such as 404 keeps its status and body, while a timeout, bad address or lost connection is
 * logged and becomes WebReply.None.
 */
using System.Text;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Engine.Hosting;

/// <summary>What came back. A failed transfer has status 0 and no body.</summary>
public sealed record WebReply(int Status, byte[] Body)
{
    public static readonly WebReply None = new(0, []);

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>
/// Web requests that run in the background and never throw. A routine resumes on the main thread with
/// <c>yield return Wait.For(request)</c>.
/// </summary>
public sealed class WebClient(HttpMessageHandler? transport, ILogger log) : IDisposable
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; a larger body makes SendAsync throw, so the caller gets
    /// None.
    /// </summary>
    private const int LargestReply = 16 << 20;

    /// <summary>
    /// A transport passed in stays its owner's to dispose; only the handler made here goes with the
    /// client.
    /// </summary>
    private readonly Lazy<HttpClient> _http = new(() =>
        new HttpClient(transport ?? new SocketsHttpHandler(), disposeHandler: transport is null)
        {
            MaxResponseContentBufferSize = LargestReply,
        }
    );

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The fields are encoded before the task starts, so changing them afterwards does not alter
    /// the request.
    /// </summary>
    public Task<WebReply> PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields));

    public Task<WebReply> Get(string address) => Send(HttpMethod.Get, address, null);

    public void Dispose()
    {
        // Reading Value unchecked would build a client only to dispose it.
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private Task<WebReply> Send(HttpMethod method, string address, HttpContent? content) =>
        Task.Run(async () =>
        {
            try
            {
                // One limit spans both sending and reading the body.
                using var limit = new CancellationTokenSource(Timeout);
                using var request = new HttpRequestMessage(method, address) { Content = content };
                using var response = await _http.Value.SendAsync(request, limit.Token);
                return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(limit.Token));
            }
            catch (Exception error)
            {
                log.LogWarning("No reply from {Address}: {Reason}", address, error.Message);
                return WebReply.None;
            }
        });
}
