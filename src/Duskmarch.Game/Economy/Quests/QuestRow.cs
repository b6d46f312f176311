namespace Duskmarch.Game.Economy.Quests;

/// <summary>What an achievement's row and a daily quest's row have in common: a goal, a prize and a claim button.</summary>
public abstract class QuestRow : Component
{
    public Image face = null!;
    public Image imgIcon = null!;
    public Label txtDes = null!;
    public Image slider = null!;
    public Image imgReward = null!;
    public Label txtReward = null!;
    public Button btnClame = null!;

    /// <summary>Takes the button's place when there is nothing more to claim.</summary>
    public Node done = null!;
    public ParticleEmitter effClame = null!;

    /// <summary>A count against its target; the count is red until it gets there.</summary>
    protected static string Progress(int count, int target) =>
        $"{(count < target ? Config.ColorRed : Config.ColorLime)}{count}{Config.ColorClose}/"
        + $"{Config.ColorLime}{target}{Config.ColorClose}";

    protected void ShowPrize(bool isCoin, int amount)
    {
        imgReward.Picture = isCoin ? Icons.Coin : Icons.Gem;
        txtReward.Text = $"{amount}";
    }

    protected void ShowState(bool isReached, bool isDone)
    {
        done.IsActive = isDone;
        btnClame.Node.IsActive = !isDone;
        btnClame.HideButton(isReached);
        face.Picture = isReached && !isDone ? KitArt.CardLit : KitArt.Card;
    }

    protected void Celebrate()
    {
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        effClame.Play();
    }
}
