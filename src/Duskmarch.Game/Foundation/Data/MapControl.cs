namespace Duskmarch.Game.Foundation.Data;

/// <summary>What is being played. The menus set it, a battle reads it and the result panels move it on.</summary>
public sealed class MapControl : Singleton<MapControl>
{
    public HeroType heroType;

    /// <summary>The campaign progress as last loaded; empty until <see cref="LoadDataMap"/>.</summary>
    public DataListMap dataMap = new();

    public ModeGame modeGame { get; set; }

    public int stage { get; set; }

    /// <summary>The level within the stage. Unlike the stage, it is remembered between runs.</summary>
    public int level
    {
        get => App.Settings.GetInt(Config.MAP_LEVEL);
        set => App.Settings.SetInt(Config.MAP_LEVEL, value);
    }

    /// <summary>The free cells of the bag, counted when the battle was launched.</summary>
    public int countSlot { get; set; }

    /// <summary>Whether the tournament run goes on from its best wave.</summary>
    public bool isContinueTournamnet { get; set; }

    /// <summary>Whether the menu should open the next level's mission popup on return.</summary>
    public bool isNextMap { get; set; }

    protected override bool IsLasting => true;

    public void LoadDataMap() => dataMap = DataListMap.Load();

    /// <summary>The definition of the hero in play.</summary>
    public HeroInfo Hero => DataControl.Ins.LoadDataHero(heroType) ?? DataControl.Ins.StarterHero;

    /// <summary>Reads which hero is in play from the settings. One that names no hero, as a hand-edited file may, gives the first.</summary>
    public void LoadHeroInPlay()
    {
        var stored = (HeroType)App.Settings.GetInt(Config.DATA_EQUIP_HERO, (int)HeroType.Player1);
        var hero = DataControl.Ins.LoadDataHero(stored);
        if (hero is null)
            MyDebug.LogWarning($"The hero in play, {(int)stored}, is unknown; the first hero takes its place.");
        heroType = (hero ?? DataControl.Ins.StarterHero).heroType;
    }

    public void GetMapCurrent(out int stage, out int level) =>
        (stage, level) = (dataMap.currentStage, dataMap.currentMapPlaying);

    /// <summary>Saves which level was launched last.</summary>
    public void SetMapCurrent(int stage, int level)
    {
        LoadDataMap();
        (dataMap.currentStage, dataMap.currentMapPlaying) = (stage, level);
        dataMap.Save();
    }

    protected override void OnInstall()
    {
        LoadHeroInPlay();
        if (App.Settings.GetInt(Config.UPDATE_DATA_MAP) == 0)
            MergeNewStages();
    }

    // A save from an older version lacks the stages added since. Those it has are never touched.
    private static void MergeNewStages()
    {
        var progress = DataListMap.Load();
        var shipped = MyUtils.LoadDefault<DataListMap>(Config.DATA_MAP);
        progress.listStage.AddRange(shipped.listStage.Skip(progress.listStage.Count));
        progress.Save();
        App.Settings.SetInt(Config.UPDATE_DATA_MAP, 1);
    }
}
