/*
 * Runs the arena opponent's fight one frame at a time. Init sets the hero up and fills in the
 * target and the skill allowances that OnFrame relies on, so it has to come first. OnFrame then
 * steers a skill in progress, or picks a fighting style by hero type. Both styles choose from the
 * distance to the target whether to move or to go on to CallAttack, which prefers a skill to a
 * jump attack or a plain hit.
 */
namespace Duskmarch.Game.Combat.Ai;

/// <summary>Pilots the arena opponent against the player's hero: the archer keeps her distance, the others close in.</summary>
public sealed class PlayerAIPVP(PlayerControl playerControl) : HeroPilot(playerControl)
{
    /// <summary>A close fighter stops closing in at this distance.</summary>
    private const float offsetXPlayer = 3;

    // The archer likes to stand between these distances.
    private const float offsetFlee = 2;
    private const float offsetClose = 5;

    private readonly Allowance _dash = new(2);
    private readonly Allowance _jump = new(4);

    /// <summary>For each skill, how often a close fighter thinks of casting it.</summary>
    private Allowance[] _casts = [];

    public void Init()
    {
        Hero.isEnemy = true;
        Hero.InitAIPVP();
        Hero.SetupEnemy();
        TakeTheField();
        Hero.LoadDataHeroAI();

        target = playerMain.Node;
        _casts = Array.ConvertAll(Controls.Skills, _ => new Allowance(App.Random.Range(1, 3)));
        RunToPlayer(0);
    }

    protected override void OnFrame()
    {
        if (Game.gameState != GameState.playing || !Game.isReady)
            return;
        // Renewed ahead of the early return below, so being helpless or dashing does not hold
        // these two up.
        _dash.Renew();
        _jump.Renew();
        if (IsHelpless || Hero.isDashing)
            return;

        if (IsBusy)
            Hero.SteerSkillTowards(target.X);
        else if (Hero.heroType == HeroType.Player3)
            FightFromAfar();
        else
            FightClose();
    }

    private void FightClose()
    {
        if (Distance >= offsetXPlayer)
            CloseIn();
        else
            CallAttack(hesitates: true);
    }

    private void FightFromAfar()
    {
        // From above 2 up to 5 she attacks; at 2 or nearer she does so only when no dash is
        // allowed.
        if (Distance > offsetClose)
            CloseIn();
        else if (Distance <= offsetFlee && _dash.TryUse())
            DashAway();
        else
            CallAttack(hesitates: false);
    }

    private void CloseIn()
    {
        var canDash = _dash.TryUse();
        RunToPlayer(canDash ? 0 : ChasePace);
        if (canDash)
            Hero.Dash();
    }

    private void DashAway()
    {
        RunFarPlayer(0);
        Hero.Dash();
    }

    /// <summary>
    /// Mirrors the target's x about its own: standing at 4 with the target at 6, it runs towards 2.
    /// </summary>
    private void RunFarPlayer(float pace) => Hero.RunTowards(2 * Node.X - target.X, pace);

    private void CallAttack(bool hesitates)
    {
        if (TryCast(hesitates))
            return;
        if (playerMain.isSkill && !Hero.isJumpDownAtk && _jump.TryUse())
            Hero.JumpAndAttack();
        else if (AttackBeat.TryUse())
            Button.InputAttack();
        else
            RunToPlayer(0);
    }

    private bool TryCast(bool hesitates)
    {
        for (var i = Hero.maxSkill - 1; i >= 0; i--)
        {
            // Without hesitation the allowances are left untouched. With it, one is used up even
            // if the skill then proves not ready.
            if ((hesitates && !_casts[i].TryUse()) || !Hero.IsSkillAIReady(i))
                continue;
            Hero.UseSkill(i);
            return true;
        }
        return false;
    }
}
