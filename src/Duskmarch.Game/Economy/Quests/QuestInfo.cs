namespace Duskmarch.Game.Economy.Quests;

/// <summary>One achievement's row.</summary>
public sealed class QuestInfo : QuestRow
{
    public Label txtRatio = null!;

    /// <summary>A star for each tier, lit once it is claimed.</summary>
    public StarRow tiers = null!;
    public TypeQuest typeQuest;

    public void SetData(Achievement achievement)
    {
        typeQuest = achievement.typeQuest;
        var tier = achievement.listDetail[achievement.TierIndex];
        var shown = Math.Clamp(Quest.GetCurrent(typeQuest), 0, tier.max);
        var isComplete = Quest.IsComplete(typeQuest);

        imgIcon.Picture = achievement.icon;
        txtDes.Text = App.Text.Get(achievement.descript).Replace(Achievement.ProgressMark, Progress(shown, tier.max));
        slider.FillAmount = (float)shown / tier.max;
        txtRatio.Text = $"{Config.ColorLime}{MathF.Round(slider.FillAmount * 100)}%{Config.ColorClose}";
        tiers.Show(lit: achievement.TierIndex + (isComplete ? 1 : 0), sockets: achievement.listDetail.Count);
        ShowPrize(tier.typeReward == TypeReward.Coin, tier.cost);
        ShowState(Quest.IsReward(typeQuest), isComplete);
    }

    protected override void OnCreate() => btnClame.Clicked += OnClickClame;

    // The fanfare comes once the claim is saved: a claim that the disk refuses throws before it.
    private void OnClickClame()
    {
        EventDispatcher.Instance.PostEvent(EventID.Reward, typeQuest);
        Celebrate();
    }
}
