namespace Duskmarch.Game.Combat.Skills;

/// <summary>Raises ice under the first few enemies that its node touches in each showing.</summary>
public sealed class EffectIce(Template effect) : Component
{
    private const int MostIce = 4;

    public float posY = Ground.Height;

    private int countIce;

    protected override void OnEnable() => countIce = 0;

    protected override void OnContact(Collider other)
    {
        if (countIce >= MostIce || !Layers.Foes.Contains(other.Node.Layer))
            return;
        countIce++;
        effect
            .Spawn<EffectSkill>(new Vector2(other.Node.X, posY))
            .Play(GameManager.Ins.spawnManager.playerControl.Node);
    }
}
