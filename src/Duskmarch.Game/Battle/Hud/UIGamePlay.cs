namespace Duskmarch.Game.Battle.Hud;

/// <summary>
/// The battle's HUD. Fighters and the director tell it what happened; its only work of its own each frame is to light
/// the pet's button from the state of the fight.
/// </summary>
public sealed partial class UIGamePlay : Component
{
    /// <summary>The overlay that the hero's buff skills switch on.</summary>
    public Node effectBuff = null!;

    public Image imgHp = null!;
    public Label txtHp = null!;
    public Image imgHero = null!;
    public Label txtHero = null!;

    /// <summary>The arena opponent's bar, portrait and name.</summary>
    public Node UIHeroEnemy = null!;
    public Image imgHpEnemy = null!;
    public Label txtHpEnemy = null!;
    public Image imgHeroEnemy = null!;
    public Label txtHeroEnemy = null!;

    // The badges of the doubling purchases.
    public Node imgX2Coin = null!;
    public Node imgX2Exp = null!;

    public Label txtScore = null!;
    public Label txtHighScore = null!;

    // The header of each mode. Survival shows the campaign's as well as its own.
    public Node parentWaveCampaign = null!;
    public Node parentWaveTournament = null!;
    public Node parentWaveArera = null!;

    private static GameManager Game => GameManager.Ins;

    private static bool IsArena => MapControl.Ins.modeGame == ModeGame.Arena;

    /// <param name="nameHero">A term, except in the arena, where it is the player's own name.</param>
    public void UpdateHero(Picture icon, string nameHero) =>
        (imgHero.Picture, txtHero.Text) = (icon, IsArena ? nameHero : App.Text.Get(nameHero));

    public void UpdateHeroEnemy(Picture icon, string nameHero) =>
        (imgHeroEnemy.Picture, txtHeroEnemy.Text) = (icon, nameHero);

    public void UpdateHp(float hp, float maxHp) => ShowHp(imgHp, txtHp, hp, maxHp);

    public void UpdateHpEnemy(float hp, float maxHp) => ShowHp(imgHpEnemy, txtHpEnemy, hp, maxHp);

    public void UpdateScore()
    {
        var score = Game.spawnManager.playerControl.score;
        txtScore.Text = $"{score}";
        txtHighScore.Text = $"{Math.Max(score, App.Settings.GetInt(Config.DATA_HIGH_SCORE))}";
    }

    protected override void OnStart()
    {
        imgX2Coin.IsActive = !IsArena && DataControl.Ins.GetDoubleCoin();
        imgX2Exp.IsActive = !IsArena && DataControl.Ins.GetDoubleExp();
        parentWaveCampaign.IsActive = !IsArena;
        parentWaveTournament.IsActive = MapControl.Ins.modeGame == ModeGame.Servival;
        parentWaveArera.IsActive = UIHeroEnemy.IsActive = IsArena;
        txtTimeArena.Text = MyUtils.CountDownTimer(timeArena);
    }

    private static void ShowHp(Image bar, Label figures, float hp, float maxHp)
    {
        bar.FillAmount = hp / maxHp;
        figures.Text = StatText.Hp(hp, maxHp);
    }
}
