/*
 * Perform and Retry both reach the first free row through the gift button; Perform reports the
 * moments around the claim, while Retry claims only if the row's button is still interactable.
 */
using Duskmarch.Game.Economy.Rewards.Free;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Takes the first free reward row, which plays a video, and closes the reward popup.</summary>
internal sealed class FreeReward : Deed
{
    public override string Name => "free-reward";

    public override bool IsOnce => true;

    private static FreeRewardUI Page => Menu.Hub.Node.GetInChildren<FreeRewardUI>()!;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        Open(game);
        begun();
        game.Click(Page.Rows[0].btnFree);
        game.AwaitRewards();
        // Reported only once the popup shows, because the video plays between the click and the
        // reward.
        earned();
        game.CloseRewards();
    }

    public override void Retry(HeadlessGame game)
    {
        Open(game);
        if (!Page.Rows[0].btnFree.IsInteractable)
            return;
        game.Click(Page.Rows[0].btnFree);
        game.AwaitRewards();
        game.CloseRewards();
    }

    private static void Open(HeadlessGame game)
    {
        game.Press(Menu.Hub.selectLevel.btnGift);
        game.Click("Gifts/Free Rewards");
    }
}
