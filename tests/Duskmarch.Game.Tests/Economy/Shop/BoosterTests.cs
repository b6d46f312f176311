/*
 * Buys boosters in the shop and follows the ticked ones into a mission and its battle. Look sums
 * up a row by its visible buttons and its count, and the saved settings show what was bought,
 * ticked and spent. Hub.SaveBosster adds to a count, and takes away when given a negative number.
 */
using static Duskmarch.Game.Tests.Economy.Shopper;

namespace Duskmarch.Game.Tests.Economy.Shop;

public sealed class BoosterTests
{
    private static List<ShopSkillInfo> Rows => Hub.shopUI.shopSkillUI.listSkill;

    private static (bool Video, bool Gem, bool Tick, string Count) Look(ShopSkillInfo row) =>
        (row.btnVideo.Node.IsActive, row.btnGem.Node.IsActive, row.btnTick.Node.IsActive, row.txtCount.Text);

    [Fact]
    public void The_first_is_free_for_a_whole_video_and_later_ones_cost_gems()
    {
        using var game = StartWith(gems: 9);
        game.OpenShop("Boosters");
        var row = Rows[0];
        game.Click(row.btnVideo);
        game.Choose("Ad/Close");
        Assert.Equal((true, false, false, "0"), Look(row));
        Assert.False(game.IsShown("BoosterPage/Warning"));

        game.Click(row.btnVideo);
        // Long enough for the video to play to its end.
        game.Run(3.4);
        Assert.Equal((false, true, true, "1"), Look(row));
        Assert.True(game.IsShown("BoosterPage/Warning"));

        // The first press takes 5 of the 9 gems; the second finds only 4 and brings up the offer
        // of more.
        game.Choose("Booster/Buy", "Booster/Buy");
        Assert.Equal((4, 2, true), (Gems, Hub.CountBosster(0), game.IsShown("BuyMore")));

        // With none left the row still asks for gems, so the free one does not come back.
        Hub.SaveBosster(0, -2);
        game.Choose("BuyMore/No", "ShopPage/Tabs/Skins", "ShopPage/Tabs/Boosters");
        Assert.Equal((false, true, false, "0"), Look(row));
    }

    [Fact]
    public void Three_can_be_ticked_and_they_reach_the_mission_and_its_battle()
    {
        using var game = StartWith();
        int[] all = [0, 1, 2, 3, 4, 5];
        Array.ForEach(all, booster => Hub.SaveBosster(booster, 2));
        var mission = Hub.selectLevel.MissionTargetUI;
        mission.Node.Show();
        game.Click(mission.btnChangeSkill[0]);
        game.Run(0.1);

        // 0, 1 and 2 fill the three places, so 3 is refused; the second click on 1 unticks it and
        // makes room for 5.
        foreach (var booster in (int[])[0, 1, 2, 3, 1, 5])
            game.Click(Rows[booster].btnTick);
        // 2 stands for ticked, 1 for unticked again and 0 for never ticked.
        Assert.Equal([2, 1, 2, 0, 0, 2], all.Select(booster => App.Settings.GetInt($"Skill{booster}use")));

        game.Click(Hub.shopUI.btnClose);
        game.Run(0.1);
        Assert.Equal(
            [Rows[0].imgIcon.Picture, Rows[2].imgIcon.Picture, Rows[5].imgIcon.Picture],
            mission.listSkill.Select(slot => slot.cell.Icon.Picture)
        );

        game.Click(mission.btnPlay);
        game.RunUntil(() => CanvasGamePlay.Current is { loading.IsActive: false });
        // The battle takes one of each ticked booster, from 2 down to 1, and leaves the others
        // alone.
        Assert.Equal([1, 2, 1, 2, 2, 1], all.Select(booster => App.Settings.GetInt($"CountBuyBosster{booster}")));
    }
}
