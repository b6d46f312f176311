namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>Star sockets, of which the first few are lit.</summary>
public sealed class StarRow(Image[] stars) : Component
{
    /// <summary>The lit stars, each over its socket, for screens that bring them in one by one.</summary>
    public IReadOnlyList<Image> Stars => stars;

    public int Lit
    {
        get => stars.Count(star => star.Node.IsActive);
        set
        {
            for (var i = 0; i < stars.Length; i++)
                stars[i].Node.IsActive = i < value;
        }
    }
}
