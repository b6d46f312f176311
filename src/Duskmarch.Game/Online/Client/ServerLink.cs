using System.Text.Json;
using Duskmarch.Engine.Hosting;

namespace Duskmarch.Game.Online.Client;

/// <summary>How a request ended: with an envelope, with a text that is none, or with nothing at all.</summary>
internal readonly record struct Reply<T>(ServerData<T>? Envelope, bool IsUnreadable)
    where T : class
{
    public bool IsEmpty => Envelope is null && !IsUnreadable;

    public int Status => Envelope?.status ?? ServerStatus.NoReply;

    public bool IsSuccess => Status == ServerStatus.Success;

    /// <summary>The data of a successful reply.</summary>
    public T? Data => IsSuccess ? Envelope!.data : null;
}

/// <summary>Posts forms and reads their replies, off the main thread. Without any server, every reply is empty.</summary>
internal sealed class ServerLink(ServerConfig config, HostedServer? hosted, WebClient web)
{
    public async Task<Reply<T>> Post<T>(string path, (string Name, object Value)[] fields)
        where T : class
    {
        if (await Domain().ConfigureAwait(false) is not { } domain)
            return default;

        (string Name, object Value)[] form = [("app_id", config.appId), ("app_key", config.appKey), .. fields];
        var reply = await web.PostForm(
                domain + path,
                form.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}"))
            )
            .ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        return reply.Body.Length == 0 ? default : Read<T>(reply.Body);
    }

    private static Reply<T> Read<T>(byte[] body)
        where T : class
    {
        try
        {
            var envelope = JsonSerializer.Deserialize<ServerData<T>>(body, ForeignJson.Lenient);
            return new Reply<T>(envelope, IsUnreadable: envelope is null);
        }
        catch (JsonException)
        {
            return new Reply<T>(null, IsUnreadable: true);
        }
    }

    private async Task<string?> Domain()
    {
        if (config.domain.Length > 0)
            return config.domain;
        if (hosted is null)
            return null;

        // A server that failed to start is reported by its host; here it is one more server that is down.
        await ((Task)hosted.Address.WaitAsync(web.Timeout)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return hosted.Address.IsCompletedSuccessfully ? hosted.Address.Result : null;
    }
}
