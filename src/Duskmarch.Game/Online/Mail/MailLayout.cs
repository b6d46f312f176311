/*
 * Lays out the mailbox dialog, with the list on the left, the open letter on the right, and a
 * notice that takes the place of both when there is no mail. Build fills MailUI's fields while the
 * widgets are made, and MailUI later switches between goContent and goEmpty. MailUI.notice is not
 * set here: OnlineScreens must set it before the mailbox first loads its data.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online.Mail;

internal static class MailLayout
{
    /// <summary>
    /// The assignments inside the widget tree fill the row's MailUIInfo. The gift icon starts
    /// without a picture because SetData picks one for each mail.
    /// </summary>
    private static readonly Template MailRow = TemplateOf<MailUIInfo>("MailRow", row =>
        row.btn = Clickable(
            row.imgBg = Card(
                    row.imgGift = Icon(null, 52),
                    Column(row.txtTitle = PlainText().Left(), row.txtDateTime = Note().Left()).Gap(0).FillWidth(),
                    Badge().At(Anchor.TopLeft, 48, -8).As(out row.unread)
                )
                .Across()
        )
    );

    public static MailUI Build(Node node)
    {
        var ui = node.Add<MailUI>();
        (ui.content, ui.btnClose) = Dialog(
                node,
                "Mail",
                1000,
                Row(Inset(ui.mListView = ListOf(MailRow, rowHeight: 78)).Width(380).Pad(12, 12, 6, 12), Letter(ui))
                    .Gap(16)
                    .Fill()
                    .As(out ui.goContent),
                Empty().As(out ui.goEmpty)
            )
            .Height(580);
        return ui;
    }

    private static Image Letter(MailUI ui)
    {
        ui.txtTitle = Heading().Sized(30);
        ui.txtTitle.IsPlain = true;
        // goReward wraps the heading together with the cells, so a mail without a bundle hides
        // both at once. The claim button lies outside it, and MailUI.ShowReward switches it
        // separately.
        return Inset(
                ui.txtTitle,
                Flourish(),
                ui.textScroll = Scroll(Column(ui.txtContentMail = PlainText().Sized(22).Wrapped()).Pad(12, 8, 0, 0)),
                Column(Section("Rewards"), Row().As(out ui.gridItem)).Gap(8).As(out ui.goReward),
                Row(
                        ui.btnDelete = CoralButton("Delete", Icons.Trash),
                        ui.btnClaim = GoldButton("Claim", Icons.Gift).AtLeast(220)
                    )
                    .Pad(0, 8, 0, 0)
            )
            .Fill()
            .Pad(20, 16)
            .Gap(8);
    }

    private static Image Empty() =>
        Inset(
                Stack(Glow(Theme.Gold.WithAlpha(0.25f), 380), Art(App.Art["Online/Mail/postbox"])),
                Heading("No mail"),
                Note("Season rewards from the arena and the tournament arrive here.")
            )
            .Fill();
}
