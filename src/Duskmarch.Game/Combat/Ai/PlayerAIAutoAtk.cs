namespace Duskmarch.Game.Combat.Ai;

/// <summary>
/// Pilots the lancer's clone: it fights the common enemies that it sees, or else keeps near its caster, until its time
/// is up. It leaves bosses to the player.
/// </summary>
public sealed class PlayerAIAutoAtk(PlayerControl playerControl) : HeroPilot(playerControl)
{
    private const float WalkingSpeed = 3.3f;
    private const float ComboChance = 0.5f;

    /// <summary>How near it keeps to its caster.</summary>
    private const float offsetXPlayer = 3;

    private static readonly Vector2 sizeBoxCheckTarget = new(31, 10);

    private PlayerControl playerControlParent = null!;
    private LayerMask layerEnemy;

    public void Init(PlayerControl playerControlParent)
    {
        this.playerControlParent = playerControlParent;
        Delay(LifeSeconds, SetTimeDie);

        // The opponent's clone is not marked isEnemy, or its death would win the fight.
        Hero.typeCharacter = playerControlParent.Side;
        layerEnemy = LayerMask.Of(playerControlParent.isEnemy ? Layers.Player : Layers.Enemy);
        if (playerControlParent.isEnemy)
            Hero.SetupEnemy();

        (Hero.moveSpeed2, Hero.isAI) = (WalkingSpeed, true);
        Hero.InitAI();
        TakeTheField();
    }

    protected override void OnFrame()
    {
        if (Game.gameState != GameState.playing || IsHelpless)
            return;

        var foe = App.Physics.OverlapBox(Node.Position, sizeBoxCheckTarget, layerEnemy);
        var canAttack = foe is not null;
        target = foe?.Node ?? playerControlParent.Node;
        if (Distance >= (canAttack ? offsetXAtk : offsetXPlayer))
            RunToPlayer(ChasePace);
        else if (!canAttack)
            RunToPlayer(0);
        else if (!IsBusy)
            Attack();
    }

    private void Attack()
    {
        if (!AttackBeat.TryUse())
            RunToPlayer(0);
        else if (App.Random.Value < ComboChance)
            Button.AskForHits();
        else
            Hero.UseSkill(App.Random.Int(0, Hero.maxSkill));
    }
}
