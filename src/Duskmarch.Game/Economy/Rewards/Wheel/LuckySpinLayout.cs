/*
 * Builds the node trees of the lucky wheels: the full screen that LuckySpin runs, and the page of
 * two small previews from which ContentSpin opens it. Both draw their wheels with Face, from the
 * art that an entry of Looks names, and an entry's position in that table is the wheel's index
 * throughout. The builders fill the public fields of the components while they lay out the
 * widgets, so the components find their labels, buttons and nodes there and need no search.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;

namespace Duskmarch.Game.Economy.Rewards.Wheel;

internal static class LuckySpinLayout
{
    private const float DiscSize = 480;
    /// <summary>
    /// Scales the face's whole node, so the disc of 480 appears about 269 across (480 × 0.56).
    /// </summary>
    private const float PreviewScale = 0.56f;

    /// <summary>
    /// The order is a rule: position 0 goes with SpinLedger(0) and the first entry of
    /// DataLuckySpin.wheels, position 1 with the second. The icon is only what the buttons show; a
    /// spin charges WheelData.currency, so change the two together. ContentSpin's arrays have room
    /// for two wheels.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new("Rewards/SunWheel", "Sun Wheel", Theme.Gold, "Ui/Icons/coin"),
        new("Rewards/MoonWheel", "Moon Wheel", Theme.Blue, "Ui/Icons/gem"),
    ];

    /// <summary>
    /// LuckySpin requires a ResultClameUI on what it spawns from this. A later win with the same
    /// picture raises txtValue in place of adding a cell.
    /// </summary>
    private static readonly Template TallyCell = new("Won", () =>
    {
        var cell = Cell(76);
        return cell.Having(new ResultClameUI { imgItem = cell.Icon, txtValue = cell.Amount }).Node;
    });

    public static LuckySpin Build(Node node)
    {
        // The panels are complete before LuckySpin is added, so wheel.controls is set when the
        // slab below collects it.
        var ui = node.Add(new LuckySpin { wheels = Many(Looks.Length, WheelWithButtons), resultCell = TallyCell });
        // Both wheels share one layer and both button columns one slab; LuckySpin.Show leaves only
        // the chosen wheel and its column active.
        ui.btnClose = Page(
                node,
                "Lucky Spin",
                Row(
                        Layer(ui.wheels),
                        Slab(
                                Array.ConvertAll(ui.wheels, wheel => wheel.controls),
                                Section("Your winnings"),
                                Inset(
                                        Grid(5).Gap(4).As(out ui.parentResult),
                                        Note("Nothing yet. Try your luck!").At(Anchor.Centre).As(out ui.txtNothingWon)
                                    )
                                    .Pad(6, 12)
                                    .Align(Anchor.Top)
                                    .FillHeight()
                            )
                            .Width(456)
                            .FillHeight()
                    )
                    .Fill()
            )
            .WithHeader(WalletBar.Full())
            .Close;
        return ui;
    }

    public static ContentSpin Launcher()
    {
        var ui = new ContentSpin();
        // Preview fills previews and btnSpin while the row is being built, and ui is attached
        // last, so ContentSpin.OnCreate can index both arrays.
        Row(Many(Looks.Length, i => Preview(ui, i))).Named("Wheels").Gap(16).Fill().Having(ui);
        return ui;
    }

    private static Image Preview(ContentSpin ui, int i)
    {
        var wheel = ui.previews[i] = Face(Looks[i]);
        wheel.Node.LocalScale = new Vector2(PreviewScale);
        // Turns the disc without Rotate, so the face's own angle stays 0. The next peg is then 18
        // degrees off, beyond PegReach, and the pointer rests.
        wheel.spin.Add(new Spin(12));
        return Inset(
                Stack(Glow(Looks[i].Light.WithAlpha(0.5f), 480), wheel.At(Anchor.Centre, 0, -4)).Fill(),
                Row(
                        Heading(Looks[i].Name).Sized(30).Left().FillWidth(),
                        ui.btnSpin[i] = GoldButton("Spin", Looks[i].Money)
                    )
                    .Pad(14, 0, 4, 0)
            )
            .Fill();
    }

    /// <summary>
    /// The panel sits on the wheel's layer, but its buttons form a separate column known through
    /// controls. Hiding the panel's node does not hide them, which is why LuckySpin.Show switches
    /// both.
    /// </summary>
    private static WheelPanel WheelWithButtons(int index)
    {
        var (look, panel) = (Looks[index], new WheelPanel(new SpinLedger(index)));
        Layer(Rays(look.Light.WithAlpha(0.7f), 860), (panel.face = Face(look)).At(Anchor.Centre, 0, -6))
            .Named(look.Name)
            .Having(panel);
        // The free button holds both txtFree and txtTime; WheelPanel.LoadButton shows one or the
        // other.
        Column(
                Title(look.Name),
                Flourish(),
                panel.btnFree = ButtonOf(
                        Tone.Teal,
                        Icon(Icons.Video).As(out panel.videoMark),
                        panel.txtFree = Styled(Theme.ButtonText),
                        panel.txtTime = Styled(Theme.ButtonText).Sized(30)
                    )
                    .Large()
                    .Width(320),
                panel.txtFreeLeft = Note(),
                panel.btnCoin = PriceButton(look.Money, out panel.txtPrice).Large().Width(320),
                Note("Each paid spin costs more until tomorrow.")
            )
            .Gap(8)
            .As(out panel.controls);
        return panel;
    }

    /// <summary>
    /// The prize cells are created first because the wedges take them by index. Only the disc
    /// becomes face.spin, so the prizes turn with it while the stand, rim and hub stay still. The
    /// pointer sits 272 above the centre, 32 beyond the disc's radius of 240. The flash starts with
    /// no alpha; WheelFace.Celebrate raises it to 1 and fades it.
    /// </summary>
    private static WheelFace Face(Look look)
    {
        var face = new WheelFace
        {
            gridItem = Many(WheelData.Slots, _ => new LuckyspinInfo(Icon(null, 66), Number().Sized(28))),
        };
        Stack(
                look.Part("stand"),
                look.Part("disc").With(Many(WheelData.Slots, i => Wedge(face.gridItem[i], i))).As(out face.spin),
                face.flash = Lit(look.Part("flash")).Tint(Color.White.WithAlpha(0)),
                look.Part("rim"),
                Lit(look.Part("lamps")).As(out face.lamps),
                look.Part("hub"),
                look.Part("pointer").At(Anchor.Centre, 0, 272).As(out face.pointer),
                EquipWidgets
                    .Effect(out face.effWin, MenuParticles.Stars with { Speed = (600, 1300), Size = (0.25f, 0.5f) })
                    .At(Anchor.Centre, 0, 180)
            )
            .Named("Wheel")
            .Size(DiscSize)
            .Having(face);
        return face;
    }

    /// <summary>
    /// The wedge is as large as the disc and shares its centre, so tilting it carries the prize
    /// round the rim. Slot 3 is tilted by -3 × 36 = -108 degrees; Rotate(3) stops the disc at 108,
    /// which brings that prize to the top.
    /// </summary>
    private static Box Wedge(LuckyspinInfo prize, int index)
    {
        var wedge = Stack(prize.imgItem.At(Anchor.Top, 0, -24), prize.txtValue.At(Anchor.Top, 0, -90));
        wedge.Node.LocalRotation = Rotation.Tilt(-index * WheelFace.SlotDegrees);
        return wedge.Size(DiscSize).At(Anchor.Centre);
    }

    /// <summary>
    /// Additive blending adds the image's colour to what lies behind it, so black parts leave no
    /// trace. The given image itself is changed, then returned for chaining.
    /// </summary>
    private static Image Lit(Image image)
    {
        image.Blend = Blend.Additive;
        return image;
    }

    /// <param name="Set">The art of a wheel, every part of it drawn about the axle but for the pointer.</param>
    private sealed record Look(string Set, string Name, Color Light, string MoneyIcon)
    {
        /// <summary>
        /// Looked up on each read, so the static table holds only paths.
        /// </summary>
        public Picture Money => App.Art[MoneyIcon];

        /// <summary>
        /// Centred by default; Face moves the pointer with a second At.
        /// </summary>
        public Image Part(string name) => Art(App.Art[$"{Set}/{name}"]).At(Anchor.Centre);
    }
}
