/*
 * Runs one benchmark in this process and prints its rows, or starts a child process for each when
 * the name leaves more than one. A child is given a single name, so it takes the first path and
 * starts no more.
 */
using System.Diagnostics;
using System.Reflection;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Benchmarks;

internal sealed class BenchCommand : ICommand
{
    public string Name => "bench";
    public string Usage => "[NAME]";
    public string Summary => "Runs the benchmarks, or one of them, and prints rows of name: value.";

    public int Run(Arguments arguments)
    {
        if (
            Assembly.GetExecutingAssembly().GetCustomAttribute<DebuggableAttribute>() is
            { IsJITOptimizerDisabled: true }
        )
            Console.Error.WriteLine("This is a debug build. Run with -c Release for figures that mean something.");

        var benchmarks = Discovery.Named<IBenchmark>(arguments.Optional(0), benchmark => benchmark.Name);
        // Children run one after another, and the highest exit code becomes this command's, so a
        // positive code from one is not hidden by the zeros of others.
        if (benchmarks is not [var only])
            return benchmarks.Max(RunApart);

        foreach (var (name, value) in only.Run())
            Console.WriteLine($"{name}: {value:0.###}");
        return 0;
    }

    // In a process of its own, none inherits another's memory, loaded content or compiled code.
    private int RunApart(IBenchmark benchmark)
    {
        // The program is looked for beside the running one, under the assembly's name.
        var tools = Path.Combine(AppContext.BaseDirectory, Assembly.GetExecutingAssembly().GetName().Name!);
        using var process = Process.Start(tools, [Name, benchmark.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
