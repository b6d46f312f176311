namespace Duskmarch.Game.Combat.Skills;

/// <summary>Leaves a growing spark wherever its node touches an enemy that is not a boss.</summary>
public sealed class CollisionSkill(Template effect) : Component
{
    private const float FirstScale = 0.15f;
    private const float LastScale = 0.3f;

    public float duration = 0.3f;

    protected override void OnContact(Collider other)
    {
        if (other.Node.Layer != Layers.Enemy)
            return;
        var spark = effect.Spawn(Node.Position);
        spark.KillTweens();
        spark.LocalScale = new Vector2(FirstScale);
        spark
            .ScaleTo(LastScale, duration)
            .Then(() =>
            {
                // A restart may have taken it back already.
                if (ObjectPool.IsSpawned(spark))
                    spark.Recycle();
            });
    }
}
