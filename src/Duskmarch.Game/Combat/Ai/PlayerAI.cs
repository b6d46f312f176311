namespace Duskmarch.Game.Combat.Ai;

/// <summary>A plain pilot for a copy on the enemy's side: it chases the player's hero and rests between attacks, until its time is up.</summary>
public sealed class PlayerAI(PlayerControl playerControl) : HeroPilot(playerControl)
{
    private const float cooldownAtk = 3;
    private const float ComboChance = 0.7f;
    private const int MostHits = 4;

    /// <summary>When its last attack ended.</summary>
    private double timerAtk = double.NegativeInfinity;

    protected override float offsetXAtk => 1;

    protected override void OnStart()
    {
        target = playerMain.Node;
        Delay(LifeSeconds, SetTimeDie);
    }

    protected override void OnFrame()
    {
        if (Game.gameState != GameState.playing || IsHelpless)
            return;
        if (IsBusy)
            timerAtk = App.Clock.Now;
        else if (Distance <= offsetXAtk && App.Clock.Now > timerAtk + cooldownAtk)
            Attack();
        else
            RunToPlayer(ChasePace, ignoreOffset: false);
    }

    private void Attack()
    {
        RunToPlayer(0);
        if (App.Random.Value >= ComboChance)
        {
            Hero.UseSkill(App.Random.Int(0, Hero.maxSkill));
            return;
        }
        for (var hits = App.Random.Int(1, MostHits + 1); hits > 0; hits--)
            Hero.NormalAttack();
    }
}
