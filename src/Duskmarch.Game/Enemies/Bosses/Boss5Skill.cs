/*
 * Plays one of three effects, each a row of three animations, on a pooled node. A public method
 * hands the names to Begin, which gives the hitboxes their owner and starts the first; each
 * Completed event then starts the next, and the last recycles the node.
 */
namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The spider queen's silk, her poison or the cocoon round her prey: three animations in a row, then the pool.</summary>
public sealed class Boss5Skill : Component
{
    public string aniSpawnStart = "silkStart";
    public string aniSpawnMidle = "silk";
    public string aniSpawnEnd = "silkEnd";
    public string aniSpawnPoisonStart = "poisonStart";
    public string aniSpawnPoisonMidle = "poison";
    public string aniSpawnPoisonEnd = "poisonEnd";
    public string aniCatchStart = "catchStart";
    public string aniCatchMidle = "catch";
    public string aniCatchEnd = "catchEnd";

    public Rig ani = null!;
    public List<DamageController> damagePos = [];

    private string[] _phases = [];
    private Action? callbackCatch;

    public void SpawnSilkSpider(BaseCharacterController owner) =>
        Begin([aniSpawnStart, aniSpawnMidle, aniSpawnEnd], owner);

    public void SpawnPoison(BaseCharacterController owner) =>
        Begin([aniSpawnPoisonStart, aniSpawnPoisonMidle, aniSpawnPoisonEnd], owner);

    /// <param name="action">Called when the cocoon is gone.</param>
    public void CatchPlayer(Action? action = null)
    {
        callbackCatch = action;
        Begin([aniCatchStart, aniCatchMidle, aniCatchEnd], null);
    }

    protected override void OnCreate() => ani.Completed += State_Complete;

    protected override void OnDisable() => callbackCatch?.Invoke();

    /// <summary>
    /// The owner is set before the first animation can open a hitbox. It is null for the cocoon.
    /// </summary>
    private void Begin(string[] phases, BaseCharacterController? owner)
    {
        foreach (var hitbox in damagePos)
            hitbox.characterController = owner;
        _phases = phases;
        ani.Play(phases[0]);
    }

    private void State_Complete(string animation)
    {
        // After the last of three, 2 + 1 equals the length and the node is recycled. A name
        // outside the row gives -1 + 1 = 0 and starts the row afresh.
        var next = Array.IndexOf(_phases, animation) + 1;
        if (next < _phases.Length)
            ani.Play(_phases[next]);
        else
            Node.Recycle();
    }
}
