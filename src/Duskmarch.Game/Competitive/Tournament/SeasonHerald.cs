using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>Shows the waiting season results one after another, and grants each as its popup closes.</summary>
public sealed class SeasonHerald(Template tournamentResultUiPrefab) : Component
{
    private bool _isShowing;

    /// <summary>After the menu's offers, so that the result lies over them.</summary>
    public override int Order => 3;

    protected override void OnStart() => ShowNext();

    protected override void OnEnable() => ServerManager.Instance.MailArrived += ShowNext;

    protected override void OnDisable() => ServerManager.Current?.MailArrived -= ShowNext;

    private void ShowNext()
    {
        if (_isShowing || SeasonResults.Next is not { } result)
            return;

        _isShowing = true;
        var popup = tournamentResultUiPrefab.Create(Node).Require<TournamentResultUI>();
        popup.Load(result.Rank, result.Reward);
        popup.Closed += () =>
        {
            _isShowing = false;
            SeasonResults.Collect(result, GiftControl.Ins.SaveGift);
            ShowNext();
        };
    }
}
