namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>What a button's colour says about its action.</summary>
public enum Tone
{
    /// <summary>Anything secondary.</summary>
    Plain,

    /// <summary>The one main action of a screen.</summary>
    Gold,

    /// <summary>Something gained: a claim, a purchase, a video.</summary>
    Teal,

    /// <summary>Something lost: quitting, deleting, selling.</summary>
    Coral,
}

// A button's node is named after its term, so that tests click it by what it says.
public static partial class Widgets
{
    public static Button GoldButton(string term, Picture? icon = null) => TextButton(Tone.Gold, term, icon);

    public static Button TealButton(string term, Picture? icon = null) => TextButton(Tone.Teal, term, icon);

    public static Button CoralButton(string term, Picture? icon = null) => TextButton(Tone.Coral, term, icon);

    public static Button PlainButton(string term, Picture? icon = null) => TextButton(Tone.Plain, term, icon);

    /// <summary>A button that shows a currency and an amount.</summary>
    public static Button PriceButton(Picture? currency, out Label price, Tone tone = Tone.Gold) =>
        ButtonOf(tone, Icon(currency, 32), price = Styled(Theme.ButtonText)).Named("Buy");

    /// <summary>A button around a row of any children.</summary>
    public static Button ButtonOf(Tone tone, params ReadOnlySpan<Child> children)
    {
        var face = Surface(App.Art[$"Ui/Kit/button{tone}"], children).Named("Button").Across().Snug();
        face.Height(56).AtLeast(168).Pad(20, 0, 20, 6).Gap(8);
        return face.Node.Add(new Button { DisabledPicture = KitArt.ButtonDisabled }).Clicking();
    }

    /// <summary>A round button, named after its icon.</summary>
    public static Button IconButton(Picture icon, Tone tone = Tone.Plain, float size = 60) =>
        Art(App.Art[$"Ui/Kit/round{tone}"])
            .Named(NameOf(icon))
            .Size(size)
            .With(Icon(icon, size * 0.56f))
            .Node.Add(new Button { DisabledPicture = KitArt.RoundDisabled })
            .Clicking();

    /// <summary>A round button whose icon the screen changes, such as a sound switch.</summary>
    public static Button IconButton(Picture icon, out Image image, Tone tone = Tone.Plain, float size = 60)
    {
        var button = IconButton(icon, tone, size);
        image = button.Node.Find(IconName)!.Require<Image>();
        return button;
    }

    public static Button CloseButton() => IconButton(Icons.Close, Tone.Coral, 54);

    public static Button BackButton() => IconButton(Icons.Back, Tone.Plain, 58);

    /// <summary>A large icon over its name: a way into another screen.</summary>
    public static Button MenuButton(Picture icon, string term, float size = 76)
    {
        const float LongestCaption = 114;
        var face = Art(KitArt.RoundPlain).Size(size).With(Icon(icon, size * 0.76f));
        var button = Clickable(
            Column(face, Caption(term).Width(Math.Max(size + 32, LongestCaption))).Gap(-6).Snug().Named(term)
        );
        button.Face = face;
        return button;
    }

    /// <summary>Makes any widget a button: a card, a cell, a picture.</summary>
    public static Button Clickable(Component widget)
    {
        var button = widget.Node.Add<Button>().Clicking();
        button.Face = widget.Node.GetInChildren<Image>();
        return button;
    }

    public static TabButton Tab(string term, Picture? icon = null)
    {
        var face = Surface(KitArt.Tab).Named(term).Across().Height(52).AtLeast(140).Pad(18, 0).Gap(8);
        if (icon is not null)
            face.With(Icon(icon, 32));
        return face.With(Number(term).Sized(20).Tint(Theme.Muted)).Node.Add<TabButton>().Clicking();
    }

    /// <summary>A round battle control that presses the virtual button of that name, and shows its key.</summary>
    public static OnScreenButton ControlButton(string name, Picture? picture, string key, float size = 96) =>
        Icon(picture, size).Named(name).With(KeyCap(key).At(Anchor.Bottom, 0, -10)).Node.Add<OnScreenButton>();

    private static Button TextButton(Tone tone, string term, Picture? icon)
    {
        var button = ButtonOf(tone).Named(term);
        if (icon is not null)
            button.With(Icon(icon, 32));
        return button.With(Styled(Theme.ButtonText, term));
    }

    private static T Clicking<T>(this T button)
        where T : Button
    {
        button.Node.Add<Click>();
        return button;
    }

    private static string NameOf(Picture icon) =>
        icon is ArtPicture { Id: [var initial, .. var rest] } ? char.ToUpperInvariant(initial) + rest : icon.Name;
}
