namespace Duskmarch.Game.Foundation.Data;

/// <summary>A hero's skills in button order, and its button icons. The methods take an index into that list.</summary>
public sealed class DataSkillInGame
{
    public HeroType heroType;
    public List<Skill> listSkill = [];
    public Picture iconAtk = null!;
    public Picture iconDash = null!;
    public Picture iconJump = null!;

    /// <summary>The term of a skill's description, which may take its damage as the parameter "@%".</summary>
    public string DescriptionTerm(int skill) => $"P{(int)heroType}S{skill + 1}";

    public int GetLevelSkill(int skill) => listSkill[skill].GetLevelSkill(heroType);

    public DataSkillLevel GetDataLevel(int skill) => listSkill[skill].dataLevel[GetLevelSkill(skill)];

    public bool IsMaxLevel(int skill) => GetLevelSkill(skill) >= listSkill[skill].dataLevel.Count - 1;

    /// <summary>Raises a skill by one level.</summary>
    public void SetLevelSkill(int i)
    {
        var key = listSkill[i].LevelKey(heroType);
        var stored = App.Settings.GetInt(key);
        if (stored < listSkill[i].dataLevel.Count)
            App.Settings.SetInt(key, stored + 1);
    }
}

/// <summary>The animations that belong to one kind of skill; the first is the cast.</summary>
public sealed record SkillTypeToString(int skillType, params string[] nameSkill);
