using System.Security.Cryptography;
using System.Text.Json;

namespace Duskmarch.Game.Foundation.Util;

// The save store. Nothing is cached: a caller loads a fresh record, changes it and saves it whole.
public static partial class MyUtils
{
    /// <summary>The password that stands for no encryption.</summary>
    public const string PlainText = "zunk";

    /// <summary>
    /// Runs one deed of the player's (a win, a claim, a purchase): every file and setting that it changes is saved
    /// together when it returns, or none of them when it throws. A deed begun inside another is part of it.
    /// </summary>
    /// <exception cref="SaveFileException">Nothing of the deed was saved.</exception>
    public static void Deed(string name, Action deed) => Deed(name, () =>
        {
            deed();
            return true;
        });

    /// <inheritdoc cref="Deed(string, Action)"/>
    public static T Deed<T>(string name, Func<T> deed)
    {
        try
        {
            return App.Deeds.Run(name, deed);
        }
        catch (DeedNotSavedException error)
        {
            throw SaveFileException.DeedNotWritten(error);
        }
    }

    /// <summary>
    /// Runs a deed that the game does of its own accord, such as a new day's quests. While the record of the last deed
    /// cannot be read, it waits for it, rather than be refused in the player's name; its failure is then shown as a
    /// fault.
    /// </summary>
    /// <exception cref="SaveFileException">Nothing of the deed was saved.</exception>
    public static void OwnDeed(string name, Action deed) => App.Deeds.WhenRead(() => Deed(name, deed));

    /// <exception cref="SaveFileException">The file could not be written.</exception>
    public static void SaveData<T>(string nameFile, T obj, string password = PlainText)
    {
        var json = JsonRecords.Write(obj);
        WriteFile(nameFile, password == PlainText ? json : AES.Encrypt(json, password));
    }

    /// <summary>
    /// Reads a save file. A missing one is first copied from the shipped default of the same name; a damaged one is
    /// replaced by its last good copy.
    /// </summary>
    /// <exception cref="SaveFileException">
    /// The file could not be read, or it and its last good copy are damaged; both are left as they are.
    /// </exception>
    public static T LoadGameData<T>(string nameFile, string password = PlainText)
    {
        if (!HoldsFile(nameFile))
        {
            WriteFile(nameFile, App.Content.ReadText(ShippedPath(nameFile)));
            return LoadDefault<T>(nameFile);
        }

        T Parse(string text) => JsonRecords.ReadWhole<T>(Deciphered(text, password));
        try
        {
            return Parse(App.Data.ReadText(nameFile));
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            // A file that the disk would not give, as when another program holds it, is no damage: nothing is put in
            // its place, and it is read again the next time.
            throw SaveFileException.Unreadable(nameFile, error);
        }
        catch (Exception error) when (IsDamage(error))
        {
            return TryFallBack(nameFile, Parse, out var record)
                ? record
                : throw SaveFileException.Damaged(nameFile, error);
        }
    }

    /// <summary>Reads a file that the game can do without. A damaged one is set aside, and the record starts empty.</summary>
    /// <param name="parse">Gives null for a text that is no such record.</param>
    /// <exception cref="SaveFileException">The file is damaged and cannot be set aside; it is left as it is.</exception>
    public static T LoadOrSetAside<T>(string nameFile, Func<string, T?> parse)
        where T : class
    {
        if (HoldsFile(nameFile))
        {
            string text;
            try
            {
                text = App.Data.ReadText(nameFile);
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
                // Not read is not damaged: the file stays as it is, and is read again the next time.
                throw SaveFileException.Unreadable(nameFile, error);
            }
            if (parse(text) is { } record)
                return record;
            if (TryFallBack(nameFile, text => parse(text) ?? throw new JsonException(), out var lastGood))
                return lastGood;
            string aside;
            try
            {
                aside = App.Data.SetAside(nameFile);
            }
            catch (Exception error) when (DiskFault.Is(error))
            {
                throw SaveFileException.Damaged(nameFile, error);
            }
            MyDebug.LogWarning($"{nameFile} is damaged and was set aside as {aside}.");

            // Inside a deed the file is set aside only if the deed is kept: till then there is nothing to tell.
            App.Deeds.WhenSaved(() => SaveFaultNotice.Current?.ShowSetAside(nameFile, aside));
        }
        return LoadGameDataResource<T>(nameFile);
    }

