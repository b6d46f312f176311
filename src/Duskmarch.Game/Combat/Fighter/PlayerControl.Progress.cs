using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Combat.Fighter;

// What a battle earns: coins, score and EXP.
public abstract partial class PlayerControl
{
    private const float KillBonusShare = 0.1f;
    private const int WaveScoreAtFullHp = 100;

    /// <summary>The EXP earned in this battle.</summary>
    public float totalExp;

    /// <summary>The EXP needed to leave this level.</summary>
    public float nextExp { get; set; }

    public int coinCollect { get; set; }

    public int score { get; set; }

    /// <summary>The enemies killed in this battle.</summary>
    public int countEnemy { get; set; }

    private static int TopLevel => DataControl.Ins.listNextExp.Length;

    public void AddScore(int score)
    {
        this.score += score;
        Hud.UpdateScore();
    }

    public void AddScoreWhenWaveEnd()
    {
        AddScore((int)MathF.Round(WaveScoreAtFullHp * currentHP / hp));
        DataControl.HighScoreTournament = score;
        DataControl.BestWaveTournament = Game.spawnManager.currentMapServival;
    }

    /// <summary>Counts a kill's EXP, raised by the forge, the stage and the running combo.</summary>
    public void AddEXP(float value)
    {
        var worth = value * (1 + expForge / 100f) * (1 + MapControl.Ins.stage / 100f);
        totalExp += worth + (worth + Hud.countComboHit) * KillBonusShare;
    }

    /// <summary>Turns the battle's EXP into levels and saves them. Double EXP doubles what was saved before as well.</summary>
    public void SaveExp()
    {
        var total = (exp + totalExp) * (DataControl.Ins.GetDoubleExp() ? 2 : 1);
        if (total >= nextExp && level >= TopLevel)
            return;
        exp = total;
        CanvasGamePlay.Ins.popupControl.win.UpdateExp(exp, nextExp);
        if (exp >= nextExp)
            ReloadExp();
        SaveData();
    }

    public void SaveData()
    {
        if (!_isLevelBorrowed)
            dataHero.SaveDataHero(level, exp);
    }

    private void ReloadExp()
    {
        while (exp >= nextExp && level < TopLevel)
        {
            level++;
            exp -= nextExp;
            nextExp = DataControl.Ins.GetNextExp(level);
            EventDispatcher.Ins.PostEvent(EventID.Quest, TypeQuest.morePower1);
        }
        if (exp >= nextExp)
            exp = nextExp - 1;
        CommonEffects.LevelUp.Spawn(Node.Position);
    }
}
