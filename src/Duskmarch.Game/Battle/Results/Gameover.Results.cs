using Duskmarch.Game.Competitive.Boards;

namespace Duskmarch.Game.Battle.Results;

// What a lost campaign battle and a finished survival run show and pay.
public sealed partial class Gameover
{
    private const string Unknown = "?";

    public Label txtLevel = null!;
    public Label txtGold = null!;

    // The card of the enemy that last hurt the hero.
    public Image icon = null!;
    public Label txtNameEnemy = null!;
    public Label txtHp = null!;
    public Label txtDamage = null!;

    public Label txtRecord = null!;
    public Label txtHighRecord = null!;
    public Label txtKillEnemy = null!;
    public Label txtScore = null!;
    public Label txtExp = null!;
    public Label txtCoinTournament = null!;
    public LeaderboardUI leaderboardUI = null!;

    /// <summary>The coins that the run paid.</summary>
    private int _coins;

    /// <summary>The run has been reckoned but not saved yet; it is tried again when the panel closes.</summary>
    private bool _isDue;

    private ExpGain? _expGain;

    /// <summary>The hero's EXP within its level as the battle began, which the survival half shows.</summary>
    private float _expBefore;

    /// <summary>Whether the run that is over has been paid, or is due to be. Hiding the panel begins the next run.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// Ends a lost campaign or survival run: the wave bonus goes on the score, and the coins, the records and in survival
    /// the EXP are saved together. Only the first call of a run counts.
    /// </summary>
    public void Settle()
    {
        if (IsSettled)
            return;
        IsSettled = true;
        if (Mode == ModeGame.Servival)
            Hero.AddScore(Director.currentMapServival);
        (_coins, _expBefore, _expGain, _isDue) = (WithCoinBonus(Hero.coinCollect), Hero.exp, null, true);
        TryPay();
    }

    // The first loss after the tutorial lets the menu offer the starter pack.
    private static void MarkFirstLoss()
    {
        if (Tutorial.Stage >= TutorialStage.Done && App.Settings.GetInt(Config.FIRST_LOSE) == 0)
            App.Settings.SetInt(Config.FIRST_LOSE, 1);
    }

    private void TryPay() => App.Faults.Guard(this, static panel => panel.Pay());

    private void Pay()
    {
        var (standing, wave) = (Hero.Standing, Director.currentMapServival);
        bool isNewBest;
        try
        {
            isNewBest = MyUtils.Deed("defeat", () =>
            {
                MarkFirstLoss();
                DataControl.Ins.SaveDataCoin(_coins);
                if (Mode != ModeGame.Servival)
                    return false;
                SurvivalRecord.RecordWave(wave);
                _expGain = Hero.CommitExp();
                return SurvivalRecord.RecordScore(Hero);
            });
        }
        catch
        {
            Hero.Restore(standing);
            throw;
        }
        _isDue = false;
        if (isNewBest)
            SurvivalRecord.PostScore(Hero, wave, leaderboardUI.CompleteLoadLeaderboardUpdateScore);
    }

    private void ShowCampaignResult()
    {
        App.Clock.Scale = 0;
        txtGold.Text = $"{_coins}";
        ShowLevel(txtLevel);
        if (Hero.enemyKill is { } killer)
        {
            icon.Picture = Game.enemyPrefab.GetIconEnemy(killer.enemyType);
            (txtNameEnemy.Term, txtHp.Text, txtDamage.Text) = (
                killer.nameEnemy,
                StatText.Whole(killer.hp),
                StatText.Whole(killer.attack)
            );
        }
        else
        {
            icon.Picture = Icons.Skull;
            txtNameEnemy.Text = txtHp.Text = txtDamage.Text = Unknown;
        }
    }

    private void ShowSurvivalResult()
    {
        var wave = Director.currentMapServival;
        txtCoinTournament.Text = $"+{_coins}";
        txtRecord.SetTerm("Wave {0}", wave);
        txtHighRecord.SetTerm("Wave {0}", SurvivalRecord.BestWave);
        txtScore.Text = $"{Hero.score:N0}";
        txtKillEnemy.Text = $"{Hero.countEnemy}";
        txtExp.Text = $"+{_expBefore:N0}";
        if (_expGain is { IsLevelUp: true })
            Hero.ShowLevelUp();
        leaderboardUI.UpdateScore();
    }
}
