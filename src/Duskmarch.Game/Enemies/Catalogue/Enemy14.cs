namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The imp: keeps its distance and throws a bomb at where the hero stands.</summary>
public sealed class Enemy14 : FlyingEnemy
{
    /// <summary>The bomb, and the hand that it leaves.</summary>
    public Template prefabAtk1 = null!;
    public Node posCallAtk1 = null!;

    protected override void Strike()
    {
        PlaySound(TypeClip.enemy14Atk);
        timerAttack = Now;
        prefabAtk1.Spawn(posCallAtk1.Position).OwnedBy(this).Require<Enemy14Attack>().Throw(target.Position);
    }
}
