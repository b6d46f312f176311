namespace Duskmarch.Game.Battle.Results;

// The hero's EXP bar.
public sealed partial class Win
{
    private const float FillSeconds = 0.6f;
    private const float RefillSeconds = 0.3f;
    private const float LevelUpRise = 14;
    private const float LevelUpSeconds = 1;
    private const float LevelUpFadeDelay = 0.6f;

    public Image imgHero = null!;
    public Image sliderExp = null!;
    public Label txtExp = null!;
    public Label txtPercent = null!;
    public Label txtLevelUp = null!;

    /// <summary>The hero's level and share of its bar before the win's EXP was added.</summary>
    private (int Level, float Share) _expBefore;

    /// <summary>What the win's EXP made of the hero, once saved.</summary>
    private ExpGain? _expGain;

    /// <summary>Moves the bar. A share of 1 or more is a level-up, after which it fills again to the hero's new share.</summary>
    public void UpdateExp(float exp, float nextExp)
    {
        if (!IsRunning)
            return;
        var fill = FillExp(Math.Min(1, exp / nextExp), FillSeconds);
        if (exp >= nextExp)
            fill.Then(ShowLevelUp);
    }

    private void ReckonExp() => (_expBefore, _expGain) = ((Hero.level, Hero.exp / Hero.nextExp), null);

    private void ShowExpBefore()
    {
        imgHero.Picture = Hero.dataHero.iconHero;
        txtLevelUp.Node.Hide();
        txtExp.SetTerm("Level {0}", _expBefore.Level + 1);
        ShowExp(_expBefore.Share);
    }

    // The EXP was saved with the win; the bar only catches up with it.
    private void ShowExpGain()
    {
        if (_expGain is not { } gain)
            return;
        UpdateExp(gain.Exp, gain.NextExp);
        if (gain.IsLevelUp)
            Hero.ShowLevelUp();
    }

    private void ShowLevelUp()
    {
        ShowExp(0);
        FillExp(Hero.exp / Hero.nextExp, RefillSeconds);
        ShowHeroLevel();

        var words = txtLevelUp.Node;
        txtLevelUp.Color = txtLevelUp.Color.WithAlpha(1);
        words.Show();
        Tween.Value(words, 0, LevelUpRise, LevelUpSeconds, y => Box.Of(words).Offset = new Vector2(0, y)).InRealTime();
        txtLevelUp.FadeTo(0, LevelUpSeconds).After(LevelUpFadeDelay).Eased(Ease.InQuad).InRealTime().Then(words.Hide);
    }

    private void ShowHeroLevel() => txtExp.SetTerm("Level {0}", Hero.level + 1);

    private Tween FillExp(float share, float seconds) =>
        Tween.Value(sliderExp, sliderExp.FillAmount, share, seconds, ShowExp).InRealTime();

    private void ShowExp(float share)
    {
        sliderExp.FillAmount = share;
        txtPercent.Text = $"{sliderExp.FillAmount * 100:f1}%";
    }
}
