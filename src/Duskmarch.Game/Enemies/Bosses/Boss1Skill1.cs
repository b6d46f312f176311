namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>One strike of the first boss: a marked spot, a falling spear, and the spear blinking away.</summary>
public sealed class Boss1Skill1 : Component
{
    private const int Blinks = 4;
    private const float BlinkStep = 0.2f;

    public Node warning = null!;
    public Rig ani = null!;
    public string ani1 = "spear";

    public void Show()
    {
        warning.Show();
        ani.IsVisible = true;
        ani.Play(ani1);
    }

    protected override void OnCreate()
    {
        ani.EventFired += (_, _) => SoundManager.Ins.PlayClip(TypeClip.boss1Skill12);
        ani.Completed += _ => Run(IDestroy());
    }

    private IEnumerator<Wait> IDestroy()
    {
        warning.Hide();
        for (var i = 0; i < 2 * Blinks; i++)
        {
            ani.IsVisible = i % 2 == 0;
            yield return Wait.Seconds(BlinkStep);
        }
        this.Recycle();
    }
}
