/*
 * Tests whether saves survive a process that is killed while writing them. Run prepares a Victim
 * in a temporary folder, KillAtWrite starts the program there and kills it when a chosen
 * unfinished file appears, and the victim then examines what is left. This repeats until enough
 * kills have left such a file behind, and the exit code is 1 if any examination failed.
 */
using System.Diagnostics;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Soak;

/// <summary>Kills the real program in the middle of a write, again and again, and loads what it leaves behind.</summary>
internal sealed class KillCommand : ICommand
{
    private const string UnfinishedFiles = "*.tmp";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public string Name => "kill";

    public string Usage => "[--times N]";

    public string Summary => "Kills the real program while it is saving, and checks that every file still loads.";

    public int Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("duskmarch-kill-");
        var (kills, midWrite, faults) = (0, new List<string>(), 0);
        // Counts the kills that landed in a write, not the attempts, so there may be more kills
        // than --times asks for.
        for (; midWrite.Count < arguments.Number("--times", 200); kills++)
        {
            var victim = new Victim(folder, isNew: kills % 2 == 0);
            victim.Prepare();
            // Two kills in a row, one on a new victim and one not, aim at the same write. If
            // WritesAtStart is 3 for both, kills 0 and 1 aim at write 1, 2 and 3 at write 2, 4 and
            // 5 at write 3, and 6 at write 1 again.
            KillAtWrite(folder.FullName, 1 + (kills / 2 % victim.WritesAtStart));

            // A kill that came between two writes is checked too, but does not count.
            midWrite.AddRange(folder.GetFiles(UnfinishedFiles).Take(1).Select(file => file.Name));
            try
            {
                victim.Examine();
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"FAULT after kill {kills + 1}: {fault}");
            }
        }
        folder.Delete(recursive: true);

        foreach (var (file, count) in midWrite.Order().CountBy(name => Path.GetFileNameWithoutExtension(name)))
            Console.WriteLine($"  {file}: {count}");
        Console.WriteLine($"kills {kills}\nkills_mid_write {midWrite.Count}\nfaults {faults}");
        return faults == 0 ? 0 : 1;
    }

    private static void KillAtWrite(string folder, int write)
    {
        using var watcher = new FileSystemWatcher(folder, UnfinishedFiles) { EnableRaisingEvents = true };
        using var game = new Process { StartInfo = RealProgram.On(folder, videoDriver: "dummy") };
        watcher.Created += (_, _) =>
        {
            // Counts down the parameter itself, which the check at the end reads. Later files take
            // it below zero, so the kill is made only once here.
            if (--write == 0)
                game.Kill();
        };
        game.Start();
        if (!game.WaitForExit(Patience))
            game.Kill();
        // Still above zero means that the program ended, or ran out of Patience, before the chosen
        // write. The exception leaves Run before the folder is deleted, so the log can be read.
        if (write > 0)
            throw new InvalidOperationException($"The game did not get as far as saving. Its log is in {folder}.");
    }
}
