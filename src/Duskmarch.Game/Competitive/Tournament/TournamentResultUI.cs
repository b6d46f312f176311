using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>A season's number and span, in the server's form of time.</summary>
public sealed record TimeLeaderboardInfo(int season, string timeStart, string timeEnd);

/// <summary>Presents the player's place in a finished season and its reward. It is used once.</summary>
public sealed class TournamentResultUI : PopupBase
{
    public Label txtPlace = null!;
    public Label txtTime = null!;
    public Button btnOpen = null!;
    public Button btnClose = null!;
    public TournamentReward uiTournamentReward = null!;

    /// <summary>The player has closed the popup, by its button or by the back key.</summary>
    public event Action? Closed;

    public void Load(int rank, GiftCodeInfor rewardData)
    {
        txtPlace.SetTerm("Your place: {0}", rank);
        uiTournamentReward.Show(rank, rewardData);
    }

    /// <summary>Adds a line that says which season it was.</summary>
    public void Show(TimeLeaderboardInfo time)
    {
        txtTime.SetTerm("SEASON {0}: {1} - {2}", time.season, Day(time.timeStart), Day(time.timeEnd));
        txtTime.Node.Show();

        static string Day(string stamp) => $"{ServerManager.ConvertStringTime(stamp):d}";
    }

    protected override void OnCreate()
    {
        btnOpen.OnPress(uiTournamentReward.Clame);
        btnClose.OnPress(Node.Hide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // It was not closed: the scene or the program is ending, and the result waits for the next visit.
        if (Node.IsActive)
            return;

        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        uiTournamentReward.gridItem.HideChild();
        Node.Destroy();
        Closed?.Invoke();
    }
}
