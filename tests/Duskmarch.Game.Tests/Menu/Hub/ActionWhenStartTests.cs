/*
 * Starts headless games and checks what the menu scene does on loading: offering the starter pack,
 * paying out an investment and clearing away items the catalogue no longer knows. A test seeds
 * settings or saves, lets the menu load, then reads back the settings, wallet or hero record, so
 * the stored values are the evidence rather than the screen.
 */
namespace Duskmarch.Game.Tests.Menu.Hub;

public sealed class ActionWhenStartTests
{
    [Theory]
    [InlineData(TutorialStage.Done, 0, true)]
    [InlineData(TutorialStage.Done, 1, false)]
    [InlineData(TutorialStage.InMenu, 0, false)]
    public void The_starter_pack_waits_for_the_tutorial_and_stops_once_bought(
        TutorialStage stage,
        int bought,
        bool isOffered
    )
    {
        using var game = HeadlessGame.Start(() =>
        {
            Tutorial.Stage = stage;
            App.Settings.SetInt(Config.DATA_STARTER_PACK, bought);
            App.Settings.SetInt(Config.FIRST_LOSE, 1);
        });

        // FIRST_LOSE is seeded with 1, so an offer shows as FIRST_TIME 1 and FIRST_LOSE 2, while
        // no offer leaves 0 and 1.
        Assert.Equal(
            isOffered ? (1, 2) : (0, 1),
            (App.Settings.GetInt(Config.FIRST_TIME), App.Settings.GetInt(Config.FIRST_LOSE))
        );
    }

    [Theory]
    [InlineData(0.9, 0, 0)]
    [InlineData(3.5, 3, 50)]
    [InlineData(7, 7, 0)]
    public void The_investment_counts_every_missed_day_and_pays_once(double daysAway, int day, long gems)
    {
        using var game = HeadlessGame.StartOnMap(() => App.Settings.SetInt("BuyInvestment", 1));
        var before = Wallet.Balance(Currency.Gem);
        game.SkipWallTime(TimeSpan.FromDays(daysAway));
        game.LoadScene(Config.SCENE_MENU);
        // The second load proves that days already counted are not paid again.
        game.LoadScene(Config.SCENE_MENU);

        Assert.Equal(
            (day, gems),
            (App.Settings.GetInt(Config.CURRENT_INVESTMENT_DAY), Wallet.Balance(Currency.Gem) - before)
        );
    }

    [Fact]
    public void An_item_the_catalogue_lost_leaves_every_hero_before_its_id_is_given_again()
    {
        using var game = HeadlessGame.StartOnMap();
        var bag = DataItem2.Load();
        // Id 999 stands in no catalogue row, so the next menu load has to drop this item.
        bag.Add(id2: 999, TypeItem.WeaponHammer, TypeItemDetail.Normal, level: 1, star: 0);
        bag.Save();
        var lost = bag.listData[^1].id;
        var other = DataControl.Ins.Hero(HeroType.Player2);
        other.LoadRecord().SetSlot(HeroInfo2.WeaponSlot, true, lost);
        other.SaveRecord();

        game.LoadScene(Config.SCENE_MENU);
        bag = DataItem2.Load();
        var hammer = DataControl.Ins.dataItem.list.First(item => item.typeItem == TypeItem.WeaponHammer);
        bag.Add(hammer.id, TypeItem.WeaponHammer, TypeItemDetail.Normal, level: 1, star: 0);
        bag.Save();

        // The freed id is given out again, so a slot still holding it would put the new hammer on
        // the second hero.
        Assert.Equal(lost, bag.listData[^1].id);
        Assert.False(other.LoadRecord().slotItems[HeroInfo2.WeaponSlot].isSet);
    }
}
