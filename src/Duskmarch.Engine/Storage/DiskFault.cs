namespace Duskmarch.Engine.Storage;

/// <summary>What the disk answers when it will not read, write or tell of a file just now.</summary>
public static class DiskFault
{
    /// <summary>Whether an error is the disk's refusal, as against damaged content or a fault of the program.</summary>
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
