namespace Duskmarch.Game.Combat.Pets;

/// <summary>An ally that comes in behind its summoner, makes one attack run and returns to the pool. Nothing can hit it.</summary>
public abstract class PetBase : BaseCharacterController
{
    /// <summary>How far behind its summoner a pet is spawned.</summary>
    protected const float SummonDistance = 10;

    public string aniMove = "move";

    /// <summary>The attack before any crit.</summary>
    public float attackTemp;

    /// <summary>It fights for the arena opponent.</summary>
    public bool isEnemy;

    public override TypeCharacter Side => isEnemy ? TypeCharacter.Enemy : TypeCharacter.Actor;

    /// <summary>The player's pet attacks to the right and the opponent's to the left, however their heroes face.</summary>
    protected int Forward => isEnemy ? -1 : 1;

    protected static CameraControl Camera => GameManager.Ins.cameraControl;

    /// <summary>Takes a pet from the pool, at its present level, and starts its run.</summary>
    public static void Summon(TypePet type, Node summoner, bool isEnemy)
    {
        if (DataControl.Ins.dataPet.FindPet(type) is not { } pet)
            return;
        var behind = new Vector2(isEnemy ? SummonDistance : -SummonDistance, 0);
        pet.template.Spawn<PetBase>(summoner.Position + behind).Show(summoner, pet.info, isEnemy);
    }

    public virtual void Show(Node posPlayer, PetInfo petInfo, bool isEnemy)
    {
        this.isEnemy = isEnemy;
        Sides.MoveTree(Node, Side);
        attack = attackTemp = petInfo.damage;
        (critRate, critHit) = (petInfo.critRate, petInfo.critDamge);
    }

    /// <summary>Rolls for a crit, which holds for every hit until the next roll.</summary>
    public void CheckCrit()
    {
        isCrit = critRate >= App.Random.Int(0, 100);
        attack = isCrit ? attackTemp * (1 + critHit / 100) : attackTemp;
    }

    public override DamageAttack GetDamageAttack(float bonusDamage)
    {
        var hit = base.GetDamageAttack(bonusDamage);
        hit.canHurt = true;
        return hit;
    }

    // A replay takes a pet back in mid-run, and its tweens would go on to steer the next run.
    protected override void OnDisable() => Node.KillTweens();

    protected static void PlaySound(TypeClip clip) => SoundManager.Ins.PlayClip(clip);

    /// <summary>The ground below a point, which is in the air when the pet was called during a jump.</summary>
    protected static Vector2 GroundUnder(Node point) => new(point.X, Ground.Height);
}
