/*
 * The constructor serialises the value once, and Copier puts those bytes into the reply that holds
 * the ReadyJson. Later changes to the value do not show.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskmarch.Server.Wire;

/// <summary>A part of a reply that is written once and sent many times.</summary>
[JsonConverter(typeof(Copier))]
internal sealed class ReadyJson(object value)
{
    private readonly byte[] _bytes = Envelope.ToJson(value);

    private sealed class Copier : JsonConverter<ReadyJson>
    {
        public override ReadyJson Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        /// <summary>
        /// The bytes came from the serialiser, so they are not validated again.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, ReadyJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value._bytes, skipInputValidation: true);
    }
}
