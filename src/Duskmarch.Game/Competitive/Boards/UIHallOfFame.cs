namespace Duskmarch.Game.Competitive.Boards;

/// <summary>The winners of past tournament seasons. The cards are made when the hall is first entered.</summary>
public sealed class UIHallOfFame : PopupBase
{
    /// <summary>The fewest cards shown; seasons still to come make up the number.</summary>
    public const int max = 3;

    private const float WalkSeconds = 0.3f;

    public ScrollView gallery = null!;
    public Button btnNewer = null!;
    public Button btnOlder = null!;
    public Node grid = null!;
    public Template cardTemplate = null!;

    public List<UIHallOfFameInfo> cards { get; } = [];

    /// <summary>Scrolls along the cards, for a player who does not think of dragging them.</summary>
    public void Walk(float distance) =>
        Tween.Value(
            gallery,
            () => gallery.Position,
            x => gallery.Position = x,
            gallery.Position + distance,
            WalkSeconds
        );

    protected override void OnStart() => SpawnHallOfFame();

    private void SpawnHallOfFame()
    {
        var server = ServerManager.Instance;
        if (server.seasoninfos is { Count: > 0 } known)
            CallbackHallOfFame(ServerStatus.Success, known);
        else
            server.GetHallOfFame(CallbackHallOfFame);
    }

    private void CallbackHallOfFame(int status, List<SeasonInfo>? seasonInfos)
    {
        if (IsDestroyed)
            return;

        seasonInfos ??= [];
        btnNewer.Node.IsActive = btnOlder.Node.IsActive = seasonInfos.Count > max;
        for (var i = 0; i < Math.Max(max, seasonInfos.Count); i++)
        {
            var card = cardTemplate.Create(grid).Require<UIHallOfFameInfo>();
            card.Init(seasonInfos.ElementAtOrDefault(i), i);

            // A winner of several seasons has several cards, but may be liked only once a day.
            card.Liked += () => cards.ForEach(other => other.ShowLikes());
            cards.Add(card);
        }
    }
}
