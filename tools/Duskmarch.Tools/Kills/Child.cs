using System.Diagnostics;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills;

/// <summary>
/// The tool's own child process, which runs the real game on a data folder on disk, as the desktop program keeps it:
/// it prepares a deed's saves, does the deed, or starts again after a kill and reads what was kept.
/// </summary>
internal static class Child
{
    public const string Begun = "begun";
    public const string Earned = "earned";
    public const string Ended = "ended";
    public const string Fault = "fault";

    /// <summary>What a restarted game holds, then again after a second restart, then after the deed was tried again.</summary>
    public static readonly string[] Readings = ["first", "second", "retried"];

    /// <summary>The word of the line that gives the whole folder as it stood at a reading.</summary>
    public static string FolderOf(string reading) => $"{reading}-folder";

    // Enough for whatever a start pays by itself, such as a result that waited for the next start.
    private const double SettlingSeconds = 2;

    /// <param name="room">Makes the child refuse writes past so many bytes more than its folder holds.</param>
    public static ProcessStartInfo Command(string role, Deed deed, string folder, long? room = null)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [.. Entry(), "kill", "--role", role, deed.Name, folder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (room is not null)
            start.Environment[QuotaFolder.RoomVariable] = $"{room}";
        return start;
    }

    public static int Run(string role, Deed deed, string folder)
    {
        try
        {
            switch (role)
            {
                case "prepare":
                    using (var game = HeadlessGame.StartEmpty(platform: deed.On(folder)))
                    {
                        deed.Prepare(game);
                        game.Step();
                    }
                    (deed as IDisposable)?.Dispose();
                    break;
                case "victim":
                    using (var game = deed.Start(deed.On(folder)))
                    {
                        deed.Perform(
                            game,
                            () =>
                            {
                                SayFolder(Begun, folder);
                                Say(Begun);
                            },
                            () =>
                            {
                                Say(Earned);
                                SayFolder(Earned, folder);
                            }
                        );
                        Say(Ended);
                    }
                    (deed as IDisposable)?.Dispose();
                    break;
                case "look":
                    Look(deed, folder);
                    (deed as IDisposable)?.Dispose();
                    break;
                default:
                    throw new ArgumentException($"There is no role \"{role}\".");
            }
            return 0;
        }
        catch (Exception error)
        {
            (deed as IDisposable)?.Dispose();
            Say($"{Fault} {error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}");
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    private static void Look(Deed deed, string folder)
    {
        var game = HeadlessGame.StartOnMap(platform: deed.Looking(folder));
        try
        {
            game.Run(SettlingSeconds);
            Say($"{Readings[0]} {deed.Read()}");
            SayFolder(Readings[0], folder);
            game = game.Restart().GoToMap();
            game.Run(SettlingSeconds);
            Say($"{Readings[1]} {deed.Read()}");
            SayFolder(Readings[1], folder);
            if (deed.IsOnce)
            {
                deed.Retry(game);
                game.Run(SettlingSeconds);
            }
            Say($"{Readings[2]} {deed.Read()}");
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Tells the whole folder at a moment; a disk that fails to give it leaves that line out.</summary>
    private static void SayFolder(string moment, string folder)
    {
        try
        {
            Say($"{FolderOf(moment)} {WholeFolder.Read(folder)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The folder could not be read at \"{moment}\": {error.Message}");
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    // Under "dotnet run" the process is the host, and the tools' assembly must be named to it.
    private static IEnumerable<string> Entry() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(Child).Assembly.Location] : [];
}
