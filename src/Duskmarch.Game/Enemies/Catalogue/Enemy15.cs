namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The warlock: keeps goblins about him, sends swords after the hero and slips away from many a blow.</summary>
public sealed class Enemy15 : EnemyCloseFight
{
    private const float DodgeChance = 0.4f;
    private const float ShortestDodge = 3;
    private const float LongestDodge = 5;
    private const int FewestSummons = 2;
    private const int MostSummons = 3;
    private const int SummonScatter = 2;
    private const int Blades = 3;
    private const float ConjuringInterval = 0.5f;

    /// <summary>He vanishes, and appears again.</summary>
    public string aniFlash1 = "vanish";
    public string aniFlash2 = "appear";
    public string aniSkill = "summon";

    /// <summary>A sword, and where it forms.</summary>
    public Template prefabAtk1 = null!;
    public Node posCallAtk1 = null!;
    public float cooldownSkill = 5;
    public double timerSkill;

    /// <summary>How many of his goblins are alive.</summary>
    public int countChild;

    /// <summary>Tells this life from his earlier ones, whose goblins may still be about.</summary>
    private int _life;

    private bool IsFree => canStart && !(isDead || isShocked || isAttacking || isFall || cantMove || isHiting);

    public override void MovementAndAttack()
    {
        if (currentAnimation == aniNormal)
            isAttacking = false;
        if (IsFree && countChild == 0 && Now > timerSkill + cooldownSkill)
        {
            isAttacking = true;
            PlayAnimation(aniSkill);
        }
        else
        {
            base.MovementAndAttack();
        }
    }

    public override void TakeDamage(DamageAttack damageValue)
    {
        if (isDead || isFall)
            return;
        if (App.Random.Value > DodgeChance)
        {
            base.TakeDamage(damageValue);
            return;
        }

        CountCombo(damageValue);
        Skill();
    }

    /// <summary>Starts the dodge, unless he is vanishing already.</summary>
    public void Skill()
    {
        cantMove = true;
        PlayAnimation(aniFlash1);
    }

    protected override void Strike()
    {
        if (currentAnimation == aniSkill)
        {
            PlaySound(TypeClip.enemy15Skill);
            timerSkill = Now;
            Run(ISkill());
        }
        else
        {
            PlaySound(typeClipAtk);
            timerAttack = Now;
            Run(IAttack());
        }
    }

    // He is not flung by his death.
    protected override void State_Event(string animation, string eventName)
    {
        if (!isDead && eventName == eventAtt1)
            Strike();
    }

    // The vanishing alone holds him, so a flinch that replaces it lets him go too.
    protected override void State_Start(string animation) => cantMove = animation == aniFlash1;

    protected override void State_Complete(string animation)
    {
        if (animation == aniSkill || animation == aniFlash2)
        {
            PlayIdle();
        }
        else if (animation == aniFlash1)
        {
            Node.X += App.Random.Range(ShortestDodge, LongestDodge) * (Node.X < target.X ? 1 : -1);
            PlayAnimation(aniFlash2);
        }
        else if (animation == aniDie)
        {
            EnemyDie();
        }
        else
        {
            base.State_Complete(animation);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        countChild = 0;
        _life++;
    }

    // His death may have ended the turn, so no goblin may follow it.
    private IEnumerator<Wait> ISkill()
    {
        for (var left = App.Random.Int(FewestSummons, MostSummons + 1); left > 0 && !isDead; left--)
        {
            SummonGoblin();
            yield return Wait.Seconds(ConjuringInterval);
        }
    }

    private void SummonGoblin()
    {
        var position = GroundWithinWalls(posCallSkill.X + App.Random.Int(-SummonScatter, SummonScatter));
        Prefabs.efectSpawnEnemy.Spawn<EffectSkill>(position).Play();
        var goblin = Summon<EnemyControl>(GameManager.Ins.enemyPrefab.GetEnemy(EnemyType.enemy1)!, position);
        goblin.Init(level, EnemyType.enemy1, 0, 0, false);
        countChild++;

        var life = _life;
        goblin.completeWhenDie = () =>
        {
            if (life == _life)
                countChild--;
        };
    }

    private IEnumerator<Wait> IAttack()
    {
        for (var i = 0; i < Blades; i++)
        {
            var blade = prefabAtk1.Spawn(posCallAtk1.Position, new Rotation(IsTurned: Node.X >= target.X));
            blade.OwnedBy(this).Require<Enemy15Skill>().Show();
            yield return Wait.Seconds(ConjuringInterval);
        }
    }
}
