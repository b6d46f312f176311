/*
 * Runs a drop from its fall to its pick-up. OnEnable locks it, ThrowCoin or ThrowItem pushes it
 * and starts two timers, and CanGetCoin unlocks it once it has settled. A contact after that pays
 * out coins or starts a buff, then recycles the node. A drop that is spawned but not thrown stays
 * locked, since the throw starts the clock.
 */
namespace Duskmarch.Game.Battle.Drops;

public enum TypeItemDrop
{
    coin,
    damage,
    shield,
    hp,
    damageArena,
    shieldArena,
    hpArena,
    speedArena,
    cooldown,
}

/// <summary>A coin or a pick-up on the ground. It is taken on the first touch after it has settled, or vanishes.</summary>
public sealed class CoinInGame(TypeItemDrop itemDrop, Body rib, Node eff) : Component
{
    public const int valueCoin = 3;

    private const float SettleSeconds = 0.5f;
    private const float DropTorque = 10;

    /// <summary>
    /// Counted from the throw and not from settling: with 6 here and 0.5 to settle, the drop can be
    /// taken for 5.5 seconds.
    /// </summary>
    public float timeDestroy = 6;

    /// <summary>
    /// True while the drop can't be taken, which is both before it settles and after it has been
    /// picked up.
    /// </summary>
    private bool isTake;

    public TypeItemDrop Kind => itemDrop;

    /// <summary>Flings it out of a fallen enemy.</summary>
    public void ThrowCoin()
    {
        // The sideways push is at most 4 either way, and the upward one stays between 3 and 4, so
        // each coin is thrown up.
        rib.AddImpulse(new Vector2(2 * App.Random.Range(-2, 2), App.Random.Range(3, 4)));
        StartClock();
    }

    /// <summary>Lets it fall from where it is.</summary>
    public void ThrowItem()
    {
        rib.AddTorque(DropTorque);
        StartClock();
    }

    protected override void OnEnable()
    {
        isTake = true;
        eff.Hide();
    }

    protected override void OnContact(Collider other)
    {
        // Contacts on other layers are ignored, even if they belong to the player.
        if (other.Node.Layer == Layers.Sensor && other.Node.GetInParents<PlayerControl>() is { } player)
            GetCoin(player);
    }

    private void StartClock()
    {
        Delay(SettleSeconds, CanGetCoin);
        Delay(timeDestroy, Node.Recycle);
    }

    private void CanGetCoin()
    {
        isTake = false;
        eff.Show();
    }

    private void GetCoin(PlayerControl player)
    {
        if (isTake)
            return;
        // Set before anything is paid out, so that a second contact with the same drop gives
        // nothing.
        isTake = true;

        if (itemDrop == TypeItemDrop.coin)
        {
            GameManager.Ins.spawnManager.playerControl.coinCollect += valueCoin;
            CanvasGamePlay.Ins.popupControl.win.PickUpLate(valueCoin);
        }
        else
            StartBuff(player);
        GameManager.Ins.prefabControl.effectCoin.Spawn(Node.Position);
        Node.Recycle();
    }

    private void StartBuff(PlayerControl player)
    {
        var buffs = CanvasGamePlay.Ins.uIItemBuff;
        SoundManager.Ins.PlayClip(TypeClip.itemPick);
        switch (itemDrop)
        {
            case TypeItemDrop.damage:
                buffs.StartBuffDamage();
                break;
            case TypeItemDrop.shield:
                buffs.StartBuffShield();
                break;
            case TypeItemDrop.hp:
                buffs.StartBuffHp();
                break;
            // The remaining kinds act on the player who touched the drop, while the three above
            // act on the spawn manager's hero.
            default:
                CanvasGamePlay.Ins.uiItemBuffArena.Apply(itemDrop, player);
                break;
        }
    }
}
