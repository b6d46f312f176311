namespace Duskmarch.Game.Menu.Equipment;

/// <summary>Words a skill for the screens that describe one.</summary>
public static class SkillText
{
    public static string Figure(object value) => $"{Config.ColorLime}{value}{Config.ColorClose}";

    /// <summary>Writes a skill's description, with its damage at its present level and the hero's base attack.</summary>
    public static void Describe(Label label, HeroInfo hero, int skill)
    {
        label.Term = hero.dataSkill.DescriptionTerm(skill);
        var shares = hero.dataSkill.GetDataLevel(skill).attackPer;
        foreach (var (hit, share) in shares.Index())
            label.SetParameter(
                shares.Length == 1 ? "@%" : $"@{hit + 1}%",
                Figure(StatText.Whole(hero.attackStart * share / 100))
            );
    }
}
