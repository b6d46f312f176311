namespace Duskmarch.Game.Tests.Menu.Equipment;

/// <summary>A game with the equipment screen open. A new player's worn sword has the owned id 1 and the first cell.</summary>
internal sealed class EquipmentScreen : IDisposable
{
    public const int HeroicSword = 1;
    public const int BlazeSword = 4;

    /// <param name="prepare">Runs once the tables are loaded, before the screen opens.</param>
    public EquipmentScreen(Action? prepare = null)
    {
        Game = HeadlessGame.StartOnMap(() => new DataCoin(10_000, 100) { stone = 50 }.Save());
        prepare?.Invoke();
        Game.Click(CanvasMenu.Ins.selectLevel.btnEquipment);
    }

    public HeadlessGame Game { get; }

    public static EquipUI Ui => CanvasMenu.Ins.equip;

    public static EquipStatic Items => Ui.equipStatic;

    public static BagItem[] Cells => Items.gridSlotUI.gridItem;

    public static HeroInfo Hero => MapControl.Ins.Hero;

    public static long Coins => Wallet.Balance(Currency.Coin);

    public static int[] OwnedIds => [.. DataItem2.Load().listData.Select(item => item.id)];

    public static DataItemInfo2 Owned(int id) => DataItem2.Load().FindItem(id)!;

    /// <summary>Adds the first catalogue item of a kind, or the one with that catalogue id.</summary>
    public static void Give(
        TypeItem kind = TypeItem.WeaponSwood,
        TypeItemDetail rarity = TypeItemDetail.Normal,
        int level = 1,
        int star = 0,
        int count = 1,
        int? id2 = null
    )
    {
        var bag = DataItem2.Load();
        for (var i = 0; i < count; i++)
            bag.Add(
                id2 ?? DataControl.Ins.dataItem.list.First(item => item.typeItem == kind).id,
                kind,
                rarity,
                level,
                star
            );
        bag.Save();
    }

    public static void SetHero(int level, float exp = 0)
    {
        Hero.LoadRecord();
        Hero.SaveDataHero(level, exp);
    }

    public void Click(params Component[] targets) => Array.ForEach(targets, Game.Click);

    public void OpenTab(int tab) => Game.Click(Items.equipStaticTabs[tab]);

    public void Dispose() => Game.Dispose();
}
