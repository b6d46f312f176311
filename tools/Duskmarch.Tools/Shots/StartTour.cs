namespace Duskmarch.Tools.Shots;

/// <summary>What a new player sees first.</summary>
internal sealed class StartTour : ITour
{
    public string Name => "start";

    public void Run(Photographer photographer)
    {
        photographer.Start();
        photographer.Snap("first-screen", afterSeconds: 2);
    }
}
