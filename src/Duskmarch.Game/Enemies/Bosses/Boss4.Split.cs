namespace Duskmarch.Game.Enemies.Bosses;

// The split into two clones, and the merge. The boss stays in the director's count throughout.
public sealed partial class Boss4
{
    private const int Clones = 2;
    private const float CloneSpacing = 1.5f;
    private const float CloneShare = 0.8f;
    private const float MergedShare = 0.6f;
    private const int FadeSteps = 10;
    private const float FadeStepTime = 0.1f;
    private const float FadeTime = FadeSteps * FadeStepTime;

    /// <summary>The clones of this split that still live.</summary>
    public readonly List<Boss4> boss4Enemy = [];
    public Template EnemySkill2 = null!;
    public string aniWarp = "warp";
    public float cooldownSkill2;
    public float durationSkill2 = 10;

    private double timerSkill2;
    private bool canUsingSkill2;

    public override void Hide(bool hide)
    {
        base.Hide(hide);
        ani.Dissolve = 0;
        parentHeal.IsActive = !hide;
        effectSkill3?.Hide();

        // Off the enemies' layers it neither stops shots nor draws a hero who fights by itself.
        Node.Layer = hide ? Layers.Dying : Layers.Boss;
    }

    private IEnumerator<Wait> Skill2()
    {
        for (var fading = Run(FadeOut()); fading.IsRunning; )
            yield return Wait.NextFrame;
        for (var i = 0; i < Clones; i++)
            SummonClone(Node.X + CloneSpacing * i);

        var merge = Now + FadeTime + durationSkill2;
        while (Now < merge && boss4Enemy.Count > 0)
            yield return Wait.NextFrame;
        Run(CheckSkill2());
    }

    private void SummonClone(float x)
    {
        var clone = Summon<Boss4>(EnemySkill2, new Vector2(WithinWalls(x), Node.Y));
        clone.Init(level, EnemyType.boss4, attackStart * CloneShare, currentHP * CloneShare, false);

        // Noted at once: by the merge the pool may have wiped the corpse's flags.
        clone.completeWhenDie = () => Leave(clone);
        clone.FaceHero();
        clone.Run(clone.FadeIn());
        boss4Enemy.Add(clone);
    }

    /// <summary>The boss will come back where the last of its clones has left.</summary>
    private void Leave(Boss4 clone)
    {
        boss4Enemy.Remove(clone);
        rib.Teleport(clone.Node.Position);
    }

    private IEnumerator<Wait> CheckSkill2()
    {
        foreach (var clone in boss4Enemy)
            clone.Run(clone.FadeOut());
        yield return Wait.Seconds(FadeTime);

        currentHP = 0;
        while (boss4Enemy is [var clone, ..])
        {
            currentHP += clone.currentHP * MergedShare;
            Leave(clone);
            clone.Recycle();
            Spawner.countEnemy--;
        }

        (timerSkill2, canUsingSkill2) = (Now + FadeTime, true);
        FaceHero();
        Run(FadeIn());
    }

    private IEnumerator<Wait> FadeOut()
    {
        BeginWarp();
        for (var step = 0; step < FadeSteps; step++)
        {
            ani.Dissolve = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeStepTime);
        }

        ani.IsVisible = false;
    }

    private IEnumerator<Wait> FadeIn()
    {
        BeginWarp();
        for (var step = FadeSteps - 1; step >= 0; step--)
        {
            ani.Dissolve = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeStepTime);
        }

        Hide(false);
        UpdateBarHeal();
        EndMove();
        isDead = currentHP <= 0;
        if (isDead)
            Die();
    }

    /// <summary>Takes it out of the fight and leaves only its image.</summary>
    private void BeginWarp()
    {
        Hide(true);
        CloseHitboxes();
        ani.IsVisible = isAttacking = true;
        SetAnimation(aniWarp, loop: true, isMix: true);
    }
}
