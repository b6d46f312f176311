/*
 * Draws the hero's level and experience, and animates the change after a potion. ShowExp puts the
 * bar at its final state at once; AddExp calls it to learn the new level and fill, sets the bar
 * back to where it was and tweens it from there.
 */
namespace Duskmarch.Game.Menu.Equipment;

// The level line and the EXP bar, and what a potion does to them.
public sealed partial class EquipUI
{
    private const float FillSeconds = 0.6f;
    private const float RefillSeconds = 0.3f;

    public Label txtLevel = null!;
    public Label txtExp = null!;
    public Image imgExp = null!;
    public ParticleEmitter effPotion = null!;
    public ParticleEmitter effLevelUp = null!;

    /// <summary>Counted from 0, and shown plus 1.</summary>
    public int level { get; private set; }

    /// <summary>Shows what a potion has just added to the hero's record.</summary>
    public void AddExp()
    {
        var (levelBefore, fillBefore) = (level, imgExp.FillAmount);
        LoadTotals();
        ShowExp();
        var fill = imgExp.FillAmount;
        imgExp.FillAmount = fillBefore;
        effPotion.Play();
        if (level == levelBefore)
        {
            SoundManager.Ins.PlayClip(TypeClip.popupclame);
            imgExp.FillTo(fill, FillSeconds).InRealTime();
            return;
        }

        SoundManager.Ins.PlayClip(TypeClip.upgradeSuccess);
        effLevelUp.Play();
        Preview.Flourish();
        txtLevel.Pop();
        // However many levels are gained, the bar fills once: from 0.8 on level 3 to 0.2 on level
        // 5 it runs to 1, drops to 0 and stops at 0.2.
        imgExp.FillTo(1, FillSeconds).InRealTime().Then(() => Refill(fill));
    }

    private void Refill(float fill)
    {
        imgExp.FillAmount = 0;
        imgExp.FillTo(fill, RefillSeconds).InRealTime();
    }

    private void ShowExp()
    {
        level = heroInfo.heroInfo2.currentLevel;
        var (exp, nextExp) = (heroInfo.heroInfo2.exp, DataControl.Ins.GetNextExp(level));
        txtLevel.SetTerm("Level {0}", level + 1);
        // Rounding the two figures apart keeps the label from looking full too soon: 99.7 of 100
        // reads 99/100.
        txtExp.Text = $"{Math.Floor(exp)}/{Math.Ceiling(nextExp)}";
        // A tween still running would write over the fill set next.
        App.Tweens.Kill(imgExp);
        imgExp.FillAmount = exp / nextExp;
    }
}
