/*
 * Fills the popup before a battle from MapControl, which holds the chosen hero, stage, level and
 * mode. Each time it is enabled it slides its panel in and reloads hero, boosters, equipment and
 * rewards, while OnStart binds the buttons. The public Load methods read the current state afresh,
 * so each can be called again after a choice changes. Play loads the battle, unless the slot check
 * stops it.
 */
namespace Duskmarch.Game.Menu.Mission;

/// <summary>The last look before a campaign battle: what can be won, who goes, and with what.</summary>
public sealed class MissionTargetUI : PopupBase
{
    private const float SlideDistance = 841;
    private const float SlideSeconds = 0.2f;

    public Node parentBG = null!;
    public Label txtLevel = null!;
    public Label txtRewardCoin = null!;
    public Label txtRewardGem = null!;
    public Label txtRewardStone = null!;
    public Label txtNameHero = null!;
    public Label txtDamage = null!;
    public Label txtHp = null!;
    public Label txtCrit = null!;
    public Label txtRate = null!;
    public EquipPlayerInfo[] listPlayer = [];
    public MissionSkillUI[] listSkill = [];
    public SlotInfo[] slotInfo = [];
    public Button btnPlay = null!;
    public Button btnCancel = null!;

    // The shop binds these, to open itself on the heroes and on the boosters.
    public Button btnChangeHero = null!;
    public Button[] btnChangeSkill = [];

    /// <summary>A heading's button, then one for each slot.</summary>
    public Button[] btnChangeEquip = [];

    private static MapControl Context => MapControl.Ins;

    private static HeroInfo Hero => Context.Hero;

    /// <summary>
    /// Marks the preview of the chosen hero and slides it in. Preview uses First, so it throws
    /// unless listPlayer has an entry for that hero type.
    /// </summary>
    public void LoadDataHero()
    {
        foreach (var preview in listPlayer)
            preview.Select(preview.heroType == Context.heroType);
        Preview().SlideIn();
        txtNameHero.Term = Hero.nameHero;
        HeroStats.Equipped(Hero).Write(txtDamage, txtHp, txtCrit, txtRate);
    }

    public void LoadDataSkill()
    {
        // Follows the order of the item list, not the order of ticking. With two ticked, cells 0
        // and 1 get icons and cell 2 its plus.
        var chosen = DataControl.Ins.dataItem.listSkillItem.Where(booster => IsTicked((Booster)booster.id)).ToList();
        foreach (var (i, cell) in listSkill.Index())
        {
            if (i < chosen.Count)
                cell.SetData(chosen[i].icon);
            else
                cell.SetEmpty();
        }
    }

    /// <summary>Shows the hero's slots, and what they add to its values and its look.</summary>
    public void LoadDataEquipted()
    {
        HeroStats.Equipped(Hero).Write(txtDamage, txtHp, txtCrit, txtRate);
        // ToList makes Show run once for every slot, though only the weapon's item is read below.
        // A null item fails the pattern there, so the look falls back to 0.
        var items = slotInfo.Select((slot, i) => slot.Show(Hero, i)).ToList();
        var isLegend = items[HeroInfo2.WeaponSlot] is { typeItemDetail: TypeItemDetail.Legendary };
        Preview().ChangeSkill(isLegend ? (int)items[HeroInfo2.WeaponSlot]!.skin : 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SlideIn();
        LoadDataHero();
        LoadDataSkill();
        LoadDataEquipted();
        LoadDataReward();
    }

    protected override void OnStart()
    {
        btnPlay.OnPress(OnClickPlay);
        btnCancel.OnPress(Node.Hide);
        // Button 0, the heading, opens tab 0 just as the first slot does; button 3, the third
        // slot, opens tab 2.
        foreach (var (i, button) in btnChangeEquip.Index())
            button.OnPress(() => OpenEquipment(Math.Max(i - 1, 0)));
    }

    private static void OpenEquipment(int tab)
    {
        var equip = CanvasMenu.Ins.equip;
        MenuLayer.Open(equip.Node);
        equip.equipStatic.OnClickTab(tab);
    }

    private static bool IsTicked(Booster booster) =>
        App.Settings.GetInt(Boosters.ChoiceKey(booster)) == Boosters.Chosen;

    /// <summary>
    /// Adds up the rewards of the stars not yet paid: 10, 20 and 30 with only the first paid gives
    /// 50. isPaid needs an entry for each star.
    /// </summary>
    private static long StillToEarn(int[] perStar, bool[] isPaid) => perStar.Where((_, star) => !isPaid[star]).Sum();

    private EquipPlayerInfo Preview() => listPlayer.First(preview => preview.heroType == Context.heroType);

    private void SlideIn()
    {
        var panel = Box.Of(parentBG);
        // Tweens left from an earlier opening would go on writing the offset against the new
        // slide.
        parentBG.KillTweens();
        panel.Offset = new Vector2(SlideDistance, 0);
        Tween
            .Value(parentBG, SlideDistance, 0, SlideSeconds, x => panel.Offset = new Vector2(x, 0))
            .Eased(Ease.Linear)
            .After(SlideSeconds);
    }

    private void LoadDataReward()
    {
        var progress = Context.dataMap.listStage[Context.stage].listLevel[Context.level];
        var rewards = DataControl.Ins.dataItemDrop.Find(Context.stage, Context.level)!;
        txtLevel.SetTerm("Level {0} - Stage {1}", Context.level + 1, Context.stage + 1);
        txtRewardCoin.Text = $"{StillToEarn(rewards.coin, progress.isRewardCoins)}";
        txtRewardGem.Text = $"{(progress.isReward ? 0 : rewards.gem)}";
        txtRewardStone.Text = $"{StillToEarn(rewards.stone, progress.isRewardStone)}";
    }

    private void OnClickPlay()
    {
        // Survival skips the slot check and the setting of the map. In any other mode full slots
        // bring up the dialog, leave this popup open and load nothing.
        if (Context.modeGame != ModeGame.Servival)
        {
            Context.countSlot = GridSlotUI.RoomForDrops();
            if (GridSlotUI.IsFullSlot())
            {
                CanvasMenu.Ins.dialogSlot.Show(isPlay: true);
                return;
            }
            Context.SetMapCurrent(Context.stage, Context.level);
        }
        CanvasMenu.Ins.LoadBattle();
        Node.Hide();
    }
}
