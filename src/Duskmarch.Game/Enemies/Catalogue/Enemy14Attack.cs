namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The imp's bomb. It hurts whoever it touches on its way; the burst, which sounds, is only for show.</summary>
public sealed class Enemy14Attack : Component
{
    private const float FlightTime = 0.6f;

    public Template burst = null!;

    public void Throw(Vector2 goal) => Node.MoveTo(goal, FlightTime).Then(Burst);

    protected override void OnDisable() => Node.KillTweens();

    private void Burst()
    {
        burst.Spawn(Node.Position);
        Node.Recycle();
    }
}
