namespace Duskmarch.Game.Enemies.Base;

/// <summary>An enemy that walks up to the hero and strikes. The goblin is one as it stands; most kinds derive from it.</summary>
public class EnemyCloseFight : EnemyControl
{
    private const string EntranceAnimation = "start";

    /// <summary>The attack spawns <see cref="effectSkill"/> in place of opening the first hitbox.</summary>
    public bool isUseEffect;
    public Template effectSkill = null!;
    public Node posCallSkill = null!;

    public override void UpdateMe1() => MovementAndAttack();

    /// <summary>Holds a summon back, through its entrance if it has one, until its <see cref="EnemyControl.Init"/>.</summary>
    public void SetStart(bool hasAniStart)
    {
        canStart = false;
        if (hasAniStart)
            SetAnimation(EntranceAnimation);
    }

    protected override void State_Event(string animation, string eventName)
    {
        base.State_Event(animation, eventName);
        if (isDead)
            return;

        if (eventName == eventAtt1)
            Strike();
        else if (eventName == eventAtt2 && !isUseEffect && triggerAtt is [var hitbox, ..])
            hitbox.Hide();
        else if (eventName == eventMoveEnd)
            KillMoves();
    }

    /// <summary>The moment of the attack's hit.</summary>
    protected virtual void Strike()
    {
        if (isUseEffect)
            effectSkill.Spawn(posCallSkill.Position, Node.Rotation).OwnedBy(this).Require<EffectSkill>().Play();
        else
            triggerAtt[0].Show();
        PlaySound(typeClipAtk);
        timerAttack = Now;
    }
}
