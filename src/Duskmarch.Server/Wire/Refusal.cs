namespace Duskmarch.Server.Wire;

/// <summary>Ends a request with a failing status. The sign-up dialog shows the message to the player.</summary>
internal sealed class Refusal(Status status, string message) : Exception(message)
{
    public Status Status { get; } = status;

    public static Refusal BadField(string name) => new(Status.Refused, $"The field {name} is not valid");
}
