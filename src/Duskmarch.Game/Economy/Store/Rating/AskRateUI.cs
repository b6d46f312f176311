using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Economy.Store.Rating;

/// <summary>One of the two steps that ask the player to rate the game.</summary>
public sealed class AskRateUI : Component
{
    private const string RatedKey = "Rate";

    public Button btnYes = null!;
    public Button btnNo = null!;

    /// <summary>The rating step, to which the first question leads. The rating step itself has none.</summary>
    public Node? rateObj;

    /// <summary>Asks after one of three wins: once for each, and never a player who has rated.</summary>
    public void Invite(int stage, int level)
    {
        var key = (stage, level) switch
        {
            (0, 10) => "RateMap10",
            (1, 6) => "RateMap26",
            (1, 9) => "RateMap29",
            _ => null,
        };
        if (key is null || App.Settings.GetInt(RatedKey) != 0 || App.Settings.GetInt(key) != 0)
            return;

        App.Settings.SetInt(key, 1);
        Node.Show();
    }

    protected override void OnCreate()
    {
        btnYes.Clicked += rateObj is null ? Rate : rateObj.Show;
        btnYes.Clicked += Node.Hide;
        btnNo.Clicked += Node.Hide;
    }

    private static void Rate()
    {
        EventDispatcher.Instance.PostEvent(EventID.Quest, TypeQuest.RateGame);
        ManagerAds.Ins.RateApp();
        App.Settings.SetInt(RatedKey, 1);
    }
}
