/*
 * Builds the achievements popup and the daily quests popup, along with the row templates that they
 * spawn. Both templates go through GoalCard, which lays out a row and fills in the QuestRow fields
 * that its component later writes to. The caller builds the progress part itself and has to set
 * slider there.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Quests;

internal static class QuestLayout
{
    private const float Width = 940;
    private const float Height = 596;
    /// <summary>
    /// Shared by the claim button and the done mark, so the row keeps its columns when ShowState
    /// swaps them.
    /// </summary>
    private const float ActionWidth = 150;

    /// <summary>
    /// Static fields are set in textual order, so Violet and Sparkle stay above the templates whose
    /// callbacks read them.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0x8A55E0);

    /// <summary>Small enough to stay within its row, since the next row is drawn over it.</summary>
    private static readonly ParticleStyle[] Sparkle =
    [
        Particles.Flash with
        {
            Size = 1.4f,
            Life = 0.3f,
        },
        MenuParticles.Stars with
        {
            Speed = (60, 190),
            Gravity = -40,
            Size = (0.2f, 0.45f),
        },
    ];

    private static readonly Template AchievementRow = TemplateOf<QuestInfo>("Achievement", row =>
        GoalCard(
            row,
            Row(
                Bar(out row.slider, Violet).With(row.txtRatio = Caption()),
                (row.tiers = Stars(Achievement.MostTiers, 24)).Width(24 * Achievement.MostTiers).Align(Anchor.Left)
            ),
            "Complete"
        )
    );

    /// <summary>
    /// The bar goes into row.bar as well, so that SetData can hide it for a quest that shows no
    /// count.
    /// </summary>
    private static readonly Template DailyRow = TemplateOf<DailyQuestInfo>("DailyQuest", row =>
        GoalCard(row, Bar(out row.slider, Theme.Teal, 20).As(out row.bar), "Claimed")
    );

    /// <summary>
    /// Quest joins the node before its fields are filled. Its OnCreate reads btnBack and
    /// contentList, so it must not run until this method is done.
    /// </summary>
    public static Quest Achievements(Node node)
    {
        var ui = node.Add(new Quest { prefabQuest = AchievementRow });
        (ui.content, ui.btnBack) = Dialog(
                node,
                "Achievements",
                Width,
                Header("Great deeds earn great rewards."),
                Inset(ui.contentList = Scroll(Column().Gap(6))).Pad(8).Fill()
            )
            .Height(Height);
        return ui;
    }

    /// <summary>
    /// The list needs no scrolling: five rows of 83 with four gaps of 6 take 439 of the dialog's
    /// 596.
    /// </summary>
    public static DailyQuestUI DailyQuests(Node node)
    {
        var ui = node.Add(new DailyQuestUI { item = DailyRow });
        (ui.content, ui.btnClose) = Dialog(
                node,
                "Daily Quests",
                Width,
                Header("The quests begin anew every day."),
                Inset(Column().Gap(6).As(out ui.content1)).Pad(8).Fill()
            )
            .Height(Height);
        return ui;
    }

    private static Box Header(string note) =>
        Row(Note(note).Left().FillWidth(), WalletBar.Of(Currency.Coin, Currency.Gem)).Pad(6, 0);

    private static Image GoalCard(QuestRow row, Child progress, string doneTerm) =>
        row.face = Card(
                Medallion(out row.imgIcon, 68),
                Column(row.txtDes = Text().Outlined().Left(), progress).Gap(4).FillWidth(),
                Amount(row.imgReward = Icon(null, 40), row.txtReward = Number())
                    .Width(124)
                    .Align(Anchor.Left)
                    .With(EquipWidgets.Effect(out row.effClame, Sparkle)),
                row.btnClame = TealButton("Claim").Small().Width(ActionWidth),
                Row(Icon(Icons.Check, 30), Number(doneTerm).Sized(18).Tint(Theme.Teal))
                    .Gap(4)
                    .Width(ActionWidth)
                    .As(out row.done)
            )
            .Across()
            .Pad(10, 0, 16, 2)
            .Gap(16)
            .Height(83);
}
