namespace Duskmarch.Game.Hosting;

public sealed partial class HeadlessGame
{
    private const int FramesBetweenTaunts = 40;
    private const float ScratchChance = 0.3f;
    private const float DesperateShare = 0.3f;

    /// <summary>
    /// Called each frame, gives a boss a reason for every one of its moves: while it is between two, the hero is now and
    /// then put at some other distance, and sometimes wounds it, though never to death.
    /// </summary>
    public void Taunt(EnemyControl boss)
    {
        if (boss.isAttacking || App.Clock.Frame % FramesBetweenTaunts != 0)
            return;

        var inwards = boss.Node.X > Director.checkpoints[0].checkMid.X ? -1 : 1;
        Hero.rib.Teleport(new Vector2(boss.Node.X + inwards * App.Random.Range(0.5f, 6), Ground.Height));
        if (App.Random.Value > ScratchChance)
            return;

        var damage = boss.GetPercentHp() > DesperateShare ? boss.hp / 10 : 0.01f;
        boss.TakeDamage(
            new DamageAttack
            {
                damage = damage,
                canHurt = true,
                characterController = Hero,
            }
        );
    }
}
