namespace Duskmarch.Game.Combat.Fighter;

/// <summary>
/// The controller of a hero, whoever drives it: the player, a clone's pilot or the arena opponent's. Each hero's own
/// class adds what happens at the notices of its animations.
/// </summary>
public abstract partial class PlayerControl : BaseCharacterController
{
    /// <summary>A driver's frame follows the controller's, so that what it asks for is not undone before it is drawn.</summary>
    public const int DriverOrder = 20;

    public HeroType heroType;

    /// <summary>This is the arena opponent.</summary>
    public bool isEnemy;

    /// <summary>This is a clone, on either side.</summary>
    public bool isAI;

    // The names in the hero's rig.
    public string aniNormal = "idle";
    public string aniMove = "run";
    public string aniStart = "start";
    public string aniDie = "die";
    public string aniDash = "dash";
    public string aniJumpUp = "jumpUp";
    public string aniJumping = "jumping";

    /// <summary>The air attack's loop, then its landing strike.</summary>
    public string[] aniJumpAtk = ["jumpAtk", "jumpAtkLand"];
    public string[] atk = ["atk1", "atk2", "atk3", "atk4", "atk5"];
    public SkillTypeToString[] aniSkill = [];
    public string eventStart = "start";
    public string eventEnd = "end";
    public string eventCall = "call";
    public string eventMove = "move";
    public string eventMoveEnd = "moveEnd";

    /// <summary>Where damage numbers and the stun text appear.</summary>
    public Node posHeal = null!;

    /// <summary>The point that the camera follows.</summary>
    public Node posFollow = null!;

    /// <summary>The stars of a stun or a grab.</summary>
    public Node stock = null!;

    /// <summary>The marker over the player's side in the arena.</summary>
    public Node iconMe = null!;

    // What the pick-ups show.
    public Node shieldItem = null!;
    public Node buffDamageItem = null!;
    public ParticleEmitter hpItem = null!;

    /// <summary>The rig's skins, in the order of <see cref="SkinPlayer"/>.</summary>
    public string[] skinPlayer => DataControl.Ins.listSkin.First(row => row.heroType == heroType).skin;

    /// <summary>The hero may act: false until its entrance has ended.</summary>
    public bool canChangeAni { get; set; }

    /// <summary>The player's own hero, not a clone or an opponent.</summary>
    public bool IsHuman => !isEnemy && !isAI;

    /// <summary>
    /// Whether the pet's button answers: only the player's own hero calls, only while it fights on, and never while game
    /// time stands still, as under the pause panel.
    /// </summary>
    public bool CanCallPet => IsHuman && !isDead && Game.gameState == GameState.playing && App.Clock.Scale > 0;

    public override TypeCharacter Side => isEnemy ? TypeCharacter.Enemy : typeCharacter;

    /// <summary>After the rig, whose notices end actions, and before the drivers.</summary>
    public override int Order => DriverOrder - 1;

    protected static GameManager Game => GameManager.Ins;

    protected static bool IsArena => MapControl.Ins.modeGame == ModeGame.Arena;

    private static UIGamePlay Hud => Game.uiGamePlay;

    /// <summary>Plays the entrance, at whose end the battle begins.</summary>
    public void StartAppear()
    {
        (coinCollect, totalExp) = (0, 0);
        shieldItem.Hide();
        SetAnimation(aniStart);
        Delay(ani.LengthOf(aniStart), () =>
        {
            canChangeAni = true;
            SetAnimation(aniNormal, loop: true);
            Game.gameState = GameState.playing;
        });
    }

    public void ReSpawn()
    {
        Node.Hide();
        Node.Show();
        RefreshHpBar();
        StartAppear();
    }

    public void CheckShowIconMe()
    {
        iconMe.IsActive = IsArena && Side == TypeCharacter.Actor;
        iconMe.Require<Sprite>().Color = isAI ? new Color(0, 1, 0) : Color.White;
    }

    /// <summary>Marks the ground under the arena opponent.</summary>
    public void SetLayer()
    {
        if (isEnemy)
            Game.prefabControl.posPlayer.Spawn(Node, Vector2.Zero);
    }

    public override DamageAttack GetDamageAttack(float bonusDamage)
    {
        var hit = base.GetDamageAttack(bonusAttack);
        hit.canHurt = true;
        return hit;
    }

    // A replay takes the same hero from the pool, so nothing of its last fight may be left.
    protected override void OnEnable()
    {
        base.OnEnable();
        EndEveryAction();
        Node.LocalRotation = Rotation.None;
        MoveHorizontal(0);
        canChangeAni = isDead = isDamage = isShock = isProtect = isProtectByItem = isReflect = false;
        speedBonus = jumpBonus = bonusAttack = 0;
        (ani.Flash, ani.IsVisible, ani.GhostTrail) = (0, true, false);
        buffDamageItem.Hide();
    }

    protected override void OnDisable()
    {
        StopAirAttack();
        Node.KillTweens();
        rib.KillTweens();
        if (IsHuman)
            ShowOverlay(Overlay.All, false);
        else
            Node.Destroy(); // It has lost its PlayerInput, so the pool must never hand it to the player.
    }

    protected override void OnFrame()
    {
        if (!canChangeAni || !Game.isReady)
            return;
        FollowTheGround();
        if (!isDead && !isShocked && !isCatching && !isJumping && !isDashing)
            Movement();

        // Also once the battle is decided, or a looping skill that won it would never end.
        if (isSkill)
            UpdateSkill();
    }

    protected override void State_Complete(string animation)
    {
        if (ComboStep(animation) > 0)
            EndCombo(animation);
        else if (animation == aniDash)
            EndDashPose();
        else if (animation == aniJumpUp)
            Pose(aniJumping, loop: true);
        else if (animation == aniJumpAtk[1])
            EndLandingStrike();
    }

    protected static void PlaySound(TypeClip clip) => SoundManager.Ins.PlayClip(clip);

    /// <summary>Changes the animation of a hero who is still alive.</summary>
    protected void Pose(string animation, bool loop, float mix = 0)
    {
        if (!isDead)
            SetAnimation(animation, loop, isMix: mix > 0, mix);
    }

    /// <summary>Drops whatever the hero was doing or suffering, for when no animation's end will do so.</summary>
    private void EndEveryAction()
    {
        StopAirAttack();
        isAttacking = isSkill = isSkillLoop = isJumping = isJumpDownAtk = isMoveAndJump = false;
        isDash = isDashing = isShocked = isCatching = false;
        isCantMoveAttack = canFlip = true;
        ResetCombo();
        (ani.TimeScale, ani.SortLayer) = (1, SortingLayers.Player);
        stock.Hide();
    }
}
