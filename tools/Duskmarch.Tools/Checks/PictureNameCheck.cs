using Duskmarch.Game.Foundation.Util;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Checks;

/// <summary>Every picture that the menu's layouts name exists, also on the screens that are built but still hidden.</summary>
internal sealed class PictureNameCheck : ICheck
{
    private const int StartUpFrames = 10;

    public string Name => "pictures";

    public void Run(Findings findings)
    {
        DuskmarchGame.Start();
        for (var frame = 0; frame < StartUpFrames; frame++)
            App.Loop.Step(realSeconds: 1 / 60.0);

        findings.Require(App.Scenes.Current.Name == Config.SCENE_MENU, "the game does not reach its menu");
        foreach (var picture in App.Art.Requested.OrderBy(picture => picture.Name))
            findings.Require(
                App.Art.Has(picture.Name),
                $"content/Art/{picture.SetName}.svg: {picture.Id}: there is no such picture"
            );
    }
}
