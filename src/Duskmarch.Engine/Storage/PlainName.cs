namespace Duskmarch.Engine.Storage;

/// <summary>
/// The one rule for what names a file of the data folder: a name that lies directly in it on every system, so that the
/// folder, its writer and the journal all take the same names and refuse the same ones.
/// </summary>
internal static class PlainName
{
    public static bool Is(string? name) =>
        name is not (null or "" or "." or "..")
        && name.IndexOfAny(['/', '\\', '\0']) < 0
        && Path.GetFileName(name) == name;

    /// <summary>The name itself, when it is plain.</summary>
    /// <exception cref="ArgumentException">It is not.</exception>
    public static string Checked(string name) =>
        Is(name)
            ? name
            : throw new ArgumentException(
                $"\"{name.Replace("\0", "\\0", StringComparison.Ordinal)}\" is not a plain file name.",
                nameof(name)
            );
}
