namespace Duskmarch.Game.Enemies.Bosses;

/// <summary>The spider queen's silk, her poison or the cocoon round her prey: three animations in a row, then the pool.</summary>
public sealed class Boss5Skill : Component
{
    private static readonly string[] Silk = ["silkStart", "silk", "silkEnd"];
    private static readonly string[] Poison = ["poisonStart", "poison", "poisonEnd"];
    private static readonly string[] Catch = ["catchStart", "catch", "catchEnd"];

    public Rig ani = null!;
    public List<DamageController> damagePos = [];

    private string[] _phases = [];

    public void SpawnSilkSpider(BaseCharacterController owner) => Begin(Silk, owner);

    public void SpawnPoison(BaseCharacterController owner) => Begin(Poison, owner);

    public void CatchPlayer() => Begin(Catch, null);

    protected override void OnCreate() => ani.Completed += State_Complete;

    private void Begin(string[] phases, BaseCharacterController? owner)
    {
        foreach (var hitbox in damagePos)
            hitbox.characterController = owner;
        _phases = phases;
        ani.Play(phases[0]);
    }

    private void State_Complete(string animation)
    {
        var next = Array.IndexOf(_phases, animation) + 1;
        if (next < _phases.Length)
            ani.Play(_phases[next]);
        else
            Node.Recycle();
    }
}
