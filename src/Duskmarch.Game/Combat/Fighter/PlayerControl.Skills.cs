namespace Duskmarch.Game.Combat.Fighter;

// Casting. A cast sets the damage and starts the first animation; the hero's own class plays it out and ends it.
public abstract partial class PlayerControl
{
    private const float TimeControlPercent = 10;
    private const float HasteWeaponPercent = 15;
    private const float PowerPercent = 20;

    /// <summary>A game time before any cast.</summary>
    private const double LongAgo = -100;

    /// <summary>The templates of the hero's shots and skill objects.</summary>
    public Template[] listObjectSkill = [];

    /// <summary>The points from which they are sent.</summary>
    public Node[] posCallEffectSkill = [];

    /// <summary>A looping skill is running: the end of its animation does not end it.</summary>
    public bool isSkillLoop;
    public float timeDurationSkill;
    public double timeCountDownSkillLoop;

    /// <summary>The skills in button order. A clone has none of its own and borrows the player's.</summary>
    public List<Skill> listSkillHero { get; set; } = [];

    public void UseSkill(int index)
    {
        if (isSkill || isAttacking || isJumping || isDashing)
            return;
        if (isAI && listSkillHero.Count == 0)
            listSkillHero = Human.listSkillHero;
        if (index >= listSkillHero.Count || !TryStartCooldown(index))
            return;

        var skill = listSkillHero[index];
        (isSkill, isAttacking, isCrit, canFlip) = (true, true, false, false);
        attack = attackMagic = GetSkillDamage(skill) * (usingPowerFull ? 1 + PowerPercent / 100 : 1);
        (isSkillLoop, isCantMoveAttack) = (skill.isLoop, skill.canMove);
        (isAddBlood, isDamageFall, isDamagePush) = (skill.isAddBlood, skill.isFallAll, skill.isPush);
        (isShock, timeShock) = (skill.isShock, skill.timeShock);
        (timeDurationSkill, timeCountDownSkillLoop) = (skill.time, App.Clock.Now);
        Play(GetNameSkill(skill.typeName), skill.isLoop, mix: 0);
    }

    public float GetSkillDamage(Skill skill) =>
        attackStart * skill.dataLevel[skill.GetLevelSkill(heroType)].attackPer[0] / 100;

    /// <summary>Whether the player's last cast is a whole cooldown ago, not counting any cuts.</summary>
    public bool IsSkillReady(int index) =>
        listSkillHero[index].usedTime + listSkillHero[index].timeCoolDown < App.Clock.Now;

    public bool IsSkillAIReady(int index) =>
        listSkillHero[index].usedTimeBoss2 + listSkillHero[index].timeCoolDown < App.Clock.Now;

    public string? GetNameSkill(int skillType) => Array.Find(aniSkill, row => row.skillType == skillType)?.nameSkill[0];

    /// <summary>Runs each frame of a cast.</summary>
    public virtual void UpdateSkill()
    {
        if (isSkillLoop && timeCountDownSkillLoop + timeDurationSkill < App.Clock.Now)
            isSkillLoop = false;
    }

    public void ResetCooldownSkill()
    {
        for (var i = 0; i < listSkillHero.Count; i++)
        {
            if (isEnemy)
            {
                listSkillHero[i].usedTimeBoss2 = LongAgo;
                continue;
            }
            listSkillHero[i].usedTime = LongAgo;
            Game.inputControl.SetCoolDownSkill(i, 0);
        }
    }

    /// <summary>Puts a spawned attack on the hero's side.</summary>
    public void ChangeLayer(Node go) => Sides.MoveTree(go, Side);

    /// <summary>Which skill an animation belongs to and which of its animations it is, both from 1; else (0, 0).</summary>
    protected (int Skill, int Part) SkillPart(string animation)
    {
        foreach (var row in aniSkill)
        {
            if (Array.IndexOf(row.nameSkill, animation) is >= 0 and var index)
                return (row.skillType, index + 1);
        }
        return default;
    }

    /// <summary>The name of one of a skill's animations, counted as <see cref="SkillPart"/> counts.</summary>
    protected string SkillAnimation(int skill, int part) => aniSkill[skill - 1].nameSkill[part - 1];

    protected void EndSkill() => (isAttacking, isSkill, canFlip, isCantMoveAttack) = (false, false, true, true);

    /// <summary>Takes an attack from the pool as the hero's own, facing as the hero does.</summary>
    protected Node SpawnAttack(Template attack, Vector2 position, float tilt = 0) =>
        attack.Spawn(position, Node.LocalRotation with { Degrees = tilt }).OwnedBy(this);

    private bool TryStartCooldown(int index)
    {
        var skill = listSkillHero[index];
        if (!IsHuman)
        {
            if (!IsSkillAIReady(index))
                return false;
            skill.usedTimeBoss2 = App.Clock.Now;
            return true;
        }

        var cutPercent =
            coolDownForge
            + (usingTimeControl ? TimeControlPercent : 0)
            + (Has(WeaponEffect.Haste) ? HasteWeaponPercent : 0);
        var cooldown = skill.timeCoolDown * (1 - cutPercent / 100);
        if (skill.usedTime + cooldown >= App.Clock.Now)
            return false;
        skill.usedTime = App.Clock.Now;
        Game.inputControl.SetCoolDownSkill(index, cooldown);
        return true;
    }
}
