using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Combat.Fighter;

// The stats that a clone and the arena opponent take into a battle.
public abstract partial class PlayerControl
{
    private const float CloneStrength = 0.5f;
    private const int MostSkills = 4;
    private const int OpponentLevelForThreeSkills = 8;
    private const int OpponentLevelForFourSkills = 12;
    private const int TestOpponentSkin = 3;

    /// <summary>A clone on either side takes after the player's hero.</summary>
    public void InitAI()
    {
        CheckShowIconMe();
        currentHP = hp = Human.hp * CloneStrength;
        attack = attackStart = Human.attackStart * CloneStrength;
        (maxSkill, maxComboAttack, typeItemDetail) = (Human.maxSkill, Human.maxComboAttack, Human.typeItemDetail);
        SetSkin(skinPlayer[Human.skillIndex]);
    }

    /// <summary>Takes the matched player's strength, or the player's own for a test fight.</summary>
    public void InitAIPVP()
    {
        CheckShowIconMe();
        var record = CanvasArena.Opponent;
        if (record is null)
            MirrorThePlayer();
        else
            TakeAfter(record);
        (currentHP, attack) = (hp, attackStart);
        Hud.LoadUsePetEnemy(record is null);
    }

    /// <summary>Readies the opponent's skills, which have the levels of this player's own save, and its side of the HUD.</summary>
    public void LoadDataHeroAI()
    {
        dataHero = DataControl.Ins.Hero(heroType);
        listSkillHero = dataHero.dataSkill.listSkill;
        foreach (var skill in listSkillHero)
            skill.usedTimeBoss2 -= skill.timeCoolDown;
        dataHero.LoadRecord();

        Hud.UpdateHeroEnemy(dataHero.iconHero, CanvasArena.Opponent?.username ?? dataHero.nameHero);
        RefreshHpBar();
        critRate = Math.Clamp(GameManager.GetCritRate(level, dataHero.critRateStart), 0, 100);
        critHit = Math.Clamp(GameManager.GetCritHit(level, dataHero.critHitStart), 0, 100);
    }

    private void MirrorThePlayer()
    {
        (hp, attackStart, maxComboAttack, maxSkill) = (Human.hp, Human.attackStart, LongestCombo, MostSkills);
        SetSkin(skinPlayer[TestOpponentSkin]);
    }

    private void TakeAfter(LeaderboardArenaInfo record)
    {
        (hp, attackStart) = CanvasArena.Ins!.Strength(record, Human.hp, Human.attackStart);
        maxSkill = record.level switch
        {
            >= OpponentLevelForFourSkills => MostSkills,
            >= OpponentLevelForThreeSkills => 3,
            _ => FewestSkills,
        };

        var skins = skinPlayer;
        var skin = record.skin_arena > 0 && record.skin_arena < skins.Length ? record.skin_arena : 0;
        (typeItemDetail, maxComboAttack) =
            skin > 0 ? (TypeItemDetail.Legendary, LongestCombo)
            : App.Random.Value >= 0.5f ? (TypeItemDetail.Rare, 4)
            : (TypeItemDetail.Normal, 3);
        SetSkin(skins[skin]);
    }
}
