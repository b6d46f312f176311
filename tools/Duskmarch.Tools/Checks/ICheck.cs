namespace Duskmarch.Tools.Checks;

/// <summary>
/// One lint pass over the content. A class that implements this is found by itself, and runs with a fresh headless
/// engine behind <c>App</c>.
/// </summary>
internal interface ICheck
{
    string Name { get; }

    void Run(Findings findings);
}
