namespace Duskmarch.Game.Online.Client;

/// <summary>A server that the host runs in this process. Requests wait for its address, so nothing else has to.</summary>
public sealed record HostedServer(Task<string> Address);
