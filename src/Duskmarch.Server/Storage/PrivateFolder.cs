namespace Duskmarch.Server.Storage;

/// <summary>Folders that hold secrets.</summary>
public static class PrivateFolder
{
    /// <summary>Makes a folder that only this user can open. On Windows a user's data folder is private already.</summary>
    public static DirectoryInfo Create(string path) =>
        OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(
                path,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
}
