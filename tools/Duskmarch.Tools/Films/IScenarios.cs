namespace Duskmarch.Tools.Films;

/// <summary>A group of fights to film. A class that implements this is found by itself.</summary>
internal interface IScenarios
{
    string Name { get; }

    IEnumerable<Scenario> All { get; }
}

/// <summary>One short fight: it starts a battle on the reel, presses keys and shoots.</summary>
internal sealed record Scenario(string Name, Action<Reel> Play);
