namespace Duskmarch.Game.Hosting;

public sealed partial class HeadlessGame
{
    /// <summary>Places an enemy that stands still and cannot die, and runs until it can be hit.</summary>
    public EnemyControl PlaceDummy(float ahead, EnemyType kind = EnemyType.enemy1)
    {
        const float EndlessHp = 100_000;
        var dummy = PlaceEnemy(kind, ahead);
        (dummy.hp, dummy.currentHP, dummy.cantMove) = (EndlessHp, EndlessHp, true);
        RunUntil(() => dummy.canStart);
        return dummy;
    }

    /// <summary>Turns the hero with a tap of a move key.</summary>
    public void Face(int direction) => Tap(direction < 0 ? Key.A : Key.D);

    /// <summary>Presses the key of one of the hero's five skills, counted from 1.</summary>
    public void Cast(int skillType) => Tap(App.Buttons[Controls.Skills[ButtonOf(skillType)]].Keys[0]);

    /// <summary>The index of a skill's button. The skill that the hero's table leaves out is put on the first, in a plain form.</summary>
    public int ButtonOf(int skillType)
    {
        var skills = Hero.listSkillHero;
        if (!skills.Exists(skill => skill.typeName == skillType))
        {
            var plain = new Skill
            {
                typeName = skillType,
                icon = skills[0].icon,
                dataLevel = skills[0].dataLevel,
            };
            Hero.listSkillHero = skills = [plain, .. skills.Skip(1)];
        }
        return skills.FindIndex(skill => skill.typeName == skillType);
    }
}
