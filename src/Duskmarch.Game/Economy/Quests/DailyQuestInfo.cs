/*
 * Fills a daily quest's row from its table entry and today's stored progress, and pays the reward
 * when the claim button is pressed.
 */
namespace Duskmarch.Game.Economy.Quests;

/// <summary>One daily quest's row.</summary>
public sealed class DailyQuestInfo : QuestRow
{
    public Node bar = null!;

    private DailyQuestDataInfo _quest = null!;

    public void SetData(DailyQuestDataInfo quest)
    {
        _quest = quest;
        var text = App.Text.Get(quest.des);
        txtDes.Text = quest.isShowDetail
            ? text.Replace(DailyQuestDataInfo.ProgressMark, Progress(quest.Count, quest.maxValue))
            : text;
        imgIcon.Picture = quest.icon;
        bar.IsActive = quest.isShowDetail;
        // The cast keeps the fraction: 3 of 5 gives 0.6, where integer division would give 0.
        slider.FillAmount = (float)quest.Count / quest.maxValue;
        ShowPrize(quest.typeQuest == TypeDailyGift.coin, quest.reward);
        ShowState(quest.IsReached, quest.IsTaken);
    }

    protected override void OnCreate() => btnClame.OnPress(OnclickClame);

    private void OnclickClame()
    {
        MyUtils.Deed("daily quest", _quest.Clame);
        Celebrate();
        // Clame has changed the stored state, so the row is filled again to show it.
        SetData(_quest);
    }
}
