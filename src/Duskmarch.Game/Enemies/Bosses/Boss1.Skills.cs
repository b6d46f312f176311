namespace Duskmarch.Game.Enemies.Bosses;

// The channelled line of strikes, and the dive under a row of ground waves.
public sealed partial class Boss1
{
    private const float ChannelVolume = 0.6f;
    private const float StrikeInterval = 0.3f;
    private const float WaveInterval = 0.4f;

    public string aniSkill11 = "invoke";
    public string aniSkill12 = "channel";
    public string aniSkill13 = "release";
    public string aniSkill21 = "dive";
    public string aniSkill22 = "emerge";

    /// <summary>The damage of a strike and of a wave: before scaling, and at this level.</summary>
    public float attackSkill1;
    public float attackSkill2;
    public float attackSkill1Level;
    public float attackSkill2Level;

    /// <summary>One strike, and one wave.</summary>
    public Template bulletSkill1 = null!;
    public Template effectSkill2 = null!;

    /// <summary>Where the strikes fall. Shifted to the hero, also where the waves rise.</summary>
    public Node[] posSkill1 = [];

    /// <summary>How long it channels.</summary>
    public float timeSkill1 = 2;
    public float cooldownSkill1;
    public float cooldownSkill2;
    public double timerSkill1;
    public double timerSkill2;

    /// <summary>Each wound allows one try at the dive.</summary>
    public bool isCanUsingSkill2;

    private Routine? _channel;
    private Routine? _strikes;
    private Routine? _waves;

    private bool TryBeginSkill()
    {
        if (isCanUsingSkill2)
        {
            isCanUsingSkill2 = false;
            if (IsOver(timerSkill2, cooldownSkill2))
                BeginMove(aniSkill21, TypeClip.boss1Skill21);
        }
        else if (IsOver(timerSkill1, cooldownSkill1))
        {
            timerSkill1 = Now;
            BeginMove(aniSkill11);
        }
        return isAttacking;
    }

    private void Channel()
    {
        PlayAnimation(aniSkill12, loop: true);
        SoundManager.Ins.PlayClip(TypeClip.boss1Skill11, ChannelVolume, loop: true);
        _channel = Delay(timeSkill1, () =>
        {
            EndChannel();
            BeginMove(aniSkill13);
        });
    }

    private void EndChannel()
    {
        if (_channel is null)
            return;
        _channel.Stop();
        _channel = null;
        SoundManager.Ins.StopClip(TypeClip.boss1Skill11);
    }

    private IEnumerator<Wait> Skill1()
    {
        foreach (var point in posSkill1)
        {
            Run(Skill12(point));
            yield return Wait.Seconds(StrikeInterval);
        }
        timerSkill1 = Now;
    }

    private IEnumerator<Wait> Skill12(Node point)
    {
        yield return Wait.NextFrame;
        SpawnAttack(bulletSkill1, point.Position, attackSkill1Level).Require<Boss1Skill1>().Show();
    }

    private IEnumerator<Wait> Skill2()
    {
        notTakeHit = true;
        parentHeal.Hide();
        var offset = new Vector2(Node.X < target.X ? GetDistance() : -GetDistance(), 0);
        foreach (var point in posSkill1)
        {
            SpawnAttack(effectSkill2, point.Position + offset, attackSkill2Level).Require<Boss1Skill2>().Play();
            yield return Wait.Seconds(WaveInterval);
        }

        rib.Teleport(Node.Position with { X = WithinWalls(posSkill1[^2].X + offset.X) });
        // No blend: the mound must not be seen sliding into the new pose.
        SetAnimation(aniSkill22);
        PlaySound(TypeClip.boss1Skill21);
        parentHeal.Hide();
        timerSkill2 = Now;
        notTakeHit = false;
    }

    private void StopSkills()
    {
        EndChannel();
        _strikes?.Stop();
        _waves?.Stop();
    }
}
