namespace Duskmarch.Game.Tests.Combat;

public sealed class BattleInputTests : Sparring
{
    [Fact]
    public void ALockedSkillIgnoresItsKeyAndAnOpenOneAnswersItsButton()
    {
        Start(level: 0);
        Assert.False(Panel.imgAuto.Node.IsActive);
        Game.Tap(Key.P);
        Assert.False(Hero.isSkill);
        Game.Click(Panel.btnSkills[0].btnSkill);
        Assert.True(Hero.isSkill);

        App.Clock.Scale = 0;
        var fill = Panel.btnSkills[0].imgCoolDown.FillAmount;
        Game.Run(1);
        Assert.Equal(fill, Panel.btnSkills[0].imgCoolDown.FillAmount);
    }

    [Fact]
    public void AutoFightWinsAFightOnBothSidesUntilAMoveKeyTakesOver()
    {
        Start(() => App.Settings.SetInt(Config.DATA_AUTO_FIGHT, 1), level: 0);
        Game.Click("Controls/Auto");
        Game.RunUntil(() => Hero.Node.X > StageTemplate.Middle + 1, 3);
        foreach (var ahead in new[] { 5f, -6, 7, -8 })
            Game.PlaceEnemy(EnemyType.enemy1, ahead, level: 10);
        Game.RunUntil(() => Game.Enemies.Count == 0, 25);

        Game.RunUntil(() => Hero.currentAnimation == "idle");
        Game.Tap(Key.J);
        Assert.True(Panel.IsAuto());
        Game.Tap(Key.A);
        Assert.False(Panel.IsAuto());
    }

    [Fact]
    public void AStrongerShakeTakesOverAndAWeakerOneWaits()
    {
        Start();
        var camera = GameManager.Ins.cameraControl;
        camera.SmallShake();
        camera.BigShake();
        Game.Run(0.25);
        Assert.True(camera.isShaking);
        camera.SmallShake();
        camera.BigShake();
        Game.Run(0.1);
        Assert.False(camera.isShaking);
    }
}
