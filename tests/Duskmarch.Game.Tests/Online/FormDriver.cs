using Duskmarch.Game.Online.Accounts;

namespace Duskmarch.Game.Tests.Online;

internal static class FormDriver
{
    extension(HeadlessGame game)
    {
        /// <summary>What the menu's message line said last.</summary>
        public static string Message => CanvasMenu.Ins.successfull.Node.GetInChildren<Label>()!.Text;

        /// <summary>Clicks, and waits for whatever that asks of the server.</summary>
        public void Ask(Button button)
        {
            game.Click(button);
            game.AwaitServer();
        }

        /// <summary>Types over a dialog's fields, from the top, and sends it with the Enter key.</summary>
        /// <returns>The term or text that the dialog then shows.</returns>
        public string Submit(AccountDialog dialog, params string[] texts)
        {
            game.Run(0.4);
            foreach (var (field, text) in dialog.Node.GetAllInChildren<TextField>().Zip(texts))
            {
                field.Text = "";
                game.Type(field, text);
            }
            game.Tap(Key.Enter);
            game.AwaitServer();
            return dialog.txtError.Term ?? dialog.txtError.Text;
        }
    }
}
