namespace Duskmarch.Game.Competitive.Arena;

public enum TypeItemArena
{
    damage,
    hp,
    speed,
    mana,
    shield,
}

/// <summary>Lets any node hand a fighter one of the arena's effects, without being a falling pick-up.</summary>
public sealed class ItemArena(TypeItemArena typeItem) : Component
{
    private TypeItemDrop Kind =>
        typeItem switch
        {
            TypeItemArena.damage => TypeItemDrop.damageArena,
            TypeItemArena.hp => TypeItemDrop.hpArena,
            TypeItemArena.speed => TypeItemDrop.speedArena,
            TypeItemArena.mana => TypeItemDrop.cooldown,
            _ => TypeItemDrop.shieldArena,
        };

    public void OnCollect(PlayerControl playerControl) => CanvasGamePlay.Ins.uiItemBuffArena.Apply(Kind, playerControl);
}
