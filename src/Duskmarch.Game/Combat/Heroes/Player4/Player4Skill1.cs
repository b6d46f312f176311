namespace Duskmarch.Game.Combat.Heroes.Player4;

/// <summary>The lancer's spirit: it plays its attack once and returns to the pool.</summary>
public sealed class Player4Skill1(Rig rig, string nameAni) : Component
{
    public Rig ani => rig;

    public void Show()
    {
        ani.ClearTracks();
        ani.Play(nameAni);
    }

    protected override void OnCreate()
    {
        ani.EventFired += (_, _) => SoundManager.Ins.PlayClip(TypeClip.player4Skill1);
        ani.Completed += _ => Node.Recycle();
    }
}
