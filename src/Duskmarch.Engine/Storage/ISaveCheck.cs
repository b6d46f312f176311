using System.Text.Json;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// Tells whether bytes read back as the file that they are for. A deed never puts in place of a file and its last good
/// copy what fails it, and a journal that holds such content is damaged.
/// </summary>
public interface ISaveCheck
{
    bool Reads(string name, byte[] bytes);
}

/// <summary>What the engine knows of files: the settings must load, and a ".json" file must be JSON. Others pass.</summary>
public sealed class SaveCheck : ISaveCheck
{
    public static SaveCheck Default { get; } = new();

    public bool Reads(string name, byte[] bytes) =>
        name == SettingsStore.FileName ? SettingsStore.Reads(bytes)
        : name.EndsWith(".json", StringComparison.OrdinalIgnoreCase) ? IsJson(bytes)
        : true;

    /// <summary>Whether the bytes are one whole JSON value in sound UTF-8, after a byte order mark if there is one.</summary>
    public static bool IsJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(
                bytes.AsMemory()[(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0)..]
            );
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
