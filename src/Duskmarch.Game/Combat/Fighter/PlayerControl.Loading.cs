namespace Duskmarch.Game.Combat.Fighter;

// The stats that the player's hero takes into a battle.
public abstract partial class PlayerControl
{
    private const int FirstBattleLevel = 39;
    private const float DefenceBoosterHp = 500;
    private const int FewestSkills = 2;

    /// <summary>The attack from which every hit and skill is worked out.</summary>
    public float attackStart;

    /// <summary>The weapon's rarity, which sets the length of the combo.</summary>
    public TypeItemDetail typeItemDetail;

    // The boosters spent on this battle.
    public bool usingTimeControl;
    public bool usingFixedDamage;
    public bool usingBleedEffect;
    public bool usingDefIncrease;
    public bool usingReverseDamage;
    public bool usingPowerFull;

    /// <summary>The legendary weapon's special effect.</summary>
    public WeaponEffect usingEffect;

    // What the forge adds, in percent.
    public int coolDownForge;
    public int expForge;
    public int decreaseDmg;

    /// <summary>The first battle lends the hero a level that must never reach its save.</summary>
    private bool _isLevelBorrowed;

    public HeroInfo dataHero { get; set; } = null!;

    /// <summary>Counted from 0 and shown from 1.</summary>
    public int level { get; set; }

    /// <summary>How many of its skills the hero may use.</summary>
    public int maxSkill { get; set; }

    /// <summary>The index of the skin that the weapon gives.</summary>
    public int skillIndex { get; set; }

    public Picture iconAtk => dataHero.dataSkill.iconAtk;

    public Picture iconDash => dataHero.dataSkill.iconDash;

    public Picture iconJump => dataHero.dataSkill.iconJump;

    /// <summary>The definition that hits and skills read: a clone goes by the player's.</summary>
    protected HeroInfo Definition => isAI ? Human.dataHero : dataHero;

    private static PlayerControl Human => Game.spawnManager.playerControl;

    /// <summary>Makes this the player's hero for a battle, and spends the boosters chosen for it.</summary>
    public void LoadDataHero()
    {
        EventDispatcher.Ins.RegisterListener<float>(EventID.LevelUp, AddEXP);
        CanvasGamePlay.Ins.popupControl.goMoreLive.Require<UIMoreLive>().isRevied = false;
        UseBoosters(IsArena ? [] : Boosters.TakeChosen());
        CheckShowIconMe();

        dataHero = DataControl.Ins.Hero(heroType);
        listSkillHero = dataHero.dataSkill.listSkill;
        foreach (var skill in listSkillHero)
            (skill.usedTime, skill.usedTimeBoss2) = (-skill.timeCoolDown, 0);
        timerDash = double.NegativeInfinity;

        var record = dataHero.LoadRecord();
        _isLevelBorrowed = SpawnManager.IsTutorial;
        level = _isLevelBorrowed ? FirstBattleLevel : record.currentLevel;
        (exp, nextExp) = (record.exp, DataControl.Ins.GetNextExp(level));
        maxSkill = Math.Max(FewestSkills, listSkillHero.FindLastIndex(skill => level >= skill.levelUnlock) + 1);
        maxComboAttack = LongestCombo;
        Wear(Loadout.Of(dataHero), record.currentLevel);

        Hud.UpdateHero(dataHero.iconHero, IsArena ? ServerManager.Instance.ShownName : dataHero.nameHero);
        Hud.LoadUsePet();
        RefreshHpBar();
    }

    private bool Has(WeaponEffect effect) => usingEffect == effect;

    private void UseBoosters(List<Booster> chosen)
    {
        usingTimeControl = chosen.Contains(Booster.TimeControl);
        usingFixedDamage = chosen.Contains(Booster.FixedDamage);
        usingBleedEffect = chosen.Contains(Booster.Bleed);
        usingDefIncrease = chosen.Contains(Booster.Defence);
        usingReverseDamage = chosen.Contains(Booster.ReverseDamage);
        usingPowerFull = chosen.Contains(Booster.Power);

        var icons = chosen.ConvertAll(booster => DataControl.Ins.dataItem.listSkillItem[(int)booster].icon);
        Game.inputControl.ShowBoosters(icons);
    }

    // HP and attack grow with the saved level even while a higher one is borrowed.
    private void Wear(Loadout gear, int savedLevel)
    {
        (coolDownForge, expForge, decreaseDmg) = (gear.CooldownCut, gear.ExpBonus, gear.DamageCut);
        (usingEffect, skillIndex) = (gear.Effect, gear.Skin);
        typeItemDetail = _isLevelBorrowed ? TypeItemDetail.Legendary : gear.WeaponRarity;
        SetSkin(skinPlayer[skillIndex]);

        hp = gear.Hp + GameManager.GetHp(savedLevel, dataHero.hpStart) + (usingDefIncrease ? DefenceBoosterHp : 0);
        currentHP = hp;
        attack = attackStart = gear.Damage + GameManager.GetDamage(savedLevel, dataHero.attackStart);
        var ownRate = GameManager.GetCritRate(level, dataHero.critRateStart);
        MyDebug.Log($"rateBosnus2 {gear.CritRate}");
        MyDebug.Log($"rate2 {ownRate}");
        critRate = Math.Clamp(gear.CritRate + ownRate, 0, 100);
        critHit = Math.Clamp(gear.CritHit + GameManager.GetCritHit(level, dataHero.critHitStart), 0, 100);
        isCrit = isDamageFall = isDamagePush = isAddBlood = false;
    }
}
