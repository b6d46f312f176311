using System.Text.Json;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// The JSON form of saved and posted records: public fields by their own names, enums as numbers. Reading ignores
/// unknown members and leaves missing ones at their defaults.
/// </summary>
public static class JsonRecords
{
    public static JsonSerializerOptions Format { get; } =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private static JsonSerializerOptions WithoutNulls { get; } = new(Format) { RespectNullableAnnotations = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => Read<T>(json, Format);

    /// <summary>Also refuses a null for a member that cannot be null.</summary>
    /// <inheritdoc cref="Read{T}(string)"/>
    public static T ReadWhole<T>(string json) => Read<T>(json, WithoutNulls);

    private static T Read<T>(string json, JsonSerializerOptions format) =>
        JsonSerializer.Deserialize<T>(json, format) ?? throw new JsonException("The record is null.");
}
