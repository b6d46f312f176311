namespace Duskmarch.Game.Menu.Mission;

/// <summary>A cell for one booster of the coming battle. While it is empty it shows a plus.</summary>
public sealed record MissionSkillUI(ItemCell cell, Node plus)
{
    public bool isSet => !plus.IsActive;

    public void SetData(Picture icon)
    {
        cell.Show(icon);
        plus.Hide();
    }

    public void SetEmpty()
    {
        cell.Clear();
        plus.Show();
    }
}
