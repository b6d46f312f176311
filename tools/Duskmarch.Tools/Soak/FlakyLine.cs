namespace Duskmarch.Tools.Soak;

/// <summary>The way to a server that at times dies between doing a request and answering it.</summary>
internal sealed class FlakyLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public bool LosesReplies { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var reply = await base.SendAsync(request, cancellationToken);
        if (!LosesReplies)
            return reply;
        reply.Dispose();
        throw new HttpRequestException("The connection was reset.");
    }
}
