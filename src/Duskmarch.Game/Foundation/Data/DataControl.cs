/*
 * Loads the designers' tables from JSON and joins them to the templates passed to the constructor.
 * The field initialisers run before the constructor body, so the items are already loaded when the
 * forge entries are built from them. Pets and drops wait until their property is first read, and
 * the loaded table is then kept.
 */
namespace Duskmarch.Game.Foundation.Data;

/// <summary>The designers' tables and the rules that turn them into numbers. It outlives scene changes.</summary>
public sealed partial class DataControl : Singleton<DataControl>
{
    /// <summary>The EXP needed to leave each hero level.</summary>
    public float[] listNextExp = Table<float[]>("HeroExp");
    public ItemInfoUpgrade dataItemUpgrade = Table<ItemInfoUpgrade>("ItemUpgrades");
    public DataItem dataItem = Table<DataItem>("Items");
    public HeroesData dataHero = Table<HeroesData>("Heroes");
    public SkinHeroInfo[] listSkin = Table<SkinHeroInfo[]>("HeroSkins");
    public EpItemData epItemData;

    private readonly IReadOnlyDictionary<TypePet, Template> _petTemplates;

    public DataControl(
        IReadOnlyDictionary<HeroType, Template> heroTemplates,
        IReadOnlyDictionary<TypePet, Template> petTemplates
    )
    {
        _petTemplates = petTemplates;
        epItemData = EpItemData.For(dataItem, Table<ForgeRows>("Forge"));
        foreach (var (heroType, template) in heroTemplates)
            Hero(heroType).template = template;
    }

    public DataPet dataPet => field ??= LoadPets();

    public DataItemDrop dataItemDrop => field ??= Table<DataItemDrop>("DataItemDrop");

    protected override bool IsLasting => true;

    /// <summary>Where a table lies in the content folder.</summary>
    public static string TablePath(string name) => $"Data/Tables/{name}.json";

    private static T Table<T>(string name) => App.Content.Load<T>(TablePath(name));

    private DataPet LoadPets()
    {
        var table = Table<DataPet>("DataPet");
        // First throws when the table has no row for a template's pet. The property then stays
        // unset, so the next read loads the table again.
        foreach (var (idPet, template) in _petTemplates)
            table.listPet.First(pet => pet.idPet == idPet).template = template;
        return table;
    }
}
