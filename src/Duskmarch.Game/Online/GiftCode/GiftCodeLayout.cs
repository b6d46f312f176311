/*
 * Builds three gift-code popups: one that redeems a code, one that accepts none, and one that
 * lists rewards. Each builder adds its component to the given node, then stores the widgets in the
 * component's public fields as it lays them out. The two entry dialogs share one form, and their
 * components subscribe to the buttons in OnCreate, so the fields must be filled before that runs.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Online.GiftCode;

public static class GiftCodeLayout
{
    private const float Width = 620;
    /// <summary>
    /// In characters. A longer key in the gift-code table could not be typed in.
    /// </summary>
    private const int LongestCode = 24;

    public static GiftCodeManager Entry(Node node)
    {
        var ui = node.Add<GiftCodeManager>();
        (ui.content, ui.btnCancel) = Dialog(
            node,
            "Gift Code",
            Width,
            Form(out ui._input, out ui.txtGift),
            ui._btnConfirm = GoldButton("Redeem").Large()
        );
        return ui;
    }

    public static GiftCodeUI Simple(Node node)
    {
        var ui = node.Add<GiftCodeUI>();
        (ui.content, ui.btnClose) = Dialog(
            node,
            "Gift Code",
            Width,
            Form(out ui.inputField, out ui.txtGift),
            Row(ui.btnGetGiftCode = PlainButton("Get a code"), ui.btnOk = GoldButton("OK"))
        );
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
        // ResultGiftCode has no OnCreate to wire its buttons, so both are joined to Close here.
        ok.Clicked += ui.Close;
        close.Clicked += ui.Close;
        return ui;
    }

    private static Box Form(out TextField input, out Label message)
    {
        input = Field("Enter your code", Icons.Key);
        input.MaxLength = LongestCode;
        // The message label sits in a fixed height, so showing or hiding it does not move the rest
        // of the form.
        return Column(
                Stack(Glow(Theme.Gold.WithAlpha(0.35f), 280), Icon(App.Art["Rewards/Gifts/chest"], 170)),
                Paragraph("Type a gift code to open its chest."),
                input,
                Stack(message = Text().Tint(Theme.Coral)).Height(24)
            )
            .FillWidth();
    }
}
