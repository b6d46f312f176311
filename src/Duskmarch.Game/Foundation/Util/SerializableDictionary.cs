/*
 * Pairs is the working copy, and the two private lists exist for the JSON form, matched by index.
 * The serializer's callbacks copy Pairs into the lists before writing and rebuild it from them
 * after reading. Changes to Pairs therefore reach the lists, and ToString, only at the next write.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskmarch.Game.Foundation.Util;

/// <summary>A dictionary that a record stores as two lists, one of keys and one of values.</summary>
public class SerializableDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    [JsonInclude]
    private List<TKey> keys = [];

    [JsonInclude]
    private List<TValue> values = [];

    [JsonIgnore]
    public Dictionary<TKey, TValue> Pairs { get; } = [];

    /// <summary>The pairs as they were last written or read.</summary>
    public override string ToString() =>
        keys.Count == 0 ? "Empty!" : string.Join('&', keys.Zip(values, (key, value) => $"{key}:{value}"));

    void IJsonOnSerializing.OnSerializing()
    {
        keys = [.. Pairs.Keys];
        values = [.. Pairs.Values];
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        Pairs.Clear();
        // Zip stops at the shorter list, so without this check surplus entries would vanish
        // silently.
        if (keys.Count != values.Count)
        {
            throw new JsonException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );
        }
        // Add throws on a repeated key, so duplicates fail the read.
        foreach (var (key, value) in keys.Zip(values))
            Pairs.Add(key, value);
    }
}

public sealed class DictionaryOfStringAndString : SerializableDictionary<string, string>;
