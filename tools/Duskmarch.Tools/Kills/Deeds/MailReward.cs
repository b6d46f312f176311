/*
 * Prepare delivers one letter on top of the common starting saves, and Perform opens the mailbox,
 * claims it and reports the reward earned once the popup shows. Retry takes the same path in a
 * restarted game, but returns without claiming when the claim button is not interactable.
 */
using Duskmarch.Game.Foundation.Data;
using Duskmarch.Game.Hosting;
using Duskmarch.Game.Online.Client;
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Tools.Kills.Deeds;

/// <summary>Claims the gems of a letter in the mailbox, and closes the reward popup.</summary>
internal sealed class MailReward : Deed
{
    /// <summary>
    /// What one claim is worth: 40 gems and 500 coins.
    /// </summary>
    private const string Bundle = """{"Values":[{"Type":"gem","Value":"40"},{"Type":"coin","Value":"500"}]}""";

    public override string Name => "mail-reward";

    public override bool IsOnce => true;

    private static MailUI Mail => Menu.Hub.mailUI;

    public override void Prepare(HeadlessGame game)
    {
        base.Prepare(game);
        Mailbox.Deliver([
            new ServerMessage
            {
                title = "Cup7",
                description = "Place @!",
                rank = 3,
                content = Bundle,
            },
        ]);
    }

    public override void Perform(HeadlessGame game, Action begun, Action earned)
    {
        Open(game);
        begun();
        game.Click(Mail.btnClaim);
        game.AwaitRewards();
        earned();
        game.CloseRewards();
    }

    public override void Retry(HeadlessGame game)
    {
        Open(game);
        if (!Mail.btnClaim.IsInteractable)
            return;
        game.Click(Mail.btnClaim);
        game.AwaitRewards();
        game.CloseRewards();
    }

    private static void Open(HeadlessGame game)
    {
        game.Click(Menu.Hub.selectLevel.btnMail);
        // Gives the mailbox half a second to run before the caller looks at or clicks its claim
        // button.
        game.Run(0.5);
    }
}
