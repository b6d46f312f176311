using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>Presents the player's place in a finished season and its reward. It is used once.</summary>
public sealed class TournamentResultUI : PopupBase
{
    public Label txtPlace = null!;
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
