namespace Duskmarch.Game.Combat.Heroes.Player5;

/// <summary>Sends one blade of the ring out. It waits there until the rogue calls it back.</summary>
public sealed class Player5Skill3 : Component
{
    public void Move(int sign, float angle, float timeMove, float distance)
    {
        Node.Require<Collider>().BeginSweep();
        Node.MoveBy(MyUtils.AngleToVector(angle) * new Vector2(sign, 1) * distance, timeMove).Eased(Ease.Linear);
    }

    protected override void OnDisable() => Node.KillTweens();
}
