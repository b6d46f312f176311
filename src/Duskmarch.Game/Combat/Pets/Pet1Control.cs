namespace Duskmarch.Game.Combat.Pets;

/// <summary>The boar: charges across the field and back, stunning whatever it hits. Unflipped, it faces left.</summary>
public sealed class Pet1Control : PetBase
{
    private const float StunSeconds = 2;

    /// <summary>The seconds and the length of each of its two passes.</summary>
    public float timeMove = 1;
    public float offsetMove = 20;

    /// <summary>The dust that covers its coming, its turn and its going.</summary>
    public Template prefabDust = null!;

    public override void Show(Node posPlayer, PetInfo petInfo, bool isEnemy)
    {
        base.Show(posPlayer, petInfo, isEnemy);
        (isShock, timeShock) = (true, StunSeconds);
        Node.Position = GroundUnder(Node);
        SetAnimation(aniMove, loop: true);
        CheckCrit();
        PlaySound(TypeClip.pet1Appear);
        Move();
    }

    private void Move() => Charge(Forward).Then(() => Charge(-Forward).Then(Leave));

    private Tween Charge(int direction)
    {
        PlaySound(TypeClip.pet1Atk);
        prefabDust.Spawn(Node.Position);
        FlipCharacter(direction > 0);
        return Node.MoveXBy(direction * offsetMove, timeMove).Eased(Ease.Linear);
    }

    private void Leave()
    {
        prefabDust.Spawn(Node.Position);
        Node.Recycle();
    }
}
