using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Ui;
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
    public const string Told = "told";
    public const string Calls = "calls";
    public const string Reads = "reads";
    public const string SetAside = "set-aside";

    /// <summary>What a restarted game holds, then again after a second restart, then after the deed was tried again.</summary>
    public static readonly string[] Readings = ["first", "second", "retried"];

    /// <summary>The word of the line that gives the whole folder as it stood at a reading.</summary>
    public static string FolderOf(string reading) => $"{reading}-folder";

    // Enough for whatever a start pays by itself, such as a result that waited for the next start.
    private const double SettlingSeconds = 2;

    /// <param name="room">Makes the child refuse writes past so many bytes more than its folder holds.</param>
    /// <param name="fault">What the child's disk does to the deed's calls, or to the reads of a start.</param>
    public static ProcessStartInfo Command(
        string role,
        Deed deed,
        string folder,
        long? room = null,
        Fault? fault = null
    )
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            [.. Entry(), "kill", "--role", role, deed.Name, folder, .. ChildDisk.Options(fault)]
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
                    try
                    {
                        Victim(deed, folder);
                    }
                    finally
                    {
                        Say($"{Calls} {ChildDisk.Current.Calls} {ChildDisk.Current.Failed}");
                        if (ChildDisk.PlacedAt is { } placed)
                            Say($"{ChildDisk.PlacedWord} {placed}");
                    }
                    (deed as IDisposable)?.Dispose();
                    break;
                case "start":
                    StartOnce(deed, folder);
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

    /// <summary>
    /// Does the deed, and says so when the player is told of a save that failed. The disk's count of calls begins with
    /// the deed.
    /// </summary>
    private static void Victim(Deed deed, string folder)
    {
        var game = deed.Start(deed.On(folder));
        var told = new HashSet<string>();
        void Listen() => Tell(told);
        game.Stepped += Listen;
        game.Loop.Faults.Reported += (_, _) => Listen();
        Exception? failure = null;
        try
        {
            deed.Perform(
                game,
                () =>
                {
                    SayFolder(Begun, folder);
                    Say(Begun);
                    ChildDisk.Current.IsCounting = true;
                },
                () =>
                {
                    Say(Earned);
                    SayFolder(Earned, folder);
                }
            );
            Say(Ended);
        }
        catch (Exception error)
        {
            failure = error;
        }
        try
        {
            game.Dispose();
        }
        catch (Exception) when (failure is not null)
        {
            // What failed in the deed is what is to be told, not what its disk failed again as the game quit.
        }
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>How many calls a victim's disk had from the deed on, and how many of them failed.</summary>
    public static (int Made, int Failed) CallsOf(Run victim) =>
        victim.After(Calls)?.Split(' ') is [var made, var failed] ? (int.Parse(made), int.Parse(failed)) : (0, 0);

    /// <summary>
    /// Starts the game once on what a deed left, and lets it run as a player would; says each save notice shown, and
    /// how many reads the start made.
    /// </summary>
    private static void StartOnce(Deed deed, string folder)
    {
        ChildDisk.Current.IsCounting = true;
        var told = new HashSet<string>();
        var damagedBefore = Damaged(folder);
        HeadlessGame? game = null;
        try
        {
            game = HeadlessGame.StartOnMap(platform: deed.Looking(folder));
            game.Stepped += () => Tell(told);
            game.Run(SettlingSeconds);
        }
        finally
        {
            Tell(told);
            if (Damaged(folder).Except(damagedBefore).ToList() is { Count: > 0 } damaged)
                Say($"{SetAside} {string.Join(' ', damaged)}");
            Say($"{Reads} {ChildDisk.Reads}");
            Say($"{Calls} {ChildDisk.Current.Calls} {ChildDisk.Current.Failed}");
            game?.Dispose();
        }
    }

    /// <summary>The files that the game has set aside as damaged.</summary>
    private static string[] Damaged(string folder) =>
        [.. Directory.GetFiles(folder, "*.damaged-*").Select(Path.GetFileName).OfType<string>()];

    /// <summary>Says the save notice on show, once for each text.</summary>
    private static void Tell(HashSet<string> told)
    {
        if (SaveFaultNotice.Current is { } notice && notice.dialog.IsActiveInScene && told.Add(notice.txtProblem.Text))
            Say($"{Told} {notice.txtProblem.Text.ReplaceLineEndings(" ")}");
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
            Say($"{FolderOf(moment)} {ChildDisk.Current.Uncounted(() => WholeFolder.Read(folder))}");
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
