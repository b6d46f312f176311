using Duskmarch.Game.Menu.Loading;

namespace Duskmarch.Game.Battle.FirstPlay;

/// <summary>Starts the tutorial battle, whose cover goes on showing the story.</summary>
public sealed class IntroStory : Component
{
    /// <summary>How long that cover stays, which is time enough to read it.</summary>
    public const float ReadingSeconds = 4;

    protected override void OnEnable() => Run(PlayFirst());

    private static IEnumerator<Wait> PlayFirst()
    {
        yield return Wait.NextFrame;
        CanvasMenu.Ins.loading.Require<LoadingUI>().isLoading2 = true;
        CanvasMenu.Ins.LoadBattle();
    }
}
