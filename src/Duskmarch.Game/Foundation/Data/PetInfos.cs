using System.Text.Json.Serialization;

namespace Duskmarch.Game.Foundation.Data;

/// <summary>A pet's definition, and the player's progress with it, which lives in the settings.</summary>
public sealed class PetInfos
{
    [JsonIgnore]
    public Template template = null!;
    public Picture icon = null!;
    public TypePet idPet;
    public string namePet = "";
    public string des = "";
    public List<PetInfo> levelPet = [];

    [JsonIgnore]
    public int currLevelPet
    {
        get => App.Settings.GetInt(Config.DATA_LEVEL_PET + idPet);
        set => App.Settings.SetInt(Config.DATA_LEVEL_PET + idPet, value);
    }

    [JsonIgnore]
    public int currExp
    {
        get => App.Settings.GetInt(Config.DATA_EXP_PET + idPet);
        set => App.Settings.SetInt(Config.DATA_EXP_PET + idPet, value);
    }

    [JsonIgnore]
    public bool isBuy
    {
        get => App.Settings.GetInt(Config.DATA_BUY_PET + idPet) == 1;
        set => App.Settings.SetInt(Config.DATA_BUY_PET + idPet, value ? 1 : 0);
    }

    public PetInfo FindLevel(int level) => levelPet.Find(row => row.level == level) ?? levelPet[0];
}

/// <summary>A pet's values at one level.</summary>
public sealed class PetInfo
{
    public int level;
    public float damage;
    public float hp;
    public float critDamge;
    public float critRate;

    /// <summary>The EXP needed to reach this level from the one before.</summary>
    public float exp;
}
