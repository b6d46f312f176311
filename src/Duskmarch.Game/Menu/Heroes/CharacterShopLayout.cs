/*
 * Builds the hero page and stores its widgets in the CharacterShop and CharacterShopInfo fields
 * that the running code uses. AddTo creates the component, its purchase dialog and one entry per
 * preview, then Details fills the page and Wheel the selector. The entries must exist before Wheel
 * runs, as it reads their count and puts a Portrait for each on the turning disc.
 */
using static Duskmarch.Game.Foundation.Ui.Kit.Widgets;
using static Duskmarch.Game.Menu.Equipment.EquipWidgets;

namespace Duskmarch.Game.Menu.Heroes;

/// <summary>Fills the shop's hero selector with the wheel, and its first page with the hero on show.</summary>
internal static class CharacterShopLayout
{
    private const float WheelSize = 272;
    /// <summary>
    /// From the wheel's centre to a portrait's centre. At 72 degrees apart, neighbouring centres
    /// lie about 110 from each other, which leaves some 22 between portraits of 88; a larger
    /// portrait or a smaller radius narrows that gap.
    /// </summary>
    private const float WheelRadius = 94;
    private const float PortraitSize = 88;
    private const float SkillSize = 64;

    public static void AddTo(CanvasMenu hub)
    {
        // hub.shopUI must be set by now, with its grid, hero circle and intro, as they are read
        // below.
        var ui = hub.characterShop = new CharacterShop { shop = hub.shopUI };
        ui.dailogBuyHero = hub.prompts.Add("BuyHero", Confirmation);

        var stand = Previews(out var previews, scale: 1.85f).With(Effect(out ui.effJoin, MenuParticles.Triumph));
        // The order of the previews becomes the order on the wheel. It must match the index that
        // GetIndexHero returns, which CharacterShop uses on this array.
        ui.characterShopInfo = Array.ConvertAll(previews, preview => new CharacterShopInfo(preview));
        // The shop's first hint speaks of the heroes: it hides as little as it can of the face and the weapon of the one
        // on show, which are in the upper half of the stand.
        var heroesHint = ui.shop.introShop.Require<IntroShop>().hints[0];
        Hints.Light(heroesHint).RatherClear.Add(ClearArea.Of(stand.Node).Top(0.5f));

        Box.Of(ui.shop.parentGrid[0])
            .With(
                Column(
                        Spacer(),
                        Row(stand).Pad(0, 0, 30, 0),
                        Row(
                                Slab(Icon(Icons.Lock, 30), ui.txtLevel = Text())
                                    .Across()
                                    .Snug()
                                    .Pad(16, 8)
                                    .As(out ui.infoLock)
                            )
                            .Height(56)
                    )
                    .Gap(4)
                    .Fill(),
                Details(ui)
            );
        Box.Of(ui.shop.parentCircleHero)
            .Pad(14, 32, 14, 18)
            .With(
                Wheel(ui),
                ui.txtNameHero = Heading().Sized(34),
                Flourish(),
                ui.txtDescription = Paragraph().Sized(19).FillHeight().Align(Anchor.Top)
            )
            .Having(ui);
    }

    /// <summary>
    /// The disc itself becomes ui.circle and holds the portraits as children, so that turning it
    /// carries them along.
    /// </summary>
    private static Image Wheel(CharacterShop ui) =>
        Art(App.Art["Menu/HeroWheel/wheel"])
            .Named("Wheel")
            .Size(WheelSize)
            .With(Many(ui.characterShopInfo.Length, index => Portrait(ui.characterShopInfo[index], index)))
            .As(out ui.circle);

    private static Button Portrait(CharacterShopInfo entry, int index)
    {
        // SinCos returns the sine first, so angles start at the top of the wheel. Index 0 lands at
        // (0, 94) and index 1 at about (89, 29); turning the wheel by index times angle brings
        // that portrait to the top.
        var (across, up) = MathF.SinCos(float.DegreesToRadians(index * CharacterShop.angle));
        var medallion = Medallion(out entry.imgHero, PortraitSize);
        entry.btnHero = Clickable(
            Stack(
                Rays(Theme.Gold, PortraitSize * 1.6f).As(out entry.imgSelect),
                medallion,
                Icon(Icons.Lock, 32).At(Anchor.BottomRight).As(out entry.imgLock),
                Icon(Icons.Check, 34).At(Anchor.BottomRight).As(out entry.imgInPlay)
            )
        );
        entry.btnHero.Face = medallion;
        return entry.btnHero.Named($"{entry.ani.heroType}").At(Anchor.Centre, across * WheelRadius, up * WheelRadius);
    }

    private static Image Details(CharacterShop ui)
    {
        // A button's place in this array is the skill index that LoadSkills and OnFrame look up in
        // listSkill, so a hero needs a skill for each name here. The icons have no picture until
        // LoadSkills gives them one.
        ui.virtualButtonSkill = Array.ConvertAll(Controls.Skills, name =>
            Icon(null, SkillSize).Named(name).Node.Add<OnScreenButton>()
        );
        // The hint and the skill card share one place, with the card hidden until OnFrame finds a
        // held button. The buttons at the bottom share a row, and LoadDataBuy sets which of them
        // show, by the hero's lock and offers.
        return Slab(
                ui.txtHeroLevel = Heading(),
                StatLines(out ui.txtDamage, out ui.txtHp, out ui.txtCritHit, out ui.txtCritRate),
                Section("Skills"),
                Row(ui.imgAtk = Icon(null, SkillSize), ui.virtualButtonSkill).Gap(8),
                Stack(
                        Inset(Icon(Icons.Pointer, 36), Note("Hold a skill to read about it.").Wrapped()).Gap(4).Fill(),
                        Card(ui.txtSkillName = Heading().Sized(22), ui.txtSkillInfo = Paragraph().Sized(18))
                            .Gap(2)
                            .Fill()
                            .Hidden()
                            .As(out ui.skillInfo)
                    )
                    .Fill(),
                Row(
                    ui.btnBuy = PriceButton(Icons.Coin, out ui.txtCoin).Named("BuyForCoins").Height(64).FillWidth(),
                    ui.btnBuyGem = PriceButton(Icons.Gem, out ui.txtGem, Tone.Teal)
                        .Named("BuyForGems")
                        .Height(64)
                        .FillWidth(),
                    ui.btnEquip = GoldButton("Select").Large().Height(64).FillWidth()
                )
            )
            .Named("HeroDetails")
            .Gap(8)
            .Width(410);
    }

    private static DialogBuyHero Confirmation(Node node)
    {
        var ui = node.Add<DialogBuyHero>();
        // The picture, question and price are left blank here, because they depend on the hero and
        // currency for which AskToBuy opens the dialog.
        ui.content = Dialog(
                node,
                "New hero",
                560,
                Stack(Glow(Theme.Gold.WithAlpha(0.3f), 240), Medallion(out ui.imgHero, 128)),
                ui.txtQuestion = Paragraph().Sized(22),
                Amount(ui.imgCurrency = Icon(null, 40), ui.txtPrice = Number().Sized(30)),
                Row(ui.btnNo = PlainButton("No"), ui.btnYes = GoldButton("Yes"))
            )
            .WithoutClose()
            .Content;
        return ui;
    }
}
