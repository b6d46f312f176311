using System.Text.Json;

namespace Duskmarch.Server.Storage;

/// <summary>Files built into the server, so that it runs without the game's content folder.</summary>
internal static class Embedded
{
    private static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    public static T Table<T>(string name) => JsonSerializer.Deserialize<T>(Text(name), TableFormat)!;
}
