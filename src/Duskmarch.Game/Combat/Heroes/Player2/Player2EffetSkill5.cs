namespace Duskmarch.Game.Combat.Heroes.Player2;

/// <summary>A harmless effect that opens, lingers and closes, and then returns to the pool.</summary>
public sealed class Player2EffetSkill5(Rig ani, string ani1, string ani2, string ani3) : Component
{
    /// <summary>How long it lingers.</summary>
    public float timeWait = 2;

    public void Play(Rotation facing)
    {
        Node.LocalRotation = facing;
        ani.Play(ani1);
    }

    protected override void OnCreate() => ani.Completed += State_Complete;

    private void State_Complete(string animation)
    {
        if (animation == ani1)
        {
            ani.Play(ani2);
            Delay(timeWait, () => ani.Play(ani3));
        }
        else if (animation == ani3)
        {
            Node.Recycle();
        }
    }
}
