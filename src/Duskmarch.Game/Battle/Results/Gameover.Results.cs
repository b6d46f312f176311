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

    private static int PayCoins()
    {
        var coins = WithCoinBonus(Hero.coinCollect);
        DataControl.Ins.SaveDataCoin(coins);
        return coins;
    }

    private void ShowCampaignResult()
    {
        App.Clock.Scale = 0;
        txtGold.Text = $"{PayCoins()}";
        ShowLevel(txtLevel);
        if (Hero.enemyKill is { } killer)
        {
            icon.Picture = Game.enemyPrefab.GetIconEnemy(killer.enemyType);
            (txtNameEnemy.Term, txtHp.Text, txtDamage.Text) = (
                killer.nameEnemy,
                $"{killer.hp:f0}",
                $"{killer.attack:f0}"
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
        Hero.AddScore(wave);
        txtCoinTournament.Text = $"+{PayCoins()}";
        SurvivalRecord.RecordWave(wave);
        SurvivalRecord.RecordScore(Hero, wave, leaderboardUI.CompleteLoadLeaderboardUpdateScore);

        txtRecord.SetTerm("Wave {0}", wave);
        txtHighRecord.SetTerm("Wave {0}", SurvivalRecord.BestWave);
        txtScore.Text = $"{Hero.score:N0}";
        txtKillEnemy.Text = $"{Hero.countEnemy}";
        txtExp.Text = $"+{Hero.exp:N0}";
        Hero.SaveExp();
        leaderboardUI.UpdateScore();
    }
}
