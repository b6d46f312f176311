namespace Duskmarch.Game.Enemies.Base;

/// <summary>
/// What every enemy and boss shares: stats that grow with its level, the chase, the reactions to a hit and the death.
/// Its node stands at its feet and faces left unless it is turned.
/// </summary>
public abstract partial class EnemyControl : BaseCharacterController
{
    private const float AppearanceTime = 0.6f;
    private const float SpeedJitter = 0.2f;
    private const float LeastReachShift = -0.2f;
    private const float MostReachShift = 0.4f;
    private const int MostCoins = 3;

    public string nameEnemy = "";
    public EnemyType enemyType;
    public int level;
    public bool isBoss;
    public bool IsMiniBoss;
    public bool isSpecial;
    public bool isFly;

    /// <summary>The height at which a flyer appears.</summary>
    public float ofssetY;

    /// <summary>Attack and HP before they are scaled by level.</summary>
    public float attackStart;
    public float hpStart;

    /// <summary>The attack at this level, from which a kind restores <c>attack</c> after a special move.</summary>
    public float attackLevel;

    /// <summary>The coins that it drops in survival.</summary>
    public int coinDrop = 4;

    /// <summary>False while it appears: until then it neither acts nor takes hits.</summary>
    public bool canStart;
    public bool isHide;

    // The template's own values, which each life varies or changes.
    private float offsetAtkTemp;
    private float speedBonusTemp;
    private bool _isAlwaysMuted;

    public PlayerControl playerControl => Spawner.playerControl;

    /// <summary>What it chases.</summary>
    public Node target => playerControl.Node;

    protected static double Now => App.Clock.Now;
    protected static SpawnManager Spawner => GameManager.Ins.spawnManager;
    protected static PrefabControl Prefabs => GameManager.Ins.prefabControl;

    /// <summary>Readies a copy just taken from the pool. An attack or HP of 0 stands for that of the level.</summary>
    public virtual void Init(int level, EnemyType type, float attack1, float hp1, bool isMiniboss)
    {
        this.level = level;
        enemyType = type;
        completeWhenDie = null;
        MoveDir = MoveDir with { X = 0 };
        speedBonus = speedBonusTemp + App.Random.Range(-SpeedJitter, SpeedJitter);
        coinDrop = App.Random.Value > 0.5f ? App.Random.Int(1, MostCoins + 1) : 0;

        attack = attackLevel = attack1 == 0 ? GameManager.GetDamageEnemy(level, attackStart) : attack1;
        hp = hp1 == 0 ? GameManager.GetHpEnemy(level, hpStart) : hp1;
        if (MapControl.Ins.modeGame == ModeGame.Servival)
        {
            hp += hp * Spawner.ratioDamageSurvival / 100;
            attack += attack * Spawner.ratioDamageSurvival / 100;
        }

        currentHP = hp;
        isAttacking = isDead = isDamage = isFall = false;
        Appear();
        ResetDisplay();
        PlayIdle();
    }

    public void Appear()
    {
        canStart = false;
        Delay(AppearanceTime, () => canStart = true);
    }

    /// <summary>A hidden enemy is not drawn, does not run and ignores hits.</summary>
    public virtual void Hide(bool hide)
    {
        isHide = hide;
        ani.IsVisible = !hide;
    }

    /// <summary>Brings another enemy in, counted at once so that the turn waits for it. The caller gives it its <see cref="Init"/>.</summary>
    protected static T Summon<T>(Template template, Vector2 position)
        where T : EnemyControl
    {
        Spawner.countEnemy++;
        Spawner.AddEnemyToPool(template);
        return template.Spawn<T>(position);
    }

    /// <summary>A place on the ground for a summon, kept clear of the walls.</summary>
    protected static Vector2 GroundWithinWalls(float x)
    {
        const float clearance = StageTemplate.ViewPastWall + 1;
        var camera = GameManager.Ins.cameraControl;
        return new Vector2(Math.Clamp(x, camera.left + clearance, camera.right - clearance), Ground.Height);
    }

    protected static void PlaySound(TypeClip clip, float volume = 1) => SoundManager.Ins.PlayClip(clip, volume);

    protected override void OnCreate()
    {
        base.OnCreate();
        (offsetAtkTemp, speedBonusTemp, _isAlwaysMuted) = (offsetXAtt, speedBonus, notTakeHit);
        ani.Started += EndReplacedFlinch;
    }

    protected override void OnEnable()
    {
        Register();
        canStart = false;
        offsetXAtt = offsetAtkTemp + App.Random.Range(LeastReachShift, MostReachShift);
        bonusAttack = 0;
        base.OnEnable();
        Node.Layer = isBoss ? Layers.Boss : Layers.Enemy;
        effectStun?.Hide();
        ResetDisplay();
    }

    // Nothing of this life may reach the next: the copy can come back as a plain enemy, a mini boss or a summon.
    protected override void OnDisable()
    {
        base.OnDisable();
        UnRegister();
        isDead = isAttacking = isDamage = isShock = isSkill = false;
        cantMove = isShocked = isHiting = isFall = isHide = IsMiniBoss = false;
        notTakeHit = _isAlwaysMuted;
        countHit = 0;
        Node.LocalScale = Vector2.One;
        ani.IsVisible = true;
        if (isFly)
            rib.GravityScale = rib.Drag = 0;

        CloseHitboxes();
        CancelTimers();
        KillMoves();
        App.Tweens.Kill(ani);
        _blinkOut?.Stop();
    }
}
