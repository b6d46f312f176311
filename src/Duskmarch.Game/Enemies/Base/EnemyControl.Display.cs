namespace Duskmarch.Game.Enemies.Base;

public abstract partial class EnemyControl
{
    private const float BarTime = 2;
    private const float FlashTime = 0.2f;
    private const int EntranceBlinks = 4;

    /// <summary>A boss is hit all the time, and a full flash would hide its wind-ups.</summary>
    private const float BossFlash = 0.4f;

    /// <summary>Where damage numbers, loot and signs appear.</summary>
    public Node posShowLostHp = null!;
    public Node posBlood = null!;

    /// <summary>The HP bar and its fill.</summary>
    public Node parentHeal = null!;
    public Sprite barHeal = null!;

    private Routine? _barHiding;

    /// <summary>Shows the HP bar for a while, unless nothing is left to show.</summary>
    public void UpdateBarHeal()
    {
        barHeal.Fill = currentHP / hp;
        parentHeal.IsActive = currentHP > 0;
        _barHiding?.Stop();
        _barHiding = Delay(BarTime, parentHeal.Hide);
    }

    /// <summary>The spark and the flash of a hit.</summary>
    public void GetHurtColor()
    {
        Prefabs.ememyBlood.Spawn(posBlood.Position, new Rotation(IsTurned: Node.X < target.X));
        App.Tweens.Kill(ani);
        Tween.Value(ani, isBoss ? BossFlash : 1, 0, FlashTime, flash => ani.Flash = flash);
    }

    public IEnumerator<Wait> AnimateColorStart(float time) => ani.Blink(EntranceBlinks, time).GetEnumerator();

    private void ResetDisplay()
    {
        barHeal.Fill = 1;
        parentHeal.Hide();
        ani.Flash = 0;
        ani.Color = Color.White;
    }
}
