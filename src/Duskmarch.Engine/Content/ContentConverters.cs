/*
 * Lets content files write vectors, colours and pictures in short forms; ContentStore registers
 * these converters in its Format. A JsonException thrown here is caught by ContentStore.Load,
 * which adds the file, field and line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskmarch.Engine.Content;

/// <summary>A converter for content, which the game reads and never writes.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is read-only.");
}

internal sealed class VectorConverter : ContentConverter<Vector2>
{
    /// <summary>
    /// The token check must come first, because EnumerateArray throws a different exception on
    /// anything but an array. ParseValue leaves the reader on the closing bracket, as the
    /// serializer requires. [3, 4] passes; [3] and [3, "4"] do not.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.StartArray
        && JsonElement.ParseValue(ref reader).EnumerateArray().ToArray()
            is [{ ValueKind: JsonValueKind.Number } x, { ValueKind: JsonValueKind.Number } y]
            ? new Vector2(x.GetSingle(), y.GetSingle())
            : throw new JsonException("Expected [x, y].");
}

internal sealed class ColorConverter : ContentConverter<Color>
{
    /// <summary>
    /// A JSON null becomes an empty span, which TryParse refuses.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException("Expected \"#rrggbb\" or \"#rrggbbaa\".");
}

internal sealed class PictureConverter(ArtLibrary art) : ContentConverter<Picture>
{
    /// <summary>
    /// Creates or reuses the shared ArtPicture without opening its SVG file, so loading data stays
    /// cheap.
    /// </summary>
    public override Picture Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        art[reader.GetString()!];
}