    /// <summary>Reads a shipped text, such as a level, whatever the data folder holds, and leaves a copy there.</summary>
    public static T LoadGameDataResource<T>(string nameFile, string password = PlainText) =>
        ParseShipped<T>(nameFile, GetJsonResouse(nameFile, password));

    /// <summary>Reads the shipped default of a save file and leaves the player's own file alone.</summary>
    public static T LoadDefault<T>(string nameFile) =>
        ParseShipped<T>(nameFile, App.Content.ReadText(ShippedPath(nameFile)));

    /// <summary>Copies a shipped text into the data folder and gives its JSON.</summary>
    public static string GetJsonResouse(string nameFile, string password = PlainText)
    {
        var text = App.Content.ReadText(ShippedPath(nameFile));
        try
        {
            WriteFile(nameFile, text);
        }
        catch (SaveFileException error)
        {
            // The copy holds nothing of the player's, and a battle must not stay half loaded for want of it.
            MyDebug.LogWarning(error.Message);
        }

        try
        {
            return Deciphered(text, password);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new Engine.Content.ContentException(
                ShippedPath(nameFile),
                null,
                "a password is set, but the file is not enciphered"
            );
        }
    }

    /// <summary>Where in the content folder the shipped text of a save file or a level lies.</summary>
    public static string ShippedPath(string nameFile) =>
        nameFile.StartsWith("level", StringComparison.Ordinal) ? $"Data/Levels/{nameFile}" : $"Data/{nameFile}";

    public static void DeletFile(string nameFile) => App.Data.Delete(nameFile);

    /// <summary>The text of a file in the content folder, or null.</summary>
    public static string? ReadFileContent(string path) => App.Content.Exists(path) ? App.Content.ReadText(path) : null;

    public static void SaveTextureToFile(BitmapPicture texture, string fileName) =>
        App.Data.Write(fileName, App.Device.EncodePng(texture));

    /// <summary>A picture from the data folder; null when it is missing, unreadable or no picture.</summary>
    public static BitmapPicture? LoadTexture2D(string fileName)
    {
        try
        {
            return App.Device.DecodePicture(Path.GetFileNameWithoutExtension(fileName), App.Data.Read(fileName));
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the data folder holds a save file. One that the disk cannot tell of is not taken for missing, which would
    /// put the shipped default in its place.
    /// </summary>
    /// <exception cref="SaveFileException">The disk could not tell.</exception>
    private static bool HoldsFile(string nameFile)
    {
        try
        {
            return App.Data.Exists(nameFile);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            throw SaveFileException.Unreadable(nameFile, error);
        }
    }

    private static string Deciphered(string text, string password) =>
        password == PlainText ? text : AES.Decrypt(text, password);

    private static bool IsDamage(Exception error) =>
        error is JsonException or FormatException or CryptographicException || DiskFault.Is(error);

    /// <summary>
    /// Puts the last good copy of a damaged file in its place, and keeps the damaged one beside it for the player.
    /// </summary>
    private static bool TryFallBack<T>(string nameFile, Func<string, T> parse, out T record)
    {
        record = default!;
        string text;
        try
        {
            if (App.Deeds.ReadLastGood(nameFile) is not { } copy)
                return false;
            text = System.Text.Encoding.UTF8.GetString(copy).TrimStart('\uFEFF');
            record = parse(text);
        }
        catch (Exception error) when (IsDamage(error))
        {
            return false;
        }

        var aside = nameFile;
        try
        {
            // The damaged file is kept aside and its copy put in its place together, so that neither is ever missing.
            aside = App.Deeds.Run($"put back {nameFile}", () =>
            {
                var kept = App.Data.CopyAside(nameFile);
                App.Data.WriteText(nameFile, text);
                return kept;
            });
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            // The copy is read again at the next start, or replaced by the next save.
            MyDebug.LogWarning($"{nameFile} could not be put back from its last good copy: {error.Message}");
        }
        MyDebug.LogWarning($"{nameFile} is damaged; its last good copy was read instead.");
        App.Deeds.WhenSaved(() => SaveFaultNotice.Current?.ShowFellBack(nameFile, aside));
        return true;
    }

    private static T ParseShipped<T>(string nameFile, string json)
    {
        try
        {
            return JsonRecords.Read<T>(json);
        }
        catch (JsonException error)
        {
            throw new Engine.Content.ContentException(ShippedPath(nameFile), error.Path, error.Message);
        }
    }

    private static void WriteFile(string nameFile, string text)
    {
        try
        {
            App.Data.WriteText(nameFile, text);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            throw SaveFileException.NotWritten(nameFile, error);
        }
    }
}
