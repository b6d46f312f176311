using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online.GiftCode;

internal static class GiftCodeLayout
{
    private const float Width = 620;
    private const int LongestCode = 24;

    public static GiftCodeManager Entry(Node node)
    {
        var ui = node.Add<GiftCodeManager>();
        (ui.content, ui.btnCancel) = Dialog(
            node,
            "Gift Code",
            Width,
            Stack(Glow(Theme.Gold.WithAlpha(0.35f), 280), Icon(App.Art["Rewards/Gifts/chest"], 170)),
            Paragraph("Type a gift code to open its chest."),
            ui.input = Field("Enter your code", Icons.Key),
            Stack(ui.txtGift = Text().Tint(Theme.Coral)).Height(24),
            ui.btnConfirm = GoldButton("Redeem").Large()
        );
        ui.input.MaxLength = LongestCode;
        return ui;
    }

    public static ResultGiftCode Result(Node node)
    {
        var ui = node.Add<ResultGiftCode>();
        var ok = GoldButton("OK").Large();
        (ui.content, var close) = Dialog(
            node,
            "Rewards",
            Width,
            Stack(Rays(Theme.Gold.WithAlpha(0.6f), 280), Icon(App.Art["Rewards/Gifts/chestOpen"], 200)),
            Inset(Row().As(out ui.parent)).Pad(16),
            ok
        );
        ok.Clicked += ui.Close;
        close.Clicked += ui.Close;
        return ui;
    }
}
