/*
 * Runs the pet screen: picking, buying, feeding and equipping. Each action changes the saved state
 * or indexPet first and then calls LoadDataPet, which redraws everything from that state. Feeding
 * goes through PetCare, whose outcome decides between the prompt, a message and the celebration.
 * The meat balance also follows the ChangeMeat event.
 */
namespace Duskmarch.Game.Menu.Pets;

/// <summary>The pet screen, where pets are bought, fed and taken into battle.</summary>
public sealed partial class UIPet : PopupBase
{
    private const float SlideDistance = 520;
    private const float SlideSeconds = 0.35f;

    public UIPetInfo[] uiPetInfos = [];
    public Button btnClose = null!;
    public Button btnFeed = null!;
    public Button btnEquip = null!;
    public Box infoParent = null!;
    public Node petAskMeat = null!;
    public ParticleEmitter effFeed = null!;
    public ParticleEmitter effUpgrade = null!;

    /// <summary>
    /// A position in uiPetInfos, unlike PetEquip, which holds a TypePet number.
    /// </summary>
    private int indexPet;

    /// <summary>The <see cref="TypePet"/> number of the pet that goes into battle.</summary>
    public static int PetEquip
    {
        get => App.Settings.GetInt(Config.DATA_EQUIP_PET);
        set => App.Settings.SetInt(Config.DATA_EQUIP_PET, value);
    }

    private UIPetInfo Shown => uiPetInfos[indexPet];

    private PetInfos currPet => Shown.Definition;

    public void Show() => Node.Show();

    /// <summary>Credits a completed purchase, whichever pet is on show by then.</summary>
    public void OnBuyComplete(UIPetInfo bought)
    {
        // Ownership and equipping are set in one deed, so a pet just bought is also the one taken
        // along.
        MyUtils.Deed("pet", () =>
        {
            bought.Definition.isBuy = true;
            PetEquip = (int)bought.id;
        });
        LoadDataPet();
        // The redraw above serves any purchase, but the effect belongs to the pet on show and is
        // left out if the player has picked another.
        if (bought == Shown)
            effUpgrade.Play();
        CanvasMenu.Ins.LogMessage("Success!");
    }

    protected override void OnStart()
    {
        foreach (var (index, info) in uiPetInfos.Index())
            info.btn.OnPress(() => OnClickPet(index));
        btnClose.OnPress(OnClose);
        btnEquip.OnPress(OnClickEquip);
        btnFeed.Clicked += UpgradePet;
        EventDispatcher.Instance.RegisterListener(EventID.ChangeMeat, OnMeatChanged);
        // Picks the first pet, which also plays its call and slides the panel in.
        OnClickPet(0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadDataPet();
    }

    private void OnClickPet(int i)
    {
        indexPet = i;
        LoadDataPet();
        SoundManager.Ins.PlayClip(Shown.clip);
        // A pick during a running slide changes the pet at once but lets the slide finish, so
        // quick taps do not throw the panel back to the start.
        if (!App.Tweens.IsTweening(infoParent))
            Tween
                .Value(infoParent, SlideDistance, 0, SlideSeconds, x => infoParent.Offset = new(x, 0))
                .Eased(Ease.InOutQuint);
    }

    private void OnClose() => Node.Hide();

    private void OnClickEquip() => Equip(Shown);

    private void ShowAskMeat() => petAskMeat.Show();

    private void Equip(UIPetInfo info)
    {
        PetEquip = (int)info.id;
        LoadDataPet();
    }

    private void UpgradePet()
    {
        Feeding fed;
        try
        {
            // Feed changes the pet first and spends the meat last. If either check fails, it
            // returns before changing anything.
            fed = MyUtils.Deed("feeding", () => PetCare.Feed(currPet, CanvasMenu.Ins.SaveDataMeat));
        }
        catch (SaveFileException)
        {
            // The meat that a feeding spends is shown as it goes, saved or not.
            ShowMeat();
            // Thrown on, so the celebration below is skipped and the caller learns of the failed
            // save.
            throw;
        }
        switch (fed)
        {
            case Feeding.NoMeat:
                ShowAskMeat();
                break;
            case Feeding.AtLastLevel:
                CanvasMenu.Ins.LogMessage("Upgrade Max");
                break;
            // Fed or LevelGained. At 800 EXP a meat, a level that needs 2000 is gained with the
            // third; the EXP then restarts at 0.
            case var outcome:
                Celebrate(outcome == Feeding.LevelGained);
                break;
        }
    }

    /// <summary>
    /// Every feeding gets the redraw, sound and feeding effect; a gained level adds the pet's call,
    /// the larger effect and the pop of the level label.
    /// </summary>
    private void Celebrate(bool hasGainedLevel)
    {
        LoadDataPet();
        SoundManager.Ins.PlayClip(TypeClip.upgradeSuccess);
        effFeed.Play();
        if (!hasGainedLevel)
            return;
        SoundManager.Ins.PlayClip(Shown.clip);
        effUpgrade.Play();
        txtLevel.Pop();
    }

    private void OnMeatChanged(object? payload) => ShowMeat();
}
