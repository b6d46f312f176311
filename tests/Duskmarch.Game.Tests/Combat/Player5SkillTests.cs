/*
 * Checks where the Player5 hero's blades and knives go, for both facings. The blade test measures
 * them while they wait, moves the hero away, and then follows the same nodes until they stop
 * running. The knife test holds the attack key until the combo reaches its last hit.
 */
namespace Duskmarch.Game.Tests.Combat;

public sealed class Player5SkillTests() : Sparring(HeroType.Player5)
{
    private List<Node> Blades =>
        [.. Game.Root.GetAllInChildren<FollowTarget2D>().Where(blade => blade.IsRunning).Select(blade => blade.Node)];

    [Theory]
    [InlineData(1, 1, 0.65, 1, 6.5f)]
    [InlineData(1, -1, 0.65, 1, 6.5f)]
    [InlineData(3, 1, 1.1, 8, 4)]
    [InlineData(3, -1, 1.1, 8, 4)]
    public void BladesWaitOutThereAndThenFindHerWhereverSheHasGone(
        int skill,
        int side,
        double wait,
        int count,
        float reach
    )
    {
        StandInTheMiddle(side);
        Game.Cast(skill);
        Game.Run(wait);
        var waist = Hero.Node.Position + Vector2.UnitY * 0.8f;
        // Blades within 0.4 of the expected reach count as waiting: for 6.5, those 6.1 to 6.9 from
        // her waist.
        var waiting = Blades.FindAll(blade => MathF.Abs(Vector2.Distance(blade.Position, waist) - reach) < 0.4f);
        Assert.Equal(count, waiting.Count);

        // Three units is far beyond the 0.4 tolerance below, so blades that flew to her old place
        // would fail.
        Hero.rib.Teleport(Hero.Node.Position - Vector2.UnitX * 3 * side);
        Game.RunUntil(() => Blades.Count == 0, 0.7);
        Assert.All(waiting, blade => Assert.Equal(Hero.Node.X, blade.X, 0.4f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheLastHitThrowsFiveKnivesAheadAtOnce(int side)
    {
        StandInTheMiddle(side);
        Hero.typeItemDetail = TypeItemDetail.Legendary;
        Game.Press(Key.J);
        Game.RunUntil(() => Hero.ani.SortLayer == SortingLayers.Land, 2);
        Game.Step(3);
        var knives = Game.Root.GetAllInChildren<BulletControl>().Where(shot => shot.IsRunning);
        // Comparing whole sequences checks the number as well as the side: a sixth knife would
        // fail.
        Assert.Equal(Enumerable.Repeat(side, 5), knives.Select(knife => MathF.Sign(knife.Node.X - Hero.Node.X)));
    }
}
