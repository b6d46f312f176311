using System.Text;

namespace Duskmarch.Engine.Storage;

/// <summary>The player's private folder. Files are read and written whole; a failure is thrown to the caller.</summary>
public interface IDataFolder
{
    /// <summary>Where a file lies, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file. Whatever happens, the old file or the new one is left.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>
    /// Like <see cref="Write"/>, but a power cut may still lose the new content until <see cref="Sync"/>; a kill does
    /// not. For files that a journal already holds.
    /// </summary>
    void WriteUnsynced(string name, byte[] bytes) => Write(name, bytes);

    /// <summary>
    /// Creates or replaces files, in this order, each one's new content on the disk before it replaces the old. It may
    /// return before they have landed; reads see them at once, and <see cref="Sync"/> waits for them.
    /// </summary>
    /// <exception cref="IOException">These files could not be written, where they are written before it returns.</exception>
    void WriteSoon(IReadOnlyList<KeyValuePair<string, byte[]>> files)
    {
        foreach (var (name, bytes) in files)
            Write(name, bytes);
    }

    /// <summary>Whether writes that <see cref="WriteSoon"/> left to land later have failed, and wait to be tried again.</summary>
    bool HasFailedWrites => false;

    /// <summary>Tries again, without waiting for them, the writes that <see cref="WriteSoon"/> left to land and that failed.</summary>
    /// <exception cref="FileNotWrittenException">
    /// The failure that began the present run of failures, given once; the writes are tried again all the same.
    /// </exception>
    void RetryWrites() { }

    /// <summary>
    /// Whether <see cref="WriteSoon"/> returns before its files land, so that what this folder is given may be done
    /// behind the frames: it then takes calls from one thread besides the frames' at a time.
    /// </summary>
    bool WritesBehind => false;

    /// <summary>The files that <see cref="WriteSoon"/> was given and that have not landed yet, with their newest content.</summary>
    IReadOnlyList<KeyValuePair<string, byte[]>> Unlanded() => [];

    /// <summary>Makes every write and rename so far durable, waiting for those that may not have landed yet.</summary>
    void Sync() { }

    /// <summary>Deletes the file if it exists.</summary>
    void Delete(string name);

    /// <summary>
    /// Gives a file a name that no file has yet, in one step that never replaces a file. By default it is copied and
    /// deleted, which suits a folder that no stop can cut short, such as one in memory.
    /// </summary>
    /// <exception cref="IOException">A file has that name already, or the file could not be renamed.</exception>
    /// <exception cref="NotDurableException">It was renamed, but the folder's list of names could not be made durable.</exception>
    void RenameNew(string name, string newName)
    {
        if (Exists(newName))
            throw new IOException($"The file '{newName}' already exists.");
        Write(newName, Read(name));
        Delete(name);
    }
}

public static class DataFolderExtensions
{
    extension(IDataFolder folder)
    {
        public string ReadText(string name) => Encoding.UTF8.GetString(folder.Read(name)).TrimStart('\uFEFF');

        public void WriteText(string name, string text) => folder.Write(name, Encoding.UTF8.GetBytes(text));

        /// <summary>
        /// Renames a damaged file to the first name that is not taken, and returns that name. A stop at any instant
        /// leaves it under one name or the other, never both.
        /// </summary>
        public string SetAside(string name)
        {
            for (var number = 1; ; number++)
            {
                var aside = AsideName(name, number);
                if (folder.Exists(aside))
                    continue;
                try
                {
                    folder.RenameNew(name, aside);
                    return aside;
                }
                catch (NotDurableException) when (!folder.Exists(name))
                {
                    // Renamed, though a power cut may still bring back the old name: that start sets it aside again.
                    return aside;
                }
                catch (IOException) when (folder.Exists(aside) && folder.Exists(name))
                {
                    // Taken since it was looked for: the next one is tried.
                }
            }
        }

        /// <summary>Copies a damaged file to a name that is not taken, and returns that name.</summary>
        public string CopyAside(string name)
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => AsideName(name, number))
                .First(candidate => !folder.Exists(candidate));
            folder.Write(aside, folder.Read(name));
            return aside;
        }
    }

    private static string AsideName(string name, int number) => $"{name}.damaged-{number}";
}
