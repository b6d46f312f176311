/*
 * Keeps one skill chosen and draws the list, its details and the upgrade offer around it. Enabling
 * the tab, pressing a cell and buying a level all lead to OnClickSkill, which redraws everything
 * from the hero's data. An index means the same skill in gridSkill and in the hero's listSkill.
 * Training decides on unlocking, price and payment, and this class only shows the outcome.
 */
namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The equipment screen's skills tab, where the hero's skills are read and raised for coins.</summary>
public sealed class EquipSkill : Component
{
    public EquipUI equipUI = null!;
    public EquipSkillInfo[] gridSkill = [];
    public Image imgSkill = null!;
    public Label txtNameSkill = null!;
    public Label txtDescript = null!;
    public Label txtCooldown = null!;

    /// <summary>The hero level that the chosen skill waits for.</summary>
    public Label txtLevel = null!;
    public Label txtLevelSkill = null!;
    public Label txtCoin = null!;
    public Node txtMax = null!;
    public Button btnUpgrade = null!;
    public ParticleEmitter effSuccess = null!;

    /// <summary>
    /// The hero drawn last, or null before the first draw.
    /// </summary>
    private HeroInfo? heroInfo;
    private int currentSkill;

    /// <summary>Redraws for the hero in play; another hero starts on its first skill.</summary>
    public void LoadData()
    {
        // The comparison must precede the assignment below, or the old hero's choice would carry
        // over to the new one.
        var chosen = heroInfo == equipUI.heroInfo ? currentSkill : 0;
        heroInfo = equipUI.heroInfo;
        OnClickSkill(chosen);
    }

    protected override void OnStart()
    {
        foreach (var (index, cell) in gridSkill.Index())
            cell.btn.OnPress(() => OnClickSkill(index));
        btnUpgrade.OnPress(OnClickUpgade);
    }

    protected override void OnEnable() => LoadData();

    private void OnClickSkill(int index)
    {
        var hero = equipUI.heroInfo;
        var skill = hero.dataSkill.listSkill[index];
        currentSkill = index;
        foreach (var (other, cell) in gridSkill.Index())
            cell.Init(hero, other, isChosen: other == index);

        (imgSkill.Picture, txtNameSkill.Term) = (skill.icon, skill.mName);
        txtCooldown.SetTerm("Cooldown:{0}", SkillText.Figure(App.Text.Format("{0}s", skill.timeCoolDown)));
        txtLevel.SetTerm("Unlocks after level{0}", SkillText.Figure(skill.levelUnlock));
        // Levels are stored from 0 and shown from 1, so a stored 2 reads as 3.
        txtLevelSkill.SetTerm("Skill level:{0}", SkillText.Figure(hero.dataSkill.GetLevelSkill(index) + 1));
        SkillText.Describe(txtDescript, hero, index);
        ShowOffer(Training.IsSkillUnlocked(hero, index), Training.SkillPrice(hero, index));
    }

    /// <summary>
    /// A null cost means that no further level can be bought. The price and the unlock level are
    /// switched through their parents, so that the icons beside them go too.
    /// </summary>
    private void ShowOffer(bool isUnlocked, int? cost)
    {
        btnUpgrade.Node.IsActive = isUnlocked;
        // Despite its name, HideButton is passed true when the button can be used.
        btnUpgrade.HideButton(cost is not null);
        txtLevel.Node.Parent!.IsActive = !isUnlocked;
        txtCoin.Text = $"{cost}";
        txtCoin.Node.Parent!.IsActive = isUnlocked && cost is not null;
        txtMax.IsActive = cost is null;
    }

    private void OnClickUpgade()
    {
        if (!Till.Report(Training.TryUpgradeSkill(equipUI.heroInfo, currentSkill), Currency.Coin))
            return;
        SoundManager.Ins.PlayClip(TypeClip.upgradeSuccess);
        effSuccess.Play();
        imgSkill.Pop();
        // Redraws the same skill with its new level and the price of the next.
        OnClickSkill(currentSkill);
    }
}
