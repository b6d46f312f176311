/*
 * Drives the mailbox screen by clicks and checks its texts, its unread mark and what claiming
 * pays. The first test gets its mail from a real server, while the others put mail straight into
 * Mailbox before the map opens. Open brings up the screen, which then shows the newest mail by
 * itself. Mailbox holds the mail and MailUI shows it, so some checks look at both.
 */
using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Tests.Online.Mail;

public sealed class MailUITests
{
    private static MailUI Ui => CanvasMenu.Ins.mailUI;
    private static SelectLevel Page => CanvasMenu.Ins.selectLevel;

    [Fact]
    public void Mail_that_arrives_in_the_open_mailbox_is_read_and_claimed_for_its_gift_and_frame()
    {
        using var server = new TestServer();
        using var game = server.PlayOnMap();
        game.SignUp("Ash");
        ServerManager.Instance.SetEloArena(25);
        ServerManager.Instance.SetLeaderBoard(score: 900, hero: 0, skin: 0, level: 3, wave: 11);
        game.AwaitServer();
        Open(game);
        Assert.Equal((true, false), (Ui.goEmpty.IsActive, Page.notiMail.IsActive));

        server.EndSeason();
        // Asks for rewards without a restart, so the mail arrives while the mailbox is open.
        ServerManager.Instance.CheckRewardLeaderboard();
        game.AwaitServer();
        Assert.Equal(("Arena Reward", true), (Ui.txtTitle.Text, Page.notiMail.IsActive));

        // The season's result pops up with the mail.
        game.Tap(Key.Escape);

        // Rows run from the newest, so row 1 is the tournament mail. It was the last one unread,
        // and opening it clears the mark.
        game.Click(Ui.mListView.RowAt(1)!);
        // The open mail must change language too, so its text has to be worded anew from what is
        // stored.
        App.Text.Language = Language.Spanish;
        game.Step();
        Assert.StartsWith("Has quedado en el puesto 1 de la temporada 1 del torneo.", Ui.txtContentMail.Text);
        Assert.False(Page.notiMail.IsActive);

        var gems = DataCoin.Load().gem;
        game.Click(Ui.btnClaim);
        game.Click("ResultPopup/Claim");
        game.Run(0.5);
        Assert.True(DataCoin.Load().gem > gems);
        Assert.Equal((false, "Menu/Frames/rim1"), (Ui.btnClaim.IsInteractable, Page.imgFrameAvatar2.Picture!.Name));

        game.Click(Ui.btnClose);
        // Newest first: the arena mail is still unclaimed and the tournament mail is claimed.
        Assert.Equal([false, true], Mailbox.NewestFirst().Select(mail => mail.isClaim));
    }

    [Fact]
    public void Quitting_over_the_reward_popup_pays_once()
    {
        // The unknown reward type must be passed over without spoiling the 40 gems next to it.
        const string Gift = """{"Values":[{"Type":"unheard of","Value":"1"},{"Type":"gem","Value":"40"}]}""";
        using var first = HeadlessGame.StartOnMap(() =>
            Mailbox.Deliver([
                new()
                {
                    // The digit at the end of the title is not shown, and the @ in the description
                    // is replaced by the rank: "Cup" and "Place 3!".
                    title = "Cup7",
                    description = "Place @!",
                    rank = 3,
                    content = Gift,
                },
            ])
        );
        var gems = DataCoin.Load().gem;
        Open(first);
        Assert.Equal(("Cup", "Place 3!"), (Ui.txtTitle.Text, Ui.txtContentMail.Text));
        first.Click(Ui.btnClaim);
        // The game is quit while the popup is still up, before the player has confirmed anything.
        // The gift must be neither lost nor paid again.
        first.RunUntil(() => CanvasMenu.Ins.resultPopupUI.Node.IsActive);

        using var second = first.Restart().GoToMap();
        Open(second);

        Assert.Equal((gems + 40, false), (DataCoin.Load().gem, Ui.btnClaim.IsInteractable));
    }

    [Fact]
    public void Deleting_opens_the_newest_mail_until_none_is_left()
    {
        // Ten letters are delivered from A to J, so J is the newest and the loop below runs
        // backwards. Their content is not a gift, which hides the claim button.
        string[] titles = [.. "ABCDEFGHIJ".Select(letter => $"Letter {letter}")];
        using var game = HeadlessGame.StartOnMap(() =>
            Mailbox.Deliver(titles.Select(title => new ServerMessage { title = title, content = "no bundle" }))
        );
        Assert.True(Page.notiMail.IsActive);
        Open(game);

        foreach (var title in titles.Reverse())
        {
            Assert.Equal((title, false), (Ui.txtTitle.Text, Ui.btnClaim.Node.IsActive));
            // No row is clicked between deletions, so the next newest mail must open by itself.
            game.Click(Ui.btnDelete);
        }

        Assert.Equal((true, false), (Ui.goEmpty.IsActive, Page.notiMail.IsActive));
    }

    private static void Open(HeadlessGame game)
    {
        game.Click(Page.btnMail);
        game.Run(0.5);
    }
}
