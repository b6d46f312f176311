using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Combat.Fighter;

// Death, its three endings and the revive.
public abstract partial class PlayerControl
{
    private const float DeathSeconds = 3;
    private const float FirstBattleExitSeconds = 0.2f;
    private const float MusicFadeSeconds = 1;
    private const float ReviveProtectionSeconds = 3;
    private const int Blinks = 4;
    private const float BlinkSeconds = 0.15f;

    private Routine? _reviveProtection;

    /// <summary>Marks the hero dead. A clone or an opponent then blinks out and is destroyed.</summary>
    public void SetDie()
    {
        isDead = true;
        if (!IsHuman)
            Run(IBlinkOut());
    }

    public void MoreLive(float hpPer)
    {
        AddtoHPPer(hpPer);
        EndEveryAction();
        (isDead, isProtect) = (false, true);
        _reviveProtection?.Stop();
        _reviveProtection = Delay(ReviveProtectionSeconds, ResetProtect);
        SetAnimation(aniNormal, loop: true);
        Game.gameState = GameState.playing;
    }

    public void ResetProtect() => isProtect = false;

    private void Fall(DamageAttack lastHit)
    {
        SoundManager.Ins.Stop(TypeAudioGroup.fx);
        ani.GhostTrail = false;
        if (!isAI)
            Game.spawnManager.StopItemArena();

        // Only the first fall decides: after it neither a late hit nor the arena's clock can bring a second result.
        var isDeciding = !isAI && Game.gameState == GameState.playing;
        if (isDeciding)
        {
            Game.gameState = isEnemy ? GameState.win : GameState.gameover;

            // The fight is won or lost with this blow, not when its panel shows.
            if (IsArena)
                ArenaResult.Decide(Game.spawnManager.playerControl, isWin: isEnemy);
        }
        if (IsHuman)
        {
            enemyKill = lastHit.characterController as EnemyControl ?? enemyKill;
            if (!isDeciding)
                return;
        }

        _held?.Stop();
        EndEveryAction();
        (isJumping, isPressMove) = (!grounded, false); // Or a death in the air would count as a new running jump.
        Halt();
        SetDie();
        SetAnimation(aniDie);
        if (!isDeciding)
            return;
        Run(Die());
    }

    private IEnumerator<Wait> Die()
    {
        Game.timerManager.DoSlowmotion(DeathSeconds);
        yield return Wait.RealSeconds(DeathSeconds);
        if (!SpawnManager.IsTutorial)
        {
            OpenResult(CanvasGamePlay.Ins.popupControl);
            yield break;
        }
        CanvasGamePlay.Ins.Loading1();
        Tutorial.Stage = TutorialStage.BattleOver;
        yield return Wait.Seconds(FirstBattleExitSeconds);
        Game.LoadScene();
        SoundManager.Ins.Stop(TypeAudioGroup.fx);
    }

    private void OpenResult(PopupControl panels)
    {
        if (isEnemy)
        {
            panels.ShowWin();
        }
        else if (IsArena)
        {
            panels.ShowGameover();
        }
        else if (ManagerAds.Ins.IsRewardVideoAvailable() && !panels.goMoreLive.Require<UIMoreLive>().isRevied)
        {
            panels.goMoreLive.Show();
        }
        else
        {
            SoundManager.Ins.FadeMusic(null, MusicFadeSeconds);
            PlaySound(TypeClip.gameOver);
            panels.ShowGameover();
        }
    }

    private IEnumerator<Wait> IBlinkOut()
    {
        foreach (var wait in ani.Blink(Blinks, BlinkSeconds))
            yield return wait;
        Node.Destroy();
    }
}
