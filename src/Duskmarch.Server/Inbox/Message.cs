namespace Duskmarch.Server.Inbox;

/// <summary>One message of an inbox. Its content is a reward bundle as JSON.</summary>
internal sealed record Message(long Id, long Rank, string Title, string Description, string Content);
