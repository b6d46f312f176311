namespace Duskmarch.Game.Battle.Waves;

public sealed partial class SpawnManager
{
    private const float BannerWait = 1;
    private const float LongBannerWait = 2;
    private const float WinSlowMotion = 1;
    private const float WinMusicFade = 1;
    private const float WinPanelDelay = 3;

    /// <summary>False between the two parts of a split turn.</summary>
    private bool isFirstPart = true;

    /// <summary>True from the call for a turn, or its second part, until its rows set out.</summary>
    private bool isCheckingSpawnEnemy2Part;

    /// <summary>Deaths since the turn or its first part was sent.</summary>
    private int countEnemyDie;

    /// <summary>How many enemies each row sent in the first part of a split turn.</summary>
    private int[] listCountRandomEnemy = [];

    private int _rowsSending;
    private bool _isTurnOpen;
    private bool _isCleared;

    /// <summary>The index of the turn in progress.</summary>
    public int currentWave { get; private set; }

    /// <summary>The enemies still in the battle. Whoever summons or dismisses one adjusts it.</summary>
    public int countEnemy { get; set; }

    public Checkpoint? currentCheckpoint { get; private set; }

    private TurnInfo Turn => levelSelected.listTurn[currentWave];

    private bool IsLastTurn => currentWave >= levelSelected.listTurn.Count - 1;

    public void StartSpawnEmemy(Checkpoint checkpoint)
    {
        countEnemy = 0;
        currentCheckpoint = checkpoint;
        isFirstPart = true;
        Run(SendTurn());
    }

    /// <summary>Counts one enemy as gone, however it left.</summary>
    public void SpawnWave()
    {
        countEnemy--;
        countEnemyDie++;
        Proceed();
    }

    /// <summary>Declares the win that was withheld because the last enemy fell while the hero lay dead.</summary>
    public void ResumeAfterRevive()
    {
        if (_isCleared)
            StartCheckWin();
    }

    private void ResetTurns()
    {
        currentWave = countEnemy = countEnemyDie = _rowsSending = 0;
        isFirstPart = true;
        isCheckingSpawnEnemy2Part = isSpawningBoss = isStartWave = _isTurnOpen = _isCleared = false;
    }

    // Runs after every death and whenever a row has been sent, so that a turn that sends nothing still ends.
    private void Proceed()
    {
        if (!_isTurnOpen || isCheckingSpawnEnemy2Part)
            return;
        var isEmpty = countEnemy == 0 && _rowsSending == 0;
        if (isFirstPart ? !isEmpty : !isEmpty && countEnemyDie < Turn.StepPercent)
            return;

        countEnemyDie = 0;
        if (isFirstPart)
        {
            EndTurn();
            return;
        }
        MyDebug.Log($"Next part Wave {currentWave}");
        Run(SendTurn());
    }

    private void EndTurn()
    {
        _isTurnOpen = false;
        if (!IsLastTurn)
        {
            currentWave++;
            Run(SendTurn());
        }
        else if (Mode == ModeGame.Servival)
        {
            currentWave = 0;
            LoadDataMapServival();
            Run(NextWaveServival());
        }
        else
        {
            StartCheckWin();
        }
    }

    private IEnumerator<Wait> SendTurn()
    {
        if (isCheckingSpawnEnemy2Part)
            yield break;
        isCheckingSpawnEnemy2Part = true;
        foreach (var wait in Mode == ModeGame.Servival ? AnnounceSurvivalTurn() : AnnounceCampaignTurn())
            yield return wait;

        var counts = NextPart();
        for (var i = 0; i < counts.Length; i++)
            Run(SendRow(Turn.listEnemy[i], counts[i]));
        _isTurnOpen = true;
        isCheckingSpawnEnemy2Part = false;
        Proceed();
    }

    private IEnumerable<Wait> AnnounceCampaignTurn()
    {
        if (IsLastTurn || currentWave > 0)
            yield return Wait.Seconds(BannerWait);
        if (!isFirstPart)
            yield break;

        if (IsLastTurn)
            Game.uiGamePlay.FinalWave();
        else
            Game.uiGamePlay.ShowWave(currentWave + 1);
        yield return Wait.Seconds(IsLastTurn ? LongBannerWait : BannerWait);
    }

    /// <summary>Moves on to the turn's next part and gives the number of enemies that each row sends in it.</summary>
    private int[] NextPart()
    {
        var rows = Turn.listEnemy;
        if (Turn.StepPercent == 0)
            return [.. rows.Select(row => row.count)];

        isFirstPart = !isFirstPart;
        if (!isFirstPart)
        {
            MyDebug.Log("Spawn Part 1 ");
            return listCountRandomEnemy = SplitFirstPart(rows, Math.Max(0, (int)Turn.StartPercent));
        }
        int[] rests = [.. rows.Select((row, i) => row.count - listCountRandomEnemy[i])];
        return rests.Sum() > 0 ? rests : [];
    }

    // The last of several rows makes up the number, even beyond its own count.
    private static int[] SplitFirstPart(List<EnemyInfo> rows, int total)
    {
        if (rows is [var only])
            return [Math.Min(total, only.count)];
        var shares = new int[rows.Count];
        for (var i = 0; i < shares.Length; i++)
        {
            shares[i] = i == shares.Length - 1 ? total : Math.Clamp(App.Random.Int(0, total + 1), 0, rows[i].count);
            total -= shares[i];
        }
        return shares;
    }

    private void StartCheckWin()
    {
        _isCleared = true;
        Game.timerManager.DoSlowmotion(WinSlowMotion);
        if (Game.gameState != GameState.playing)
            return;

        if (IsTutorial)
        {
            Tutorial.Stage = TutorialStage.BattleOver;
            App.Clock.Scale = 1;
            Game.LoadScene();
            return;
        }
        Game.gameState = GameState.win;
        if (Mode == ModeGame.Campaign)
            Overlays.popupControl.win.Settle();
        SoundManager.Ins.FadeMusic(null, WinMusicFade);
        SoundManager.Ins.PlayClip(TypeClip.win);
        Delay(WinPanelDelay, Overlays.popupControl.ShowWin);
    }
}
