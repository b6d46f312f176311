namespace Duskmarch.Tools.Shell;

/// <summary>One command of the tools. A class that implements this is found by itself.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name, as in <c>RIG OUT.png [--scale N] [--hitboxes]</c>. Only these options are accepted.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Arguments arguments);
}
