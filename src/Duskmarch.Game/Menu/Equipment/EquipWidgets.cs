using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The pieces shared by the screens that show a hero or an item.</summary>
public static class EquipWidgets
{
    private const float HeroHeight = 150;
    private const float PedestalWidth = 200;
    private const float PedestalHeight = 60;
    private const float PedestalTop = 40;

    /// <summary>The icons and terms of the four values, in the order of <see cref="HeroStats"/>.</summary>
    public static (Picture Icon, string Term)[] StatKinds =>
        [
            (Icons.Attack, Config.NAME_DAMAGE),
            (Icons.Heart, Config.NAME_HP),
            (Icons.Crit, Config.NAME_CRIT_HIT),
            (Icons.Bolt, Config.NAME_CRIT_RATE),
        ];

    public static Image StatLines(out Label damage, out Label hp, out Label critHit, out Label critRate)
    {
        var values = new Label[4];
        var lines = Many(4, i => Stat(StatKinds[i].Icon, StatKinds[i].Term, out values[i]));
        (damage, hp, critHit, critRate) = (values[0], values[1], values[2], values[3]);
        return Inset(lines).Gap(4).Pad(12, 10);
    }

    public static SlotInfo Slot(float size = 84)
    {
        var slot = new SlotInfo { cell = Cell(size), imgEmpty = Icon(null, size * 0.56f) };
        slot.btnSlot = Clickable(slot.cell.With(slot.imgEmpty.Tint(Theme.Muted.WithAlpha(0.35f))).Named("Slot"));
        return slot.cell.Node.Add(slot);
    }

    /// <summary>A pedestal with a hidden preview of each hero on it.</summary>
    public static Box Previews(out EquipPlayerInfo[] previews, float scale = 1.2f)
    {
        var pedestal = Pedestal(out var top, scale);
        previews =
        [
            .. DataControl.Ins.dataHero.listHeroes.Select(hero =>
                top.AddChild($"{hero.heroType}", node => node.Hide())
                    .Add(new EquipPlayerInfo { heroType = hero.heroType })
            ),
        ];
        return pedestal;
    }

    /// <summary>A lit pedestal with room for a figure, whose feet go at the origin of <paramref name="top"/>.</summary>
    public static Box Pedestal(out Node top, float scale)
    {
        var (width, foot) = (PedestalWidth * scale, PedestalTop * scale);
        var height = HeroHeight * scale + foot;
        var figure = Space(0).Named("Figure").At(Anchor.Bottom, 0, foot).As(out top);
        top.LocalScale = new(scale);
        return Stack(
                Glow(Theme.Gold.WithAlpha(0.3f), height * 1.15f),
                Art(KitArt.Pedestal).Size(width, PedestalHeight * scale).At(Anchor.Bottom),
                figure
            )
            .Size(width, height);
    }
}
