/*
 * Reaches the wheel through Open both for the first spin and for a retry; only Perform reports
 * begun and earned.
 */
using Duskmarch.Game.Economy.Rewards.Wheel;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Spins the coin wheel's free spin, and closes the reward popup with the prize.</summary>
internal sealed class WheelSpin : Deed
{
    public override string Name => "wheel-spin";

    public override bool IsOnce => true;

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        var wheel = Open(game);
        begun();
        game.Click(wheel.btnFree);
        game.AwaitRewards();
        // Called once the wait for the rewards ends but before their popup is closed.
        earned();
        game.CloseRewards();
    }

    public override void Retry(HeadlessGame game)
    {
        var wheel = Open(game);
        // With the free button disabled, Retry returns without spinning, so it does not wait for
        // rewards that no click would bring.
        if (!wheel.btnFree.IsInteractable)
            return;
        game.Click(wheel.btnFree);
        game.AwaitRewards();
        game.CloseRewards();
    }

    private static WheelPanel Open(HeadlessGame game)
    {
        game.Press(Menu.Hub.selectLevel.btnSpin);
        var launcher = Menu.Hub.Node.GetInChildren<ContentSpin>()!;
        game.Press(launcher.btnSpin[0]);
        return launcher.data!.wheels[0];
    }
}
