using System.Collections.Concurrent;

namespace Duskmarch.Game.Tests.Online;

/// <summary>Sits between the game and its server: notes each path asked for, and may answer in the server's place.</summary>
public sealed class Tap() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentQueue<string> _paths = [];

    /// <summary>Reply texts by path. An empty one is a failed transfer.</summary>
    public Dictionary<string, string> Replies { get; } = [];

    private readonly ConcurrentDictionary<string, ConcurrentQueue<string>> _next = [];

    /// <summary>While set, no request is ever answered.</summary>
    public bool Hangs { get; set; }

    /// <summary>While set, the server does what it is asked, and the connection drops before its reply.</summary>
    public bool BreaksOff { get; set; }

    /// <summary>Answers the next request to a path with a text, once, before <see cref="Replies"/>.</summary>
    public void AnswerNext(string path, string text) => _next.GetOrAdd(path, _ => []).Enqueue(text);

    public int Count(string path) => _paths.Count(asked => asked == path);

    /// <summary>Paths whose requests wait, oldest first, until <see cref="Release"/> lets one go.</summary>
    public HashSet<string> Held { get; set; } = [];

    private readonly ConcurrentQueue<TaskCompletionSource<string?>> _held = [];

    public int HeldCount => _held.Count;

    /// <summary>Lets the oldest held request go: answered with a text, or else on to the server.</summary>
    public void Release(string? text = null)
    {
        if (_held.TryDequeue(out var held))
            held.SetResult(text);
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var path = request.RequestUri!.AbsolutePath.TrimStart('/');
        _paths.Enqueue(path);
        if (Held.Contains(path))
            return AfterRelease(request, cancellationToken);
        if (Hangs)
            return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
        if (BreaksOff)
            return base.SendAsync(request, cancellationToken)
                .ContinueWith<HttpResponseMessage>(_ => throw new HttpRequestException("The connection was reset."));
        if (_next.TryGetValue(path, out var next) && next.TryDequeue(out var once))
            return Task.FromResult(new HttpResponseMessage { Content = new StringContent(once) });
        return Replies.TryGetValue(path, out var text)
            ? Task.FromResult(new HttpResponseMessage { Content = new StringContent(text) })
            : base.SendAsync(request, cancellationToken);
    }

    private async Task<HttpResponseMessage> AfterRelease(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var release = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        _held.Enqueue(release);
        var text = await release.Task.WaitAsync(cancellationToken);
        return text is null
            ? await base.SendAsync(request, cancellationToken)
            : new HttpResponseMessage { Content = new StringContent(text) };
    }
}
