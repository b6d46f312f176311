using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Duskmarch.Game.Online.Client;

/// <summary>Reading records that came over the network, so that no null turns up where the code expects none.</summary>
public static class ForeignJson
{
    /// <summary>Missing members keep their defaults, and a null text is an empty one.</summary>
    public static JsonSerializerOptions Lenient { get; } =
        new(JsonRecords.Format)
        {
            RespectNullableAnnotations = true,
            Converters = { new EmptyForNull() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullEntries } },
        };

    /// <summary>Every member must be there, at any depth, unless it is declared nullable.</summary>
    public static JsonSerializerOptions Whole { get; } =
        new(JsonRecords.Format)
        {
            RespectNullableAnnotations = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullEntries, RequireMembers } },
        };

    /// <summary>Reads leniently; null when the text is empty or is no such record.</summary>
    public static T? TryRead<T>(string json)
        where T : class
    {
        try
        {
            return json.Length == 0 ? null : JsonSerializer.Deserialize<T>(json, Lenient);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
        {
            type.OnDeserialized = list =>
            {
                if (((IList)list).Contains(null))
                    throw new JsonException("A list holds a null.");
            };
        }
    }

    private static void RequireMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = member.Set is not null && !member.IsSetNullable;
    }

    private sealed class EmptyForNull : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
