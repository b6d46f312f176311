namespace Duskmarch.Game.Combat.Pets;

/// <summary>The drake: flies in, sprays a fan of shots, lights a row of fires and flies off.</summary>
public sealed class Pet2Control : PetBase
{
    private const float Behind = 4;
    private const float BoundMargin = 1.5f;
    private const float SecondsBeforeAttack = 0.5f;
    private const float SecondsBeforeLeaving = 1;
    private const float ShotInterval = 0.1f;
    private const float FireInterval = 0.2f;
    private const int AimRight = 300;
    private const int AimLeft = 240;
    private const int SpreadFrom = -15;
    private const int SpreadTo = 30;

    public string aniApear = "appear";
    public string aniQuit = "quit";
    public string aniAttack = "attack";
    public string eventAtk = "attack";

    /// <summary>Its children are the fan's muzzles.</summary>
    public Node posAtk = null!;
    public Template prefabAtk = null!;
    public Template prefabFire = null!;
    public Node[] posFire = [];

    private int angleBonus => isEnemy ? AimLeft : AimRight;

    public override void Show(Node posPlayer, PetInfo petInfo, bool isEnemy)
    {
        base.Show(posPlayer, petInfo, isEnemy);
        var x = Math.Clamp(posPlayer.X - Forward * Behind, Camera.left + BoundMargin, Camera.right - BoundMargin);
        Node.Position = new Vector2(x, posPlayer.Y);
        FlipCharacter(isEnemy);
        (isAttacking, ani.GhostTrail) = (false, false);
        SetAnimation(aniApear);
        PlaySound(TypeClip.pet2Apear);
    }

    protected override void State_Start(string animation) => PlaySound(TypeClip.pet2Fly);

    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == eventAtk)
            Attack();
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniApear)
        {
            SetAnimation(aniMove, loop: true, isMix: true);
            Delay(SecondsBeforeAttack, BeginAttack);
        }
        else if (animation == aniAttack)
        {
            SetAnimation(aniMove, loop: true);
            Delay(SecondsBeforeLeaving, Leave);
        }
        else if (animation == aniQuit)
        {
            Node.Recycle();
        }
    }

    private void BeginAttack()
    {
        ani.GhostTrail = true;
        SetAnimation(aniAttack, loop: false, isMix: true);
    }

    private void Leave()
    {
        PlaySound(TypeClip.pet2Leave);
        SetAnimation(aniQuit, loop: false, isMix: true);
    }

    /// <summary>Every breath sprays the fan, but only the first lights the fires.</summary>
    private void Attack()
    {
        CheckCrit();
        Run(IAttack());
        if (isAttacking)
            return;
        isAttacking = true;
        CheckCrit();
        Run(Skill());
    }

    private IEnumerator<Wait> IAttack()
    {
        foreach (var muzzle in posAtk.Children)
        {
            yield return Wait.Seconds(ShotInterval);
            var angle = angleBonus + App.Random.Int(SpreadFrom, SpreadTo);
            var shot = prefabAtk.Spawn(muzzle.Position, Rotation.Tilt(angle)).OwnedBy(this);
            shot.Require<BulletControl>().Move(1, angle);
        }
    }

    private IEnumerator<Wait> Skill()
    {
        PlaySound(TypeClip.pet2Atk);
        foreach (var place in posFire)
        {
            prefabFire.Spawn(GroundUnder(place)).OwnedBy(this).Require<EffectSkill>().Play();
            yield return Wait.Seconds(FireInterval);
        }
    }
}
