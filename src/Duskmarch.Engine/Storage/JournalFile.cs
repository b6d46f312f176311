using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Duskmarch.Engine.Storage;

/// <summary>
/// The bytes of a deed journal: a first line that gives the length and SHA-256 of the rest, then the changes as a JSON
/// list of entries. A journal is applied only when every check holds, so a damaged one is never half applied.
/// </summary>
internal static class JournalFile
{
    private const string Mark = "deeds";

    /// <summary>The journal's bytes for these changes, in their order; a null deletes.</summary>
    public static byte[] Encode(IEnumerable<KeyValuePair<string, byte[]?>> changes)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(changes.Select(Entry.Of).ToArray());
        var header =
            $"{Mark} {body.Length.ToString(CultureInfo.InvariantCulture)} {Convert.ToHexStringLower(SHA256.HashData(body))}\n";
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }

    /// <summary>The changes that a journal holds.</summary>
    /// <exception cref="InvalidDataException">The journal is damaged, and nothing of it may be applied.</exception>
    public static List<KeyValuePair<string, byte[]?>> Decode(byte[] bytes)
    {
        // A journal from before the checksum has no first line. It was only ever renamed into place whole, so one that
        // still reads as a whole list of sound entries is taken, once each entry is found to read back as its file.
        var body = IsBare(bytes) ? bytes : Checked(bytes);
        Entry?[]? entries;
        try
        {
            entries = JsonSerializer.Deserialize<Entry?[]>(body);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            throw new InvalidDataException($"it is not a list of entries ({error.Message})", error);
        }
        if (entries is null)
            throw new InvalidDataException("it holds no list of entries");

        var changes = new List<KeyValuePair<string, byte[]?>>(entries.Length);
        var names = new HashSet<string>();
        foreach (var entry in entries)
        {
            if (entry?.Name is not { } name || !IsPlainName(name))
                throw new InvalidDataException($"an entry names no file of the data folder ({entry?.Name ?? "null"})");
            if (!names.Add(name))
                throw new InvalidDataException($"{name} is changed twice");
            changes.Add(new(name, entry.Bytes));
        }
        return changes;
    }

    /// <summary>Whether a journal is of the form from before the checksum: a bare list, which nothing vouches for.</summary>
    public static bool IsBare(byte[] bytes) => bytes.AsSpan().StartsWith("["u8);

    /// <summary>Whether a name is that of a file directly in the data folder, and not the journal itself.</summary>
    public static bool IsPlainName(string name) => PlainName.Is(name) && name != DeedJournal.JournalName;

    private static byte[] Checked(byte[] bytes)
    {
        var end = Array.IndexOf(bytes, (byte)'\n');
        var header = end < 0 ? [] : Encoding.ASCII.GetString(bytes, 0, end).Split(' ');
        if (header is not [Mark, var lengthText, var hashText])
            throw new InvalidDataException("its first line is not a journal's");
        var body = bytes[(end + 1)..];
        if (!int.TryParse(lengthText, NumberStyles.None, CultureInfo.InvariantCulture, out var length))
            throw new InvalidDataException("its length is unreadable");
        if (length != body.Length)
            throw new InvalidDataException($"it holds {body.Length} bytes instead of {length}");
        if (!string.Equals(Convert.ToHexStringLower(SHA256.HashData(body)), hashText, StringComparison.Ordinal))
            throw new InvalidDataException("its checksum does not match");
        return body;
    }

    private sealed record Entry(string? Name, byte[]? Bytes)
    {
        public static Entry Of(KeyValuePair<string, byte[]?> change) => new(change.Key, change.Value);
    }
}
