using System.Diagnostics;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// A small file system of its own in memory, filled up but for a little room, on which a data folder is put. Mounting
/// one takes the right to do so; without it <see cref="TryMount"/> gives null.
/// </summary>
internal sealed class NearlyFullDisk : IDisposable
{
    private const string Size = "8m";
    private const string Filler = "filler";

    private readonly string _mountPoint;

    private NearlyFullDisk(string mountPoint) => _mountPoint = mountPoint;

    /// <summary>The data folder on it.</summary>
    public string Folder => Path.Combine(_mountPoint, "data");

    public static NearlyFullDisk? TryMount(string mountPoint)
    {
        Directory.CreateDirectory(mountPoint);
        return Call("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", mountPoint)
            ? new NearlyFullDisk(mountPoint)
            : null;
    }

    /// <summary>Fills the disk until only so many bytes are left.</summary>
    public void Fill(long room)
    {
        var free = new DriveInfo(_mountPoint).AvailableFreeSpace;
        using var filler = new FileStream(Path.Combine(_mountPoint, Filler), FileMode.Create);
        var block = new byte[4096];
        for (var left = free - room; left > 0; left -= block.Length)
            filler.Write(block, 0, (int)Math.Min(block.Length, left));
    }

    /// <summary>Makes room again, as a player who has deleted something.</summary>
    public void Empty() => File.Delete(Path.Combine(_mountPoint, Filler));

    public void Dispose()
    {
        Call("umount", _mountPoint);
        Directory.Delete(_mountPoint);
    }

    private static bool Call(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
