/*
 * Runs a table of purchases and claims through one scenario on a test disk that can refuse a
 * chosen file together with the journal that carries it. Each entry tells how to prepare, reach
 * and press the button and which values to compare; the one theory at the end drives them in that
 * order, through a refusal, a restart, a success and another restart. The entries are delegates,
 * so they look up the menu of whichever game is running when they are called.
 */
using Duskmarch.Game.Menu.Heroes;
using Duskmarch.Game.Menu.Pets;
using Duskmarch.Game.Online.Mail;
using Duskmarch.Game.Tests.Foundation;
using static Duskmarch.Game.Tests.Menu.Equipment.EquipmentScreen;

namespace Duskmarch.Game.Tests.Menu;

/// <summary>
/// Each purchase of the menus changes two files, or a file and the settings. On a disk with no room for the one that
/// it writes last, the whole deed must fail: nothing paid, nothing gained, also after a restart. With room, all of it
/// stays.
/// </summary>
public sealed class WholeDeedTests
{
    private const string Settings = SettingsStore.FileName;
    private const string FirstSkillKey = "SkillPlayer11";
    private const string GiftCode = "DUSKMARCH";
    private const int Potion = 2;

    /// <summary>
    /// Looked up at each use, because a restart builds a new menu and a kept reference would point
    /// at the old one.
    /// </summary>
    private static CanvasMenu Hub => CanvasMenu.Ins;

    private static SelectLevel Map => Hub.selectLevel;

    private static long Gems => Wallet.Balance(Currency.Gem);

    private static HeroInfo Second => DataControl.Ins.Hero(HeroType.Player2);

    private static PetInfos FirstPet => Hub.uiPet.uiPetInfos[0].Definition;

    /// <summary>
    /// Each key is also the name of a test case, as Names is made from the keys. A new entry needs
    /// a State that covers both what is paid and what is gained, or half a deed would pass
    /// unnoticed.
    /// </summary>
    private static readonly Dictionary<string, Deed> Deeds = new()
    {
        ["upgrade"] = new(
            Config.DATA_ITEM,
            Open: game => game.Click(Map.btnEquipment, Items.btnUpgrade),
            Do: game => game.Click(Items.equipUpgrade.btnUprade),
            State: () => (Coins, Owned(HeroicSword).level)
        ),
        ["forge"] = new(
            Config.DATA_ITEM,
            Open: game =>
            {
                // A success ratio of 100 takes chance out of the result, and the price of 400
                // coins and 12 stones fits the purse. It is set in Open, and so once more after
                // the restart, since the row is not part of the save.
                var row = DataControl.Ins.epItemData.FindRow(HeroicSword, TypeItemDetail.Normal)!;
                (row.ratioSuccess[0], row.coinNeed[0], row.stoneNeed[0]) = (100, 400, 12);
                game.Click(Map.btnEquipment, Items.btnForge);
            },
            Do: game =>
            {
                game.Click(Items.forgeUI.btnForge);
                // Forging runs over several frames, so the deed is over only when the flag falls.
                game.RunUntil(() => !Items.forgeUI.isForging);
            },
            State: () => (Coins, Wallet.Balance(Currency.Stone), Owned(HeroicSword).star)
        ),
        ["sale of two items"] = new(
            Config.DATA_COIN,
            Seed: () => Give(level: 3, count: 2),
            Open: game => game.Click(Map.btnEquipment, Items.btnSectAll, Items.btnSell),
            Do: game => game.Click("SellTicked/Sell"),
            State: () => (Coins, OwnedIds.Length)
        ),
        ["potion"] = new(
            Config.DATA_ITEM,
            Seed: () => Hub.SaveExp(1, 2),
            Open: game => game.Click(Map.btnEquipment, Items.equipStaticTabs[BagTab.Potions]),
            Do: game => game.Click(Items.btnUse),
            State: () => (Hero.LoadRecord().currentLevel, Hero.heroInfo2.exp, Owned(Potion).countEXP)
        ),
        ["skill"] = new(
            Settings,
            Open: game =>
            {
                game.Click(Map.btnEquipment);
                game.Click("EquipmentScreen/Skills");
            },
            Do: game => game.Click(Ui.equipSkill.btnUpgrade),
            State: () => (Coins, App.Settings.GetInt(FirstSkillKey))
        ),
        ["bag cells"] = new(
            Settings,
            Open: game => game.Click(Map.btnEquipment, Cells[GridSlotUI.countSlotDefault]),
            Do: game => game.Click("BuyCells/Yes"),
            State: () => (Gems, GridSlotUI.CountSlotUnlock(BagTab.Weapons))
        ),
        ["hero"] = new(
            "DataHero2.json",
            Open: game =>
            {
                game.Click(Map.btnShop);
                game.Click("Wheel/Player2");
                game.Click(Hub.characterShop.btnBuyGem);
            },
            Do: game => game.Click("BuyHero/Yes"),
            State: () => (Gems, Second.LoadRecord().isUnlock)
        ),
        ["feeding"] = new(
            Settings,
            Seed: () => FirstPet.isBuy = true,
            Open: game => game.Click(Map.btnPet),
            Do: game => game.Click(Hub.uiPet.btnFeed),
            State: () => (Wallet.Balance(Currency.Meat), FirstPet.currExp)
        ),
        ["booster"] = new(
            Settings,
            Seed: () => App.Settings.SetInt(Boosters.FreeTakenKey(Booster.TimeControl), 1),
            Open: game =>
            {
                game.Click(Map.btnShop);
                game.Click("ShopPage/Tabs/Boosters");
                game.Run(0.1);
            },
            Do: game => game.Click(Hub.shopUI.shopSkillUI.listSkill[0].btnGem),
            State: () => (Gems, Hub.CountBosster(0))
        ),
        ["mail"] = new(
            Config.DATA_COIN,
            Seed: () =>
                Mailbox.Deliver([new() { title = "Gift", content = """{"Values":[{"Type":"gem","Value":"40"}]}""" }]),
            Open: game =>
            {
                game.Click(Map.btnMail);
                game.Run(0.5);
            },
            Do: game => game.Click(Hub.mailUI.btnClaim),
            State: () => (Gems, Mailbox.NewestFirst()[0].isClaim)
        ),
        ["gift code"] = new(
            Settings,
            Open: game =>
            {
                game.Click(Map.btnGiftCode);
                game.Type(Hub.GiftCodeUI._input, GiftCode);
            },
            Do: game => game.Click(Hub.GiftCodeUI._btnConfirm),
            State: () => (Coins, Gems, App.Settings.GetInt("GetGiftCode" + GiftCode))
        ),
    };

