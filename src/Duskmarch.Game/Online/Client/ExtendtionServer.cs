using System.Net.Mail;

namespace Duskmarch.Game.Online.Client;

public static class ExtendtionServer
{
    public static bool IsValidEmail(string text) => MailAddress.TryCreate(text, out _);

    /// <summary>Shows what the server said: translated if the game knows the words, otherwise as they came.</summary>
    public static void ShowForeign(this Label label, string text)
    {
        if (App.Text.Has(text))
            label.Term = text;
        else
            label.Text = text;
    }
}
