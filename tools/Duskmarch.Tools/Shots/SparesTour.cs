/*
 * Puts up each dialog by adding its layout to the menu's screens directly, then photographs it.
 * The local function Open calls Pop on the menu before it adds the next dialog, and returns the
 * layout's component so that Run can go on to click in it, as it does with the calendar.
 */
using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Economy.Rewards.SimpleCalendar;
using Duskmarch.Game.Economy.Store.Offers;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;
using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Tools.Shots;

/// <summary>The dialogs that no button of the menu opens.</summary>
internal sealed class SparesTour : ITour
{
    public string Name => "spares";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(HeadlessGame.SkipTutorial).GoToMap();
        game.Click(Open("simple-calendar", GiftLayout.Build).btnClame);
        photographer.Snap("simple-calendar-claimed");
        Open("simple-gift-code", GiftCodeLayout.Simple);
        Open("christmas", ChristmasLayout.Offer);
        Open("christmas-result", ChristmasLayout.Result);

        T Open<T>(string name, Func<Node, T> layout)
            where T : Component
        {
            CanvasMenu.Ins.Pop();
            var screen = CanvasMenu.Ins.screens.Add(name, layout);
            screen.Node.Show();
            photographer.Snap(name);
            return screen;
        }
    }
}
