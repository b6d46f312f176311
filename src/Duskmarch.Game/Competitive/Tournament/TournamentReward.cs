using Duskmarch.Game.Online.GiftCode;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>The box that holds a season's reward. The better the place, the finer the box.</summary>
public sealed class TournamentReward : Component
{
    /// <summary>By the place itself. The last serves every later place.</summary>
    private static readonly string[] Boxes = ["plain", "gold", "silver", "bronze", "plain"];

    public Node goClose = null!;
    public Node goOpen = null!;
    public Node goClame = null!;
    public Image imgBoxClose = null!;
    public Image imageBoxOpen = null!;
    public Node gridItem = null!;

    public void Show(int rank, GiftCodeInfor rewardData)
    {
        var box = $"Tournament/Boxes/{Boxes[Math.Clamp(rank, 0, Boxes.Length - 1)]}Box";
        (imgBoxClose.Picture, imageBoxOpen.Picture) = (App.Art[box], App.Art[box + "Open"]);
        GiftControl.Ins.ShowCells(rewardData, gridItem);
    }

    public void Clame()
    {
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        goClose.Hide();
        goOpen.Show();
        goClame.Show();
    }
}
