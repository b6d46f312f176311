namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The stump's root: it breaks out of the ground, stands a moment and draws back.</summary>
public sealed class Enemy12Skill : Component
{
    private const float BlendTime = 0.1f;

    public string aniUp = "up";
    public string aniLoop = "stand";
    public string aniDown = "down";
    public Rig ani = null!;

    public void ShowUp()
    {
        ani.Play(aniUp);
        SoundManager.Ins.PlayClip(TypeClip.enemyBop);
    }

    protected override void OnCreate() => ani.Completed += State_Complete;

    private void State_Complete(string animation)
    {
        if (animation == aniDown)
            Node.Recycle();
        else
            ani.Play(animation == aniUp ? aniLoop : aniDown, mix: BlendTime);
    }
}
