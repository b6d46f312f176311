namespace Duskmarch.Game.Battle;

/// <summary>The battle's panels.</summary>
public sealed class PopupControl : Component
{
    public Win win = null!;
    public Component gameover = null!;
    public Node goMoreLive = null!;

    public void ShowWin() => win?.Node.Show();
}
