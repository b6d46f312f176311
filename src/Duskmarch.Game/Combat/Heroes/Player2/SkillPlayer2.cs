namespace Duskmarch.Game.Combat.Heroes.Player2;

/// <summary>A harmless effect that rises, loops and dies away while it slides along, and then returns to the pool.</summary>
public sealed class SkillPlayer2(Rig ani, string aniSkill1, string aniSkill2, string aniSkill3) : Component
{
    // How long the first and the second animation play.
    public float timeChangeSkill2 = 1;
    public float timeChangeSkill3 = 1;

    public float timeMove = 2;
    public float distanceMove = 3;

    public void Spawn(int sign)
    {
        Run(IPlay());
        Node.MoveXBy(distanceMove * sign, timeMove).Eased(Ease.Linear);
    }

    protected override void OnCreate() => ani.Completed += State_Complete;

    protected override void OnDisable() => Node.KillTweens();

    private IEnumerator<Wait> IPlay()
    {
        ani.Play(aniSkill1);
        yield return Wait.Seconds(timeChangeSkill2);
        ani.Play(aniSkill2, loop: true);
        yield return Wait.Seconds(timeChangeSkill3);
        ani.Play(aniSkill3);
    }

    private void State_Complete(string animation)
    {
        if (animation == aniSkill3)
            Node.Recycle();
    }
}
