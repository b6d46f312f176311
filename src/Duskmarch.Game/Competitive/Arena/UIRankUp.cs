/*
 * Init fills in the emblem and the name, then shows the node. OnEnable locks quitting and shrinks
 * the emblem from four times its size, and Land ends the show with sound and sparks and lifts the
 * lock.
 */
namespace Duskmarch.Game.Competitive.Arena;

/// <summary>Celebrates a new tier, over the win panel.</summary>
public sealed class UIRankUp : Component
{
    private const float StartScale = 4;
    private const float LandSeconds = 0.5f;

    public Image ImgRank = null!;
    public Label txtRank = null!;
    public ParticleEmitter sparks = null!;

    /// <param name="rank">The tier's name, as a term.</param>
    public void Init(Picture icon, string rank)
    {
        (ImgRank.Picture, txtRank.Text) = (icon, App.Text.Get(rank).ToUpperInvariant());
        Node.Show();
    }

    protected override void OnEnable()
    {
        QuitGame.isLock = true;
        ImgRank.Node.LocalScale = new Vector2(StartScale);
        ImgRank.Node.ScaleTo(1, LandSeconds).Eased(Ease.OutBack).InRealTime().Then(Land);
    }

    protected override void OnDisable()
    {
        // Hiding early stops the tween that leads to Land, so the lock is lifted here too.
        ImgRank.Node.KillTweens();
        QuitGame.isLock = false;
    }

    private void Land()
    {
        SoundManager.Ins.PlayClip(TypeClip.popupclame);
        sparks.Play();
        QuitGame.isLock = false;
    }
}
