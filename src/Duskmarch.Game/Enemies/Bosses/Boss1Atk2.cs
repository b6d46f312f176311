namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>Plays the first boss's close attack, and returns the attack that it is a child of to the pool.</summary>
public sealed class Boss1Atk2 : Component
{
    public Rig ani = null!;
    public string aniOn = "rake";

    protected override void OnCreate() => ani.Completed += _ => Node.Parent!.Recycle();

    protected override void OnEnable() => ani.Play(aniOn);
}
