using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskmarch.Engine.Audio.Synthesis;

/// <summary>A frequency that glides through evenly spaced points. Written as one number or as a list.</summary>
[JsonConverter(typeof(Converter))]
public sealed class Sweep(float[] points)
{
    /// <summary>The frequency at <paramref name="progress"/>, from 0 to 1. Glides are even in pitch.</summary>
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }

    private sealed class Converter : JsonConverter<Sweep>
    {
        public override Sweep Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            float[]? points =
                reader.TokenType == JsonTokenType.Number
                    ? [reader.GetSingle()]
                    : JsonSerializer.Deserialize<float[]>(ref reader, options);
            return points is { Length: > 0 } && points.Min() > 0
                ? new Sweep(points)
                : throw new JsonException("Expected a frequency above zero, or a list of them.");
        }

        public override void Write(Utf8JsonWriter writer, Sweep value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Recipes are only read.");
    }
}
