/*
 * Keeps the latest 12 steps for fault reports, oldest first; a thirteenth pushes out the first,
 * while printing, if on, shows every step.
 */
namespace Duskmarch.Tools.Soak;

/// <summary>The last things that the monkey did.</summary>
internal sealed class Trail(bool isPrinted)
{
    private const int Length = 12;

    private readonly Queue<string> _steps = [];

    public void Note(string step)
    {
        if (isPrinted)
            Console.WriteLine(step);
        _steps.Enqueue(step);
        if (_steps.Count > Length)
            _steps.Dequeue();
    }

    public override string ToString() => string.Join('\n', _steps.Select(step => $"  after: {step}"));
}
