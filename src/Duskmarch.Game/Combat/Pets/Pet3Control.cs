namespace Duskmarch.Game.Combat.Pets;

/// <summary>The thunderbird: flies in, strikes twice, calls down a row of bolts and flies off. Unflipped, it faces left.</summary>
public sealed class Pet3Control : PetBase
{
    private const float FlyInDistance = 5;
    private const float FlyInSeconds = 1;
    private const float SecondsBetweenStrikes = 1;
    private const float SecondsBeforeLeaving = 1;
    private const float BoltInterval = 0.2f;

    public string aniApear = "appear";
    public string aniQuit = "quit";
    public string aniSkill1 = "strike";
    public string aniSkill2 = "storm";
    public string aniIdle = "hover";
    public string eventAtk = "attack";
    public Template prefabSkill = null!;
    public Node[] posSkill = [];

    /// <summary>How many times the strike has been repeated in this run.</summary>
    private int countSkill1;

    public override void Show(Node posPlayer, PetInfo petInfo, bool isEnemy)
    {
        base.Show(posPlayer, petInfo, isEnemy);
        FlipCharacter(!isEnemy);
        var x = Math.Clamp(posPlayer.X - Forward * SummonDistance, Camera.left - FlyInDistance, Camera.right);
        Node.Position = new Vector2(x, posPlayer.Y);
        (countSkill1, ani.GhostTrail) = (0, true);
        SetAnimation(aniApear);
        Node.MoveXBy(Forward * FlyInDistance, FlyInSeconds).Then(Strike);
    }

    protected override void State_Start(string animation) => PlaySound(TypeClip.pet3Fly);

    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == eventAtk)
            Skill2();
    }

    protected override void State_Complete(string animation)
    {
        if (animation == aniSkill1 && countSkill1 == 0)
        {
            countSkill1++;
            SetAnimation(aniMove, loop: true, isMix: true);
            Delay(SecondsBetweenStrikes, Strike);
        }
        else if (animation == aniSkill1)
        {
            ani.GhostTrail = true;
            PlaySound(TypeClip.pet3Skill2);
            SetAnimation(aniSkill2, loop: false, isMix: true);
        }
        else if (animation == aniSkill2)
        {
            SetAnimation(aniIdle, loop: true);
            Delay(SecondsBeforeLeaving, () => SetAnimation(aniQuit, loop: false, isMix: true));
        }
        else if (animation == aniQuit)
        {
            Node.Recycle();
        }
    }

    private void Strike()
    {
        ani.GhostTrail = false;
        CheckCrit();
        PlaySound(TypeClip.pet3Skill1);
        SetAnimation(aniSkill1, loop: false, isMix: true);
    }

    private void Skill2()
    {
        CheckCrit();
        Run(ISkill2());
    }

    private IEnumerator<Wait> ISkill2()
    {
        foreach (var place in posSkill)
        {
            prefabSkill.Spawn(GroundUnder(place)).OwnedBy(this).Require<EffectSkill>().Play(Node);
            Camera.HugeShake();
            yield return Wait.Seconds(BoltInterval);
        }
    }
}
