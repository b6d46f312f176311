/*
 * Holds one level button's widgets: Init draws the saved state, and a press records the choice in
 * MapControl and then shows the mission panel.
 */
namespace Duskmarch.Game.Menu.Map;

/// <summary>One level's button on the world map.</summary>
public sealed class MapInfo(int stage, int level) : Component
{
    public Button btn = null!;
    public Group group = null!;
    public Label txtlevel = null!;
    public StarRow stars = null!;
    public Node padlock = null!;

    public void Init(bool active, int star)
    {
        btn.IsInteractable = txtlevel.Node.IsActive = stars.Node.IsActive = active;
        padlock.IsActive = !active;
        // A locked level gets the open picture here too; its look comes from the padlock and the
        // button's DisabledPicture.
        btn.Face!.Picture = MapArt.Level(isCleared: star > 0);
        UpdateText();
        stars.Lit = star;
    }

    public void UpdateText() => txtlevel.Text = $"{stage + 1}-{level + 1}";

    public void OnClickBtn()
    {
        var context = MapControl.Ins;
        (context.modeGame, context.stage, context.level) = (ModeGame.Campaign, stage, level);
        CanvasMenu.Ins.selectLevel.MissionTargetUI.Node.Show();

        // The saved flag limits the analytics event to the first press on this level; the panel is
        // already showing by then.
        var seenKey = $"Stage{stage}level{level}";
        if (App.Settings.GetInt(seenKey) != 0)
            return;
        App.Settings.SetInt(seenKey, 1);
        Analytics.Ins.LogEvent($"Playing Stage {stage} level {level}");
    }
}

/// <summary>One page of the world map.</summary>
public sealed record StageInfo(Node page, MapInfo[] listLevel);
