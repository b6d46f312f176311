using System.Text.Json.Serialization;

namespace Duskmarch.Game.Foundation.Data;

/// <summary>One skill of a hero. The row is shared by the player's hero and every AI-driven copy of it.</summary>
public sealed class Skill
{
    public string mName = "";

    /// <summary>Which of the hero's five skills this is, from 1. It picks the animation and names the level key.</summary>
    public int typeName;
    public Picture icon = null!;
    public int levelUnlock;
    public float timeCoolDown;

    /// <summary>The animation loops for <see cref="time"/> seconds.</summary>
    public bool isLoop;
    public bool isPush;
    public bool isFallAll;
    public bool isShock;
    public bool isAddBlood;
    public float timeShock;
    public float time;
    public bool canMove;
    public List<DataSkillLevel> dataLevel = [];

    /// <summary>The game time of the last cast by the player's hero.</summary>
    [JsonIgnore]
    public double usedTime;

    /// <summary>The game time of the last cast by an AI-driven copy.</summary>
    [JsonIgnore]
    public double usedTimeBoss2;

    public string LevelKey(HeroType heroType) => $"Skill{heroType}{typeName}";

    public int GetLevelSkill(HeroType heroType) =>
        Math.Clamp(App.Settings.GetInt(LevelKey(heroType)), 0, dataLevel.Count - 1);
}

public sealed class DataSkillLevel
{
    /// <summary>The skill's strength in percent of the hero's attack; the first entry sets its damage.</summary>
    public float[] attackPer = [];

    /// <summary>The price of reaching this level.</summary>
    public int coin;
}

/// <summary>A skill's place in its hero's list, with the row of its level.</summary>
public sealed record SkillInfo(int skillIndex, int skillId, int typeName, DataSkillLevel dataLevel)
{
    public override string ToString() => $"[{skillIndex} {skillId} {typeName}]";
}
