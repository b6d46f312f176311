namespace Duskmarch.Tools.Shots;

/// <summary>A walk through one area of the game by real clicks. A class that implements this is found by itself.</summary>
internal interface ITour
{
    /// <summary>Also the folder that its pictures go to.</summary>
    string Name { get; }

    void Run(Photographer photographer);
}
