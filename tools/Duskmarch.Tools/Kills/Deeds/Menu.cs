using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>The moves through the menu that the deeds share.</summary>
internal static class Menu
{
    public static CanvasMenu Hub => CanvasMenu.Ins;

    extension(HeadlessGame game)
    {
        /// <summary>Clicks, and lets the press feedback end.</summary>
        public void Press(Component target)
        {
            game.Click(target);
            game.Run(0.15);
        }

        /// <summary>Runs until the reward popup shows.</summary>
        public void AwaitRewards() => game.RunUntil(() => Hub.resultPopupUI.IsRunning, limitSeconds: 20);

        /// <summary>Closes the reward popup with its button.</summary>
        public void CloseRewards()
        {
            game.Click("ResultPopup/Claim");
            game.RunUntil(() => !Hub.resultPopupUI.IsRunning);
        }
    }
}
