namespace Duskmarch.Desktop.Hosting;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "duskmarch.lock";

    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && IsWritable(folder))
        {
            throw new StartupException($"Duskmarch is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {error.Message}");
        }
    }

    // A read-only disk refuses the lock with the same exception as another copy does.
    private static bool IsWritable(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
