namespace Duskmarch.Engine.Tests.Content;

public sealed class ContentStoreTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("""[{ "at": [1, 2], "eese": "Linear" }]""", "$[0].eese")]
    [InlineData("""[{ "at": [1] }]""", "$[0].at")]
    [InlineData("""[{ "at": [1, 2], "ease": "Sideways" }]""", "$[0].ease")]
    [InlineData("""[{ "at": [1, 2], "tint": "red" }]""", "$[0].tint")]
    [InlineData("""[{ }]""", "'At'")]
    public void AMalformedTableNamesTheFileAndTheField(string json, string field)
    {
        var error = Assert.Throws<ContentException>(() => StoreWith("Rows.json", json).Load<Row[]>("Rows.json"));

        Assert.Contains("Rows.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void APictureBoxIsReadWithYUpAndAWrongNameIsReported()
    {
        var store = StoreWith(
            "Art/Kit.svg",
            """<svg data-box="0 0 1 1"><defs><g id="motif"/></defs><g id="panel" data-box="-10 -30 40 40" data-slice="1 2 3 4"/></svg>"""
        );

        Assert.Equal(new Rect(-10, -10, 30, 30), store.Art["Kit/panel"].Box);
        Assert.Equal(new Rect(-9, -6, 27, 28), store.Art["Kit/panel"].StretchArea);
        Assert.Contains(
            "Art/Kit.svg: motif",
            Assert.Throws<ContentException>(() => store.Art["Kit/motif"].Box).Message
        );
    }

    private ContentStore StoreWith(string path, string text)
    {
        _root.CreateSubdirectory("Art");
        File.WriteAllText(Path.Combine(_root.FullName, path), text);
        return new ContentStore(_root.FullName);
    }

    private sealed record Row(Vector2 At, Ease Ease = Ease.Linear, Color Tint = default);
}
