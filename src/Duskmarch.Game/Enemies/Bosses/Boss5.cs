/*
 * Runs a boss that picks one move at a time by distance and cooldown. ChooseMove starts an
 * animation through BeginMove, which bars further choices; the events of that animation make
 * OnMoveEvent dash, lay or spit, and its end makes OnMoveComplete stamp the move's timer and free
 * her again. Cooldowns therefore run from the end of a move. The moves share the inherited attack
 * field for their damage, so it has to be written before hitboxes or shots use it, from the
 * levelled values that Init works out.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>
/// The spider queen who keeps the dawn caged. She lays eggs and sprays poison whenever she can; otherwise she claws a
/// hero who is near, and charges or spits silk at one who is not. Her animations open the hitboxes of her body.
/// </summary>
public sealed class Boss5 : BossControl
{
    /// <summary>She claws a hero who is no farther than this.</summary>
    public float offsetAtk2 = 4;

    // The silk.
    public string aniAtk2 = "silk";
    public float attackAtk2;
    public float cooldownAttack2;
    public Template objSkill = null!;
    public Node posAtk2 = null!;

    // The dash.
    public string aniSkill1 = "dash";
    public float attackSkill1;
    public float cooldownSkill1;
    public float velocityMove = 10;

    // The eggs.
    public string aniSkill2 = "lay";
    public string eventCall = "call";
    public float attackSkill2;
    public float cooldownSkill2;
    public Template egg = null!;
    public int numOfEgg = 5;

    /// <summary>The two ends of the stretch on which the eggs land.</summary>
    public List<Node> posSkill2 = [];

    // The poison.
    public string aniSkill3 = "poison";
    public float attackSkill3;
    public float cooldownSkill3;

    // The damage of each at her level.
    private float attack2Level;
    private float attackSkill1Level;
    private float attackSkill2Level;
    private float attackSkill3Level;

    private double timerAttack2;
    private double timerSkill1;
    private double timerSkill2;
    private double timerSkill3;

    public override void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        base.Init(level, type, attack1, hp1, isMiniboss);
        attack2Level = GameManager.GetDamage(level, attackAtk2);
        attackSkill1Level = GameManager.GetDamage(level, attackSkill1);
        attackSkill2Level = GameManager.GetDamage(level, attackSkill2);
        attackSkill3Level = GameManager.GetDamage(level, attackSkill3);
    }

    /// <summary>
    /// Puts two timers one cooldown in the past, so that the dash and the eggs are due from time 0:
    /// with the eggs' cooldown of 18, IsOver tests Now &gt;= -18 + 18.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        (timerSkill1, timerSkill2) = (-cooldownSkill1, -cooldownSkill2);
    }

    /// <summary>
    /// The first branch that fits wins. With offsetXAtt at 6.3 and offsetAtk2 at 4, a hero 7 away
    /// is chased whatever is due. Within 6.3 the eggs go first, then the poison. If both are
    /// cooling, she dashes at a hero 5 away, or spits silk while the dash cools too; one 3 away is
    /// clawed, or she idles until the claw is ready.
    /// </summary>
    protected override void ChooseMove()
    {
        var distance = DistanceX;
        if (distance >= offsetXAtt)
        {
            Chase();
            return;
        }

        FaceHero();
        if (IsOver(timerSkill2, cooldownSkill2))
            BeginMove(aniSkill2, TypeClip.boss5Skill2Die);
        else if (IsOver(timerSkill3, cooldownSkill3))
            BeginMove(aniSkill3, TypeClip.boss5Skill3);
        else if (distance <= offsetAtk2)
            Attack1();
        else if (IsOver(timerSkill1, cooldownSkill1))
            BeginAttack(aniSkill1, attackSkill1Level);
        else
            Attack2();
    }

    /// <summary>
    /// The dash aims at the hero's place at the moment of the event and does not follow him
    /// afterwards. Its time is distance over speed: a distance of 5 at a velocityMove of 10 takes
    /// 0.5 seconds.
    /// </summary>
    protected override void OnMoveEvent(string animation, string eventName)
    {
        if (eventName == eventCall && animation == aniSkill2)
            ISkill2();
        else if (eventName == eventMove && animation == aniSkill1)
            rib.MoveXTo(target.X, GetDistance() / velocityMove);
        else if (eventName == eventAtt1)
            Release(animation);
    }

    /// <summary>
    /// Looping animations report here as well. One that is no move returns early, or EndMove would
    /// restart the idle at each loop.
    /// </summary>
    protected override void OnMoveComplete(string animation)
    {
        if (animation == aniAtt)
            timerAttack = Now;
        else if (animation == aniAtk2)
            timerAttack2 = Now;
        else if (animation == aniSkill1)
            timerSkill1 = Now;
        else if (animation == aniSkill2)
            timerSkill2 = Now;
        else if (animation == aniSkill3)
            timerSkill3 = Now;
        else
            return;

        EndMove();
    }

    protected override void Die()
    {
        PlaySound(TypeClip.boss5Skill2Die);
        base.Die();
    }

    private void Attack1()
    {
        if (IsAttackReady)
            BeginAttack(aniAtt, attackLevel);
        else
            PlayIdle();
    }

    private void Attack2()
    {
        if (IsOver(timerAttack2, cooldownAttack2))
            BeginAttack(aniAtk2, attack2Level, TypeClip.boss5atk21);
        else
            PlayIdle();
    }

    private void BeginAttack(string animation, float damage, TypeClip? sound = null)
    {
        attack = damage;
        BeginMove(animation, sound);
    }

    private void Release(string animation)
    {
        if (animation == aniAtt)
            PlaySound(TypeClip.boss5atk1);
        else if (animation == aniAtk2)
            IAttack2();
        else if (animation == aniSkill3)
            ISkill3();
    }

    /// <summary>Spits the silk.</summary>
    private void IAttack2()
    {
        PlaySound(TypeClip.boss5atk22);
        Spit().SpawnSilkSpider(this);
    }

    /// <summary>Sprays the poison.</summary>
    private void ISkill3()
    {
        attack = attackSkill3Level;
        Spit().SpawnPoison(this);
    }

    private Boss5Skill Spit() => objSkill.Spawn(posAtk2.Position, Node.Rotation).Require<Boss5Skill>();

    /// <summary>Lays the eggs.</summary>
    private void ISkill2()
    {
        attack = attackSkill2Level;
        // Needs two nodes in posSkill2. Both ends are pulled inside the walls before the random
        // pick, so each egg lands between them; near a wall the stretch shrinks and the eggs lie
        // closer. Ends at 3 and 11 with a random 0.25 give x = 5.
        var (from, to) = (WithinWalls(posSkill2[0].X), WithinWalls(posSkill2[1].X));
        for (var i = 0; i < numOfEgg; i++)
        {
            var laid = Summon<Boss5Egg>(egg, new Vector2(float.Lerp(from, to, App.Random.Value), posSkill2[0].Y));
            laid.Init(level, EnemyType.boss5, 0, 0, false);
            // Starts the animation whose end begins the egg's wait to hatch. It follows Init,
            // which gives the egg the level that it later hands to its spider.
            laid.SpawnEgg();
        }
    }
}
