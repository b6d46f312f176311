/*
 * Runs the checks picked by the optional name, one after another, prints a verdict and the
 * problems for each, and returns 1 if there were any.
 */
using Duskmarch.Engine.Hosting;
using Duskmarch.Tools.Shell;

namespace Duskmarch.Tools.Checks;

internal sealed class CheckCommand : ICommand
{
    public string Name => "check";
    public string Usage => "[NAME]";
    public string Summary => "Proves that everything in content/ loads and that every name in it resolves.";

    public int Run(Arguments arguments)
    {
        var problems = 0;
        foreach (var check in Discovery.Named<ICheck>(arguments.Optional(0), check => check.Name))
        {
            var findings = new Findings();
            // The host is made inside the Try, so a failed start counts against this check and the
            // next still runs. Each check gets a host of its own, disposed before the next begins.
            findings.Try(() =>
            {
                using var host = new HeadlessHost();
                check.Run(findings);
            });
            Console.WriteLine($"{check.Name}: {(findings.Problems.Count == 0 ? "ok" : "FAILED")}");
            foreach (var problem in findings.Problems.Distinct())
                Console.WriteLine($"  {problem}");
            problems += findings.Problems.Count;
        }
        return problems == 0 ? 0 : 1;
    }
}
