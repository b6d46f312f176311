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

    /// <summary>Turns the battle's EXP into levels and saves them, and shows the level-up.</summary>
    public void SaveExp()
    {
        if (CommitExp() is not { } gain)
            return;
        CanvasGamePlay.Ins.popupControl.win.UpdateExp(gain.Exp, gain.NextExp);
        if (gain.IsLevelUp)
            ShowLevelUp();
    }

    /// <summary>
    /// Turns the battle's EXP into levels and saves them, showing nothing. Double EXP doubles what was saved before as
    /// well. Gives the EXP and the need that the win panel's bar moves to, or null when a hero at the top keeps its EXP.
    /// </summary>
    public ExpGain? CommitExp()
    {
        var total = (exp + totalExp) * (DataControl.Ins.GetDoubleExp() ? 2 : 1);
        if (total >= nextExp && level >= TopLevel)
            return null;
        exp = total;
        var gain = new ExpGain(exp, nextExp);
        if (gain.IsLevelUp)
            ReloadExp();
        SaveData();
        return gain;
    }

    /// <summary>The hero's level and EXP as they stand, to put back when a deed that changed them is not saved.</summary>
    public ExpStanding Standing => new(level, exp, nextExp);

    public void Restore(ExpStanding standing) => (level, exp, nextExp) = standing;

    public void ShowLevelUp() => CommonEffects.LevelUp.Spawn(Node.Position);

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
    }
}

/// <summary>The EXP that a battle brought and the EXP that its level needed; at or past the need, the hero rose.</summary>
public readonly record struct ExpGain(float Exp, float NextExp)
{
    public bool IsLevelUp => Exp >= NextExp;
}

public readonly record struct ExpStanding(int Level, float Exp, float NextExp);
