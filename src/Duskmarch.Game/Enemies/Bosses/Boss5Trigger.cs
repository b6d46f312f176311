namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>Sticky silk: it holds a hero fast, if that is the first thing that it touches.</summary>
public sealed class Boss5Trigger(Template catchPlayer) : Component
{
    private const float HoldTime = 1.5f;

    private bool isTrigger;

    protected override void OnEnable() => isTrigger = false;

    protected override void OnContact(Collider other)
    {
        if (isTrigger)
            return;
        isTrigger = true;
        if (other.Node.Get<PlayerControl>() is not { isCatching: false } hero)
            return;

        hero.Catch(HoldTime);

        // The cocoon goes with a hero who is caught in the air and falls.
        var cocoon = catchPlayer.Spawn<Boss5Skill>(hero.Node.Position);
        cocoon.CatchPlayer();
        cocoon.Run(Cling(cocoon.Node, hero.Node));
    }

    private static IEnumerator<Wait> Cling(Node cocoon, Node prey)
    {
        while (prey.IsActiveInScene)
        {
            cocoon.Position = prey.DrawPosition;
            yield return Wait.NextFrame;
        }
    }
}
