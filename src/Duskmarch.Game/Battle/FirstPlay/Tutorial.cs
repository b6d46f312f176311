namespace Duskmarch.Game.Battle.FirstPlay;

public enum TutorialStage
{
    /// <summary>The next battle is the tutorial battle.</summary>
    NewPlayer,
    BattleOver,
    InMenu,
    Done,
}

/// <summary>How far a player has come through the first battle and the tour of the menu.</summary>
public static class Tutorial
{
    public static TutorialStage Stage
    {
        get => (TutorialStage)App.Settings.GetInt(Config.DataIntroStart);
        set => App.Settings.SetInt(Config.DataIntroStart, (int)value);
    }
}
