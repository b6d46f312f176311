using System.Text.Json;

namespace Duskmarch.Engine.Rigs.Loading;

/// <summary>A value in a rig file that knows where it stands, so that every complaint names the file and the field.</summary>
/// <param name="Layer">0 for the rig that all others of the chain extend, counting up to the one being loaded.</param>
internal readonly record struct Field(JsonElement Json, string File, int Layer, string Path = "", string Name = "")
{
    public bool IsNull => Json.ValueKind == JsonValueKind.Null;
    public bool IsText => Json.ValueKind == JsonValueKind.String;
    public bool IsList => Json.ValueKind == JsonValueKind.Array;

    public string Text => IsText ? Json.GetString()! : throw Error("must be a text");

    public float Number => Json.ValueKind == JsonValueKind.Number ? Json.GetSingle() : throw Error("must be a number");

    public float Positive => Number > 0 ? Number : throw Error("must be above 0");

    public bool Flag =>
        Json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? Json.GetBoolean()
            : throw Error("must be true or false");

    public Vector2 Point => new(Numbers(2, 2));

    /// <summary>One factor for both axes, or [x, y].</summary>
    public Vector2 Scale => IsList ? Point : new Vector2(Number);

    public Field? this[string name] => Object.TryGetProperty(name, out var value) ? Member(name, value) : null;

    private JsonElement Object => Json.ValueKind == JsonValueKind.Object ? Json : throw Error("must be an object");

    public IEnumerable<Field> Members()
    {
        var seen = new HashSet<string>();
        foreach (var property in Object.EnumerateObject())
        {
            var member = Member(property.Name, property.Value);
            yield return seen.Add(member.Name) ? member : throw member.Error("is given twice");
        }
    }

    /// <summary>The items of a list; anything else counts as a list of one.</summary>
    public Field[] Items()
    {
        var list = this;
        return IsList
            ? [.. Json.EnumerateArray().Select((item, i) => list with { Json = item, Path = $"{list.Path}[{i}]" })]
            : [this];
    }

    public float[] Numbers(int fewest, int most)
    {
        var items = Items();
        return items.Length >= fewest && items.Length <= most
            ? [.. items.Select(item => item.Number)]
            : throw Error($"must be a list of {(fewest == most ? $"{most}" : $"{fewest} to {most}")} numbers");
    }

    public T Choice<T>()
        where T : struct, Enum =>
        Enum.TryParse<T>(Text, ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Error($"must be one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    /// <summary>This object, once it is known to have no members but the given ones.</summary>
    public Field Only(string[] names)
    {
        foreach (var member in Members())
            if (!names.Contains(member.Name))
                throw member.Error($"is not one of {string.Join(", ", names)}");
        return this;
    }

    public ContentException Error(string problem) => new(File, Path, problem);

    private Field Member(string name, JsonElement value) =>
        new(value, File, Layer, Path == "" ? name : $"{Path}.{name}", name);
}

internal static class FieldStacks
{
    /// <summary>A member of objects that amend one another: the last to give it decides.</summary>
    public static Field? Find(this IEnumerable<Field> stack, string name) =>
        stack.Select(field => field[name]).LastOrDefault(member => member is not null);
}
