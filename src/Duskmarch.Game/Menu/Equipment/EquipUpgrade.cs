/*
 * Shows what an item gains from its next level and sells that level for coins. Show takes the item
 * and draws it through Init; a successful press redraws the dialog the same way, so that levels
 * can be bought one after another. In the menu tutorial the price reads Free and the dialog closes
 * after one upgrade.
 */
namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The dialog that raises an item by one level for coins.</summary>
public sealed class EquipUpgrade : BannerPopup
{
    public EquipStatic equipStatic = null!;
    public Button btnUprade = null!;
    public Button btnCancel = null!;
    public ItemCell imgIcon = null!;
    public Label txtName = null!;
    public Label txtLevel = null!;
    public Label txtCost = null!;
    public Node txtMax = null!;
    public StatChange stats = null!;
    public ParticleEmitter effSuccess = null!;
    public Node introUpgrade = null!;

    private BagItem bagItem = null!;

    private static bool IsTutorial => Tutorial.Stage == TutorialStage.InMenu;

    public void Show(BagItem item)
    {
        bagItem = item;
        introUpgrade.IsActive = IsTutorial;
        Init();
        Node.Show();
    }

    protected override void OnStart()
    {
        btnUprade.Clicked += OnClickBtnUpgrade;
        btnCancel.OnPress(Node.Hide);
    }

    private void Init()
    {
        bagItem.ShowOn(imgIcon);
        txtName.Term = bagItem.nameItem;
        txtLevel.Text = $"+{bagItem.level}";
        stats.Show(bagItem.Values(), bagItem.Values(isLevelUp: true));
        if (IsTutorial)
            txtCost.Term = "Free";
        else
            txtCost.Text = Till.PriceLine(bagItem.GetCostUpgrade());

        var canUpgrade = bagItem.CanUpgrade;
        // At the top level the price row disappears and the button stays in place, disabled and
        // emptied of its children, while txtMax, which shares its stack, shows instead.
        txtCost.Node.Parent!.IsActive = btnUprade.IsInteractable = canUpgrade;
        foreach (var child in btnUprade.Node.Children)
            child.IsActive = canUpgrade;
        txtMax.IsActive = !canUpgrade;
    }

    private void OnClickBtnUpgrade()
    {
        if (!Till.Report(Armoury.TryUpgrade(bagItem.id), Currency.Coin))
            return;

        // This comes before Init, which reads the new level and values from bagItem.
        equipStatic.ShowGearChange();
        Init();
        effSuccess.Play();
        imgIcon.Pop();
        SoundManager.Ins.PlayClip(TypeClip.upgradeSuccess);
        if (!IsTutorial)
            return;
        Node.Hide();
        equipStatic.introClose.Show();
    }
}
