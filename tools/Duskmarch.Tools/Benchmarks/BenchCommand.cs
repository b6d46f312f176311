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

        foreach (var benchmark in Discovery.Named<IBenchmark>(arguments.Optional(0), benchmark => benchmark.Name))
        foreach (var (name, value) in benchmark.Run())
            Console.WriteLine($"{name}: {value:0.###}");
        return 0;
    }
}
