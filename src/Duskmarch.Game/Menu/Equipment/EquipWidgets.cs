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

    /// <summary>The four values, each followed by a second figure: a gain, or the value at the next level.</summary>
    public static Image StatPairs(out Label[] values, out Label[] seconds)
    {
        var (left, right) = (new Label[4], Many(4, _ => Number().Sized(20).Tint(Theme.Teal).Width(70).Right()));
        var lines = Many(4, i => Stat(StatKinds[i].Icon, StatKinds[i].Term, out left[i]).With(right[i]));
        (values, seconds) = (left, right);
        return Inset(lines).Gap(10).Pad(16, 14);
    }

    public static StatChange StatGains(bool valuesHaveUnits) =>
        StatPairs(out var values, out var gains).Node.Add(new StatChange(values, gains, valuesHaveUnits));

    /// <summary>An item shown large, with a light behind it and its level in the corner.</summary>
    public static Box Showcase(out ItemCell cell, out Label level, float size)
    {
        level = Number().Sized(size * 0.19f).At(Anchor.TopLeft, size * 0.1f, size * -0.06f);
        return Stack(Glow(Theme.Gold.WithAlpha(0.3f), size * 1.9f), cell = Cell(size).With(level));
    }

    /// <summary>Puts particles at the centre of a widget, waiting to be played.</summary>
    public static Box Effect(out ParticleEmitter emitter, params ParticleStyle[] styles) =>
        Space(0).Named("Effect").At(Anchor.Centre).Having(emitter = new(styles) { PlaysOnEnable = false });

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
        previews = AddPreviews(top);
        return pedestal;
    }

    /// <summary>Adds a hidden preview of each hero, standing at the node's origin.</summary>
    public static EquipPlayerInfo[] AddPreviews(Node top) =>
        [
            .. DataControl.Ins.dataHero.listHeroes.Select(hero =>
                top.AddChild($"{hero.heroType}", node => node.Hide())
                    .Add(new EquipPlayerInfo { heroType = hero.heroType })
            ),
        ];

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
