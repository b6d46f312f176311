/*
 * Property names are written in camel case, so Action becomes action, and a Status goes out as its
 * number. ToJson takes an object, so the serialiser goes by the value's runtime type.
 */
using System.Text.Json;

namespace Duskmarch.Server.Wire;

/// <summary>The shape of every reply. It travels as HTTP 200 whatever its own status.</summary>
internal sealed record Envelope(string Action, Status Status, object? Data, string Message)
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static byte[] ToJson(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Format);
}

internal enum Status
{
    EmailTaken = 101,
    SocialIdTaken = 102,
    NameTaken = 103,
    Success = 200,
    UnknownAccount = 201,
    WrongPassword = 202,
    NotSignedIn = 403,
    NotFound = 404,
    Refused = 500,
    SystemError = 701,
}
