/*
 * Brings up the rewards, the quit question and the notices about saving, one after another in a
 * single game. Most notices are called up directly with exceptions made on the spot, so no save is
 * harmed for them. Only the last one comes of a real refusal: the memory folder is marked full, a
 * setting is changed and the game is asked to quit.
 */
using Duskmarch.Engine.Input;
using Duskmarch.Engine.Storage;
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Foundation.Save;
using Duskmarch.Game.Foundation.Ui;
using Duskmarch.Game.Foundation.Ui.Kit;
using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Menu.Hub;

namespace Duskmarch.Tools.Shots;

/// <summary>The dialogs that belong to no one screen.</summary>
internal sealed class PopupTour : ITour
{
    private const int TutorialDone = 3;

    public string Name => "popups";

    public void Run(Photographer photographer)
    {
        var game = photographer.Start(() => App.Settings.SetInt(Config.DataIntroStart, TutorialDone));
        // Popups that greet the player are closed first; the loop relies on Escape to take one off
        // the list each time.
        while (CanvasMenu.Ins.listPopup.Count > 0)
            game.Tap(Key.Escape);

        var prize = DataControl.Ins.dataItem.FindItemByName(TypeItem.WeaponSwood, "Blaze", typeDetail: 2);
        CanvasMenu.Ins.resultPopupUI.Init([new(Icons.Coin, 2500), new(prize.icon, 1), new(Icons.Gem, 5)]);
        photographer.Snap("rewards");
        game.Tap(Key.Escape);

        // The rewards are closed by now, and an Escape with nothing left to close asks whether to
        // quit.
        game.Tap(Key.Escape);
        photographer.Snap("quit");
        game.Click("QuitDialog/No");

        SaveFaultNotice.Ins.Show(SaveFileException.Damaged(Config.DATA_COIN, new InvalidDataException()));
        photographer.Snap("damaged-save");

        // Each is shown alone: news that comes while a notice is up waits for it to be closed.
        game.Click("SaveFault/Close");
        SaveFaultNotice.Ins.Show(SaveFileException.Unreadable(Config.DATA_COIN, new IOException()));
        photographer.Snap("unreadable-save");
        game.Click("SaveFault/Close");

        SaveFaultNotice.Ins.ShowDeedSetAside(DeedJournal.JournalName + ".damaged-1");
        photographer.Snap("deed-set-aside");
        game.Click("SaveFault/Close");
        SaveFaultNotice.Ins.ShowWaiting(Config.DATA_ITEM);
        photographer.Snap("save-waiting");
        game.Click("SaveFault/Close");
        SaveFaultNotice.Ins.Show(SaveFileException.DeedNotWritten(new IOException()));
        photographer.Snap("deed-not-written");
        game.Click("SaveFault/Close");
        // No file is named here, so the notice is about the folder as a whole.
        SaveFaultNotice.Ins.Show(SaveFileException.NotWritten(new FileNotWrittenException(null, new IOException())));
        photographer.Snap("folder-not-written");
        game.Click("SaveFault/Close");

        // Quitting while the disk refuses a file names it, and waits for the player to try again or quit without it.
        game.Tap(Key.Escape);
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = true;
        // Leaves something unsaved, so that quitting has to write to the full folder and is
        // refused.
        App.Settings.SetInt("ShotsQuit", 1);
        SaveFaultNotice.Quit();
        photographer.Snap("quit-not-written");
        ((MemoryDataFolder)App.Loop.Platform.Data).IsFull = false;
        // The folder takes files again by now, so the new try can succeed and let the quit go
        // through, which is why this step is the last.
        game.Click("SaveFault/Try again");
    }
}
