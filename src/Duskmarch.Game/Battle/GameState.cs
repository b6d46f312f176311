namespace Duskmarch.Game.Battle;

/// <summary>The state of a battle. A pause is not one of them: it stops time and stays <see cref="playing"/>.</summary>
public enum GameState
{
    menu,
    playing,
    pause,
    gameover,
    win,
    prepair,
}