    public static TheoryData<string> Names => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_deed_whose_last_file_has_no_room_pays_nothing_and_with_room_is_kept_whole(string name)
    {
        var deed = Deeds[name];
        // Kept outside the game, so the files survive each restart.
        var disk = new TestDisk();
        var game = HeadlessGame.StartOnMap(
            () => new DataCoin(10_000, 10_000) { stone = 50, meat = 5 }.Save(),
            new Platform { Data = disk }
        );
        try
        {
            deed.Seed?.Invoke();
            // Gives the seeded changes a frame to settle before the state to compare with is
            // taken.
            game.Step();
            var before = deed.State();

            deed.Open(game);
            // Refused only after Open, so that whatever is written on the way to the button still
            // lands and the failure belongs to the deed.
            disk.RefuseWithItsJournal(deed.LastFile);
            Assert.IsType<SaveFileException>(Record.Exception(() => deed.Do(game)));
            // The running game must show the old values too, not just the files.
            Assert.Equal(before, deed.State());
            disk.RefuseWithItsJournal(null);

            game = game.Restart().GoToMap();
            // A deed half written to disk would come to light here, when the files are read
            // afresh.
            Assert.Equal(before, deed.State());
            deed.Open(game);
            deed.Do(game);
            var after = deed.State();
            // Guards against an empty test: if the button did nothing, all the comparisons with
            // the earlier state would pass.
            Assert.NotEqual(before, after);

            game = game.Restart().GoToMap();
            Assert.Equal(after, deed.State());
            // Once the deed is in its files, no journal may be left to be applied again.
            Assert.False(disk.Exists(DeedJournal.JournalName));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <param name="LastFile">The file that the deed writes last, where a deed saved in steps would come apart.</param>
    /// <param name="Seed">Saves, once, what the deed needs.</param>
    /// <param name="Open">Leads to the button, in each run of the game.</param>
    /// <param name="Do">Presses the button that pays.</param>
    /// <param name="State">What the deed changes, read from the files.</param>
    private sealed record Deed(
        string LastFile,
        Action<HeadlessGame> Open,
        Action<HeadlessGame> Do,
        Func<object> State,
        Action? Seed = null
    );
}

file static class Clicks
{
    extension(HeadlessGame game)
    {
        // Presses several components in order, for ways through more than one screen. A call with
        // a single component goes to the game's own Click, which C# prefers over an extension.
        public void Click(params Component[] targets) => Array.ForEach(targets, game.Click);
    }
}
