using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Competitive.Arena;

/// <summary>The pieces that the arena's screens share.</summary>
internal static class ArenaWidgets
{
    /// <summary>A name that a player chose, in which colour tags mean nothing.</summary>
    public static Label PlayerName(float size) => PlainText().Sized(size).Outlined();

    public static RatingGauge Gauge(float emblemSize)
    {
        var gauge = new RatingGauge();
        return Inset(
                Tier(out gauge.imgRankCurr, out gauge.txtRankCurr),
                Bar(out gauge.imgEloSlider, Theme.Gold, 30).With(gauge.txtRatioElo = Caption().Sized(18)),
                Tier(out gauge.imgRankNext, out gauge.txtRankNext)
            )
            .Across()
            .Gap(6)
            .Pad(10, 8)
            .Node.Add(gauge);

        Box Tier(out Image emblem, out Label name) =>
            Column(emblem = Icon(null, emblemSize), name = Caption().Sized(17)).Gap(0).Width(emblemSize + 16);
    }

    /// <summary>What a list shows in place of rows.</summary>
    public static Box Emptiness(Picture icon, string term) =>
        Column(Icon(icon, 84).Tint(Color.White.WithAlpha(0.5f)), Text(term).Tint(Theme.Muted))
            .At(Anchor.Centre)
            .Hidden();

    /// <summary>Builds a screen that lies hidden on the lobby.</summary>
    public static T Over<T>(Node lobby, string name, T screen, Action<Node, T> layout)
        where T : Component
    {
        var node = lobby.AddChild(name, node => node.Hide());
        layout(node, node.Add(screen));
        return screen;
    }

    /// <summary>Gives a dialog its frame, whose close button hides it.</summary>
    public static void Frame(this PopupBase dialog, ScreenFrame frame)
    {
        dialog.content = frame.Content;
        frame.Close.OnPress(dialog.Node.Hide);
    }
}
