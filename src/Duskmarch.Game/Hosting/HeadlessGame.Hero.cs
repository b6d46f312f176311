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

    /// <summary>
    /// Presses the key of one of the hero's five skills, counted from 1. The skill that the hero's table leaves out is
    /// first put on the first button, in a plain form.
    /// </summary>
    public void Cast(int skillType)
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
        Tap(App.Buttons[Controls.Skills[skills.FindIndex(skill => skill.typeName == skillType)]].Keys[0]);
    }
}
