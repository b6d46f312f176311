using System.Collections.Concurrent;

namespace Duskmarch.Tools.Checks;

/// <summary>What a check has found wrong. Each problem should name its file and field.</summary>
internal sealed class Findings
{
    private readonly ConcurrentQueue<string> _problems = [];

    public IReadOnlyCollection<string> Problems => _problems;

    public void Add(string problem) => _problems.Enqueue(problem);

    public void Require(bool holds, string problem)
    {
        if (!holds)
            Add(problem);
    }

    /// <summary>Runs a strict loader and notes its error, so that one bad file does not hide the next.</summary>
    public void Try(Action load)
    {
        try
        {
            load();
        }
        catch (Exception error)
        {
            Add(error is ContentException ? error.Message : error.ToString());
        }
    }
}
