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

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var path = request.RequestUri!.AbsolutePath.TrimStart('/');
        _paths.Enqueue(path);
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
}
