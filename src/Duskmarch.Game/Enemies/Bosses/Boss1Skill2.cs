/*
 * Plays one wave as a chain: Play shakes the camera and starts ani1, each completion starts the
 * next animation, and the end of ani3 returns the node to the pool, so the wave's length is that
 * of its animations.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>One ground wave of the first boss: roots that rise, hold and sink.</summary>
public sealed class Boss1Skill2 : Component
{
    public Rig ani = null!;
    public string ani1 = "rootsRise";
    public string ani2 = "rootsHold";
    public string ani3 = "rootsSink";

    public void Play()
    {
        GameManager.Ins.cameraControl.SmallShake();
        ani.Play(ani1);
    }

    protected override void OnCreate()
    {
        ani.EventFired += (_, _) => SoundManager.Ins.PlayClip(TypeClip.boss1Skill22);
        ani.Completed += State_Complete;
    }

    private void State_Complete(string animation)
    {
        if (animation == ani3)
            this.Recycle();
        else
            ani.Play(animation == ani1 ? ani2 : ani3);
    }
}
