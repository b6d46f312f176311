using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Shots;

/// <summary>The way from the map to a battle.</summary>
internal sealed class MenuTour : ITour
{
    public string Name => "menu";

    public void Run(Photographer photographer)
    {
        photographer.Start(HeadlessGame.SkipTutorial).GoToMap();
        photographer.Snap("map");
    }
}
