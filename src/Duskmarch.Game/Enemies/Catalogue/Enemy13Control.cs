namespace Duskmarch.Game.Enemies.Catalogue;

/// <summary>The bat: swoops down on the hero and back up to where it was. The swoop opens its own hitbox.</summary>
public sealed class Enemy13Control : FlyingEnemy
{
    private const float DiveLength = 1.2f;
    private const float DiveTime = 0.25f;
    private const float ReturnTime = 0.3f;

    /// <summary>Where the present swoop began.</summary>
    private Vector2? posOld;

    protected override void Strike()
    {
        PlaySound(typeClipAtk);
        timerAttack = Now;
    }

    protected override void State_Event(string animation, string eventName)
    {
        if (eventName == eventMove)
            Dive();
        else if (eventName == eventMoveEnd)
            Return();
        else
            base.State_Event(animation, eventName);
    }

    // A swoop that a hit breaks off must not leave it on the ground, or high up where the hero had jumped.
    protected override void State_Start(string animation)
    {
        base.State_Start(animation);
        Return();
    }

    protected override void Plummet()
    {
        PlaySound(TypeClip.enemy13Die);
        base.Plummet();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        posOld = null;
    }

    private void Dive()
    {
        posOld = Node.Position;
        rib.MoveBy(new Vector2(Facing * DiveLength, target.Y - Node.Y), DiveTime);
    }

    private void Return()
    {
        if (posOld is not { } perch || isDead)
            return;
        posOld = null;
        KillMoves();
        rib.MoveTo(perch, ReturnTime);
    }
}
