/*
 * Plays the pillar's animation when shown; whichever event that animation fires brings the sound
 * and the shake, and its completion recycles the pillar.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>One of the second boss's pillars of flame.</summary>
public sealed class Boss2Skill2 : Component
{
    public Rig ani = null!;
    public string ani1 = "pillar";

    public void Show() => ani.Play(ani1);

    protected override void OnCreate()
    {
        ani.EventFired += (_, _) => Erupt();
        ani.Completed += _ => this.Recycle();
    }

    private static void Erupt()
    {
        SoundManager.Ins.PlayClip(TypeClip.boss2Skill1Atk);
        GameManager.Ins.cameraControl.SmallShake();
    }
}
