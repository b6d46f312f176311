/*
 * Both Perform and Retry open the calendar with the gift button and press its claim button, but
 * Retry stops there if a restarted game no longer lets it be pressed.
 */
using Duskmarch.Game.Economy.Rewards.Calendar;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Claims the day's gift of the calendar, and closes the reward popup.</summary>
internal sealed class Gift : Deed
{
    public override string Name => "gift";

    public override bool IsOnce => true;

    private static DailyGiftContent Calendar => Menu.Hub.Node.GetInChildren<DailyGiftContent>()!;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        game.Press(Menu.Hub.selectLevel.btnGift);
        begun();
        game.Press(Calendar.btnClame);
        // Reported straight after the press, before the popup is awaited, so a process that ends
        // during that wait ends with the gift already earned.
        earned();
        game.AwaitRewards();
        game.CloseRewards();
    }

    public override void Retry(HeadlessGame game)
    {
        game.Press(Menu.Hub.selectLevel.btnGift);
        if (!Calendar.btnClame.IsInteractable)
            return;
        game.Press(Calendar.btnClame);
        game.AwaitRewards();
        game.CloseRewards();
    }
}
