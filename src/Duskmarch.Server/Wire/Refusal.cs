namespace Duskmarch.Server.Wire;

/// <summary>Ends a request with a failing status. The sign-up dialog shows the message to the player.</summary>
/// <param name="field">
/// The one form key that was refused, which the reply names. Only a refusal of a single field names one: the game lets
/// go of a waiting arena result only when the server refuses one of that result's own fields.
/// </param>
internal sealed class Refusal(Status status, string message, string? field = null) : Exception(message)
{
    public Status Status { get; } = status;

    public string? Field { get; } = field;

    public static Refusal BadField(string name) => new(Status.Refused, $"The field {name} is not valid", name);
}
