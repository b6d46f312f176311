namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>A booster's cell: how many are owned, and a tick that takes one into the next run.</summary>
public sealed class TournamentBossterUI : Component
{
    public required DataSkillInfo daataBosster;
    public Label txtCount = null!;
    public Button btn = null!;
    public Button btnToggle = null!;
    public Node toggleTick = null!;
    public Node goSelect = null!;

    private Booster Booster => (Booster)daataBosster.id;

    public void SetData()
    {
        var count = CanvasMenu.Ins.CountBosster(daataBosster.id);
        txtCount.Text = $"{count}";
        btnToggle.Node.IsActive = count > 0;
        toggleTick.IsActive = Boosters.IsChosen(Booster);
    }

    protected override void OnCreate() => btnToggle.OnClick(OnClickToogle);

    private void OnClickToogle()
    {
        Boosters.ToggleChoice(Booster);
        SetData();
    }
}
