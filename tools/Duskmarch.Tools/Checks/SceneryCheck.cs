using Duskmarch.Engine.Camera;
using Duskmarch.Engine.Scenes;
using Duskmarch.Game.Battle.Stage;
using Duskmarch.Game.Foundation.Ui;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Tools.Checks;

/// <summary>
/// Each campaign stage's ground strip shows that stage's ground, whose picture is exactly one sheet of the strip wide
/// from the sheet's left edge, so that the sheets meet without a gap or an overlap as they leapfrog.
/// </summary>
internal sealed class SceneryCheck : ICheck
{
    public string Name => "scenery";

    public void Run(Findings findings)
    {
        DuskmarchGame.Start();
        App.Loop.Step(0);
        var camera = new Node("Camera");
        foreach (var (stage, name) in Scenery.Stages.Index())
            findings.Try(() => Check(Scenery.AddStage(new Node(name), stage, camera), stage, findings));
    }

    private static void Check(ParaModel strip, int stage, Findings findings)
    {
        var file = $"content/Art/{Scenery.SetOf(Scenery.Stages[stage])}.svg";
        var ground = Scenery.StageGrounds.ElementAt(stage);
        var id = App.Art[ground].Id;
        findings.Require(
            strip.materialBG.Length == Scenery.Stages.Count,
            $"{file}: the strip lacks some stages' grounds"
        );
        var sheets = strip.Node.GetAllInChildren<Sprite>().ToList();
        findings.Require(
            sheets.Count == strip.Node.Children.Count && sheets.All(sheet => sheet.Picture?.Name == ground),
            $"{file}: {id}: the strip does not show it"
        );
        if (!App.Art.Has(ground))
        {
            findings.Add($"{file}: {id}: there is no such picture");
            return;
        }

        var box = App.Art[ground].Box;
        var width = strip.bgSize * WorldCamera.PixelsPerUnit;
        findings.Require(
            MathF.Abs(box.Left) < 0.5f && MathF.Abs(box.Width - width) < 0.5f,
            $"{file}: {id}: its box runs from {box.Left} to {box.Right}, not from 0 to {width}"
        );
        findings.Require(
            strip.viewZone >= 0 && strip.viewZone <= strip.bgSize,
            $"{file}: the strip's sheets cannot keep up with the camera"
        );
    }
}
