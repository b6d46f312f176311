using System.Net.Mail;

namespace Duskmarch.Game.Online.Client;

public static class ExtendtionServer
{
    public static bool IsValidEmail(string text) => MailAddress.TryCreate(text, out _);

    /// <summary>Shows what the server said: translated if the game knows the words, otherwise as they came.</summary>
    public static void ShowForeign(this Label label, string text)
    {
        // "Season 3" is known as "Season {0}".
        List<object> numbers = [];
        var pattern = MyUtils
            .DigitRun()
            .Replace(text, number =>
            {
                numbers.Add(number.Value);
                return $"{{{numbers.Count - 1}}}";
            });
        if (numbers.Count > 0 && App.Text.Has(pattern))
            label.SetTerm(pattern, [.. numbers]);
        else if (App.Text.Has(text))
            label.Term = text;
        else
            label.Text = text;
    }

    /// <summary>Shows who is signed in, or that nobody is.</summary>
    public static void ShowAccount(this Label label)
    {
        if (ServerManager.Instance.IsLogin)
            label.Text = ServerManager.Instance.User_Name;
        else
            label.Term = "You have not logged in";
    }
}
