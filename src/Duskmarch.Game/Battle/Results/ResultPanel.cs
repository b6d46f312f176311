namespace Duskmarch.Game.Battle.Results;

/// <summary>A panel that interrupts or ends a battle. It starts hidden, and its body scales in at every showing.</summary>
public abstract class ResultPanel : Component
{
    private const float ScaleInSeconds = 0.4f;

    /// <summary>The body of the panel.</summary>
    public Node goLeft = null!;

    protected static GameManager Game => GameManager.Ins;

    protected static SpawnManager Director => Game.spawnManager;

    protected static PlayerControl Hero => Director.playerControl;

    protected static ModeGame Mode => MapControl.Ins.modeGame;

    /// <summary>Doubles coins for the owner of the double-coin purchase.</summary>
    protected static int WithCoinBonus(int coins) => DataControl.Ins.GetDoubleCoin() ? 2 * coins : coins;

    protected static void ShowLevel(Label label) =>
        label.SetTerm("Level {0} - Stage {1}", MapControl.Ins.level + 1, MapControl.Ins.stage + 1);

    protected Tween ScaleIn()
    {
        goLeft.KillTweens();
        goLeft.LocalScale = Vector2.Zero;
        return goLeft.ScaleTo(1, ScaleInSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Starts the loaded level again, with its music, and hides the panel.</summary>
    protected void Restart()
    {
        SoundManager.Ins.Stop(TypeAudioGroup.fx);
        Director.CleanMap();
        Director.ReStartMap(Director.heroType);
        Node.Hide();
        Game.uiGamePlay.SetWaveLabel(Mode == ModeGame.Servival ? Director.currentMapServival : 1);
    }

    /// <summary>Leaves the battle. The scene change hides the panel.</summary>
    /// <param name="isNextMap">Whether the menu should lead straight on to the next level or match.</param>
    protected static void ReturnToMenu(bool isNextMap = false)
    {
        const float MusicFadeSeconds = 1.7f;
        CanvasGamePlay.Ins.Loading1();
        SoundManager.Ins.Stop(TypeAudioGroup.fx);
        SoundManager.Ins.ChangeMusic(TypeClip.musicMenu, 1, MusicFadeSeconds);
        MapControl.Ins.isNextMap |= isNextMap;
        Game.LoadScene();
    }
}
