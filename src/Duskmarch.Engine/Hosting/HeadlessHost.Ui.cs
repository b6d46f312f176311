namespace Duskmarch.Engine.Hosting;

// A path is node names joined by slashes, with any levels left out between them: "Mail/Claim".
public partial class HeadlessHost
{
    private const double LongestWaitForTarget = 1.5;
    private const double PressFeedbackTime = 0.1;
    private const int DragSteps = 6;

    /// <summary>The labels that are shown now, in tree order.</summary>
    public IEnumerable<Label> Labels =>
        App
            .Scenes.FindAll<Label>()
            .Where(label => label is { IsRunning: true, IsVisible: true } && !IsFadedOut(label.Node));

    /// <summary>What the shown labels say, without colour tags.</summary>
    public IEnumerable<string> Texts => Labels.Select(Read).Where(text => text.Length > 0);

    /// <summary>The shown labels whose text is cut short, each as its path and its text.</summary>
    public IEnumerable<string> OverflowingTexts =>
        Labels.Where(label => label.IsOverflowing).Select(label => $"{label.Node.Path}: {Read(label)}");

    /// <summary>The shown texts of the interface that are set, shrunk or scaled below a size in canvas pixels.</summary>
    public IEnumerable<string> TextsSmallerThan(float size) =>
        from label in Labels
        where Read(label).Length > 0 && label.Color.A > 0 && label.Node.GetInParents<Canvas>() is not null
        let drawn = MathF.Round(label.FittedSize * Math.Abs(label.Node.Scale.Y))
        where drawn > 0 && drawn < size
        select $"{drawn} px, {label.Node.Path}: {Read(label)}";

    /// <summary>The node at a path. Of several, one that can be clicked comes first, then one that is shown.</summary>
    public Node Find(string path) =>
        Matches(path).OrderBy(node => (Obstacle(node) is not null, !node.IsActiveInScene)).FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no node at {path}.");

    public bool IsShown(string path) => Matches(path).Any(node => node.IsActiveInScene);

    /// <summary>What the first label on or under a node says, without colour tags.</summary>
    public string TextOf(string path) =>
        Read(Find(path).GetInChildren<Label>() ?? throw new InvalidOperationException($"{path} has no label."));

    public bool CanClick(Node node) => Obstacle(node) is null;

    public void Click(string path) => Click(() => Find(path));

    public void Click(Component target) => Click(target.Node);

    /// <summary>
    /// Clicks a node with the pointer, as a player would: it scrolls to the node, waits a moment for it to come within
    /// reach, and fails if it stays hidden, covered or disabled. It then steps long enough for a button's press feedback.
    /// </summary>
    public void Click(Node node) => Click(() => node);

    /// <summary>Clicks a field and types over whatever it holds.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        Tap(Key.End);
        Press(Key.Control);
        Tap(Key.Backspace);
        Release(Key.Control);
        Type(text);
    }

    /// <summary>Types into whichever field has the focus.</summary>
    public void Type(string text)
    {
        Post(new TextTyped(text));
        Step();
    }

    /// <summary>Drags between two points of the canvas, and comes to rest before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Post(new PointerPressed(from));
        Step();
        for (var step = 1; step <= DragSteps; step++)
            MovePointer(Vector2.Lerp(from, to, (float)step / DragSteps));
        Step(2 * DragSteps);
        Post(new PointerReleased(to));
        Step();
    }

    public void MovePointer(Vector2 position)
    {
        Post(new PointerMoved(position));
        Step();
    }

    /// <summary>Turns the wheel over a node; positive notches scroll down.</summary>
    public void Scroll(Node over, float notches)
    {
        Post(new PointerMoved(over.Position));
        Post(new WheelTurned(new Vector2(0, -notches)));
        Step();
    }

    private void Click(Func<Node> find)
    {
        var deadline = App.Clock.RealNow + LongestWaitForTarget;
        Vector2? lastSeenAt = null;
        while (true)
        {
            var node = find();
            if (node.IsActiveInScene && Obstacle(node) is not null)
                node.Parent?.GetInParents<ScrollView>()?.Reveal(node);
            // A player who clicks at once where a dialog has just closed is taken to mean the dialog.
            var obstacle = Obstacle(node) ?? (App.Ui.IsGuarded(node.Position) ? "guarded by the click before" : null);
            var isLate = App.Clock.RealNow >= deadline;
            // A target that is still flying in would be gone from under the pointer before the release.
            if (
                obstacle is null
                && (isLate || Vector2.Distance(node.Position, lastSeenAt ?? new Vector2(float.MaxValue)) < 1)
            )
            {
                ClickAt(node.Position);
                Run(PressFeedbackTime);
                return;
            }
            if (isLate)
                throw new InvalidOperationException($"Cannot click {node.Path}: it is {obstacle}.");
            lastSeenAt = node.Position;
            Step();
        }
    }

    private static string? Obstacle(Node node)
    {
        if (!node.IsActiveInScene || IsFadedOut(node))
            return "hidden";
        App.Ui.Arrange();
        if (!Canvas.Bounds.Contains(node.Position))
            return "off the screen";
        var control = node.GetInParents<Control>();
        if (control is { IsUsable: false })
            return "disabled";
        return App.Ui.TopAt(node.Position) switch
        {
            null => "not something that the pointer can hit",
            var top when top.IsWithin(control?.Node ?? node) => null,
            var top => $"covered by {top.Path}",
        };
    }

    private static IEnumerable<Node> Matches(string path) =>
        path.Split('/')
            .Aggregate(new[] { App.Scenes.Current.Root, App.Scenes.Lasting }.AsEnumerable(), (parents, name) =>
                parents.SelectMany(parent => parent.Tree().Skip(1)).Where(node => node.Name == name).Distinct()
            );

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.Get<Group>() is { Alpha: <= 0 } || IsFadedOut(node.Parent));

    private static string Read(Label label) => label.IsPlain ? label.Text : RichText.WithoutTags(label.Text);
}
