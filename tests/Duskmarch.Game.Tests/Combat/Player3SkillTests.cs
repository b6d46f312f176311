/*
 * Checks what is special to Player3, whose attacks are mostly arrows: whom they reach, how she
 * moves while shooting, and how many are loosed. Arrows are pooled, so the tests count running
 * shots frame by frame, or look into the pool once all have come to rest.
 */
using Duskmarch.Game.Combat.Heroes.Player3;

namespace Duskmarch.Game.Tests.Combat;

public sealed class Player3SkillTests() : Sparring(HeroType.Player3)
{
    [Fact]
    public void HerArrowsHitEveryKindThatStandsOnTheGround()
    {
        StandInTheMiddle(1);
        foreach (var kind in (EnemyType[])[EnemyType.enemy1, EnemyType.enemy2, EnemyType.enemy3, EnemyType.enemy4])
        {
            var enemy = Game.PlaceDummy(3, kind);
            Game.Tap(Key.J);
            Game.Run(0.8);
            Assert.True(Lost(enemy) > 0, $"{kind}");
            // The dummy is hidden so that the next arrow reaches the next kind.
            enemy.Node.Hide();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheGalePiercesALineAndThrowsHerBack(int side)
    {
        StandInTheMiddle(side);
        // Both stand on one line, so the farther one is hurt only if the shot passes through the
        // nearer.
        EnemyControl[] line = [Game.PlaceDummy(2 * side), Game.PlaceDummy(5 * side)];
        Game.Cast(2);
        Game.Run(1.5);
        Assert.All(line, enemy => Assert.True(Lost(enemy) > 0));
        Assert.InRange((Hero.Node.X - StageTemplate.Middle) * side, -2.5f, -1);
    }

    [Fact]
    public void TheBarrageRunsFiveUnitsASecondTheWaySheIsTurned()
    {
        StandInTheMiddle(1);
        Game.Cast(4);
        var start = Hero.Node.X;
        Game.Run(0.6);
        // Five units a second for 0.6 seconds make 3. Turned round, 0.7 seconds take her 3.5 back,
        // to about -0.5.
        Assert.Equal(3, Hero.Node.X - start, 0.3f);
        Game.Face(-1);
        Game.Run(0.7);
        Assert.InRange(Hero.Node.X - start, -0.5f, 1);
        Assert.InRange(SoundManager.Ins.PlayCount(TypeClip.player3Atk), 13, 15);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheStormsFanHurtsAndSixtyArrowsFollowOnBothSides(int side)
    {
        StandInTheMiddle(side);
        var enemy = Game.PlaceDummy(0.8f * side);
        Game.Cast(5);
        Game.Run(1.4);
        Assert.True(Lost(enemy) > 0 && CanvasGamePlay.Ins.imgDark2.IsActive);

        var (middle, sky) = (Hero.posCallEffectSkill[0].X, MyUtils.GetPosScreen().Y + 5);
        var (columns, high) = (new List<float>(), new List<BulletControl>());
        for (var frame = 0; frame < 180; frame++)
        {
            Game.Step();
            var now = Game.Root.GetAllInChildren<BulletControl>().Where(shot => shot.IsRunning && shot.Node.Y > sky);
            // Only shots that were not above the line in the last frame are new, so a falling
            // arrow is counted once, while a reused one counts again.
            columns.AddRange(now.Except(high).Select(shot => MathF.Round(shot.Node.X - middle, 1)));
            // The query is lazy, so its result is copied here. Read after the next Step, it would
            // already hold the new arrows.
            high = [.. now];
        }
        Assert.Equal((60, -4.5f, 4.5f), (columns.Count, columns.Min(), columns.Max()));
    }

    [Fact]
    public void TheAirAttackLoosesArrowsAllRoundHerAndStopsAtFifteen()
    {
        Hero.rib.Teleport(new Vector2(StageTemplate.Middle, 20));
        // Without gravity she never lands, so the air attack can go on to its limit.
        Hero.rib.GravityScale = 0;
        Game.Step(3);
        Game.Tap(Key.J);
        Game.Run(0.42);
        var gaps = Game.Root.GetAllInChildren<BulletControl>().Select(shot => shot.Node.X - Hero.Node.X).ToList();
        Assert.True(gaps.Min() < -1 && gaps.Max() > 1);

        Game.Run(4);
        // All arrows are back in the pool by now, so its count is the number ever made.
        var arrows = ObjectPool.CountPooled(((Player3Control)Hero).TemplateOf(Shot.Arrow));
        Assert.InRange(arrows, 12, 15);
        Assert.DoesNotContain(Game.Root.GetAllInChildren<BulletControl>(), shot => shot.IsRunning);
    }
}
