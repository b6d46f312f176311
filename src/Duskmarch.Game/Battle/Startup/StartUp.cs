namespace Duskmarch.Game.Battle.Startup;

/// <summary>Hands over from the start-up scene once the long-lived objects have had their first frame.</summary>
public sealed class StartUp(string nextScene) : Component
{
    protected override void OnStart() => Run(IHandOver());

    private IEnumerator<Wait> IHandOver()
    {
        yield return Wait.NextFrame;
        LoadEverySave();
        App.Scenes.Load(nextScene);
    }

    // A damaged file stops the game here, before the player has earned anything that could not be saved.
    private static void LoadEverySave()
    {
        DataCoin.Load();
        DataListMap.Load();
        DataItem2.Load();
        foreach (var hero in DataControl.Ins.dataHero.listHeroes)
            hero.LoadRecord();
    }
}
