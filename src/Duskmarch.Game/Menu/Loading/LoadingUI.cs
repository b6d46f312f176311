namespace Duskmarch.Game.Menu.Loading;

/// <summary>A loading cover's tip, drawn anew each time the cover is shown.</summary>
public class LoadingUI : Component
{
    private const string IndexKey = "indexTextTip";

    public Label txtTip = null!;

    /// <summary>The next showing keeps the tip of the cover before it, so that the two read as one.</summary>
    public bool isLoading2;

    protected virtual string Filename => "TextLoading.txt";

    protected virtual string Wording(string line) => App.Text.Get(line);

    protected override void OnEnable()
    {
        SoundManager.Ins.Stop(TypeAudioGroup.fx);
        Read();
    }

    private void Read()
    {
        var lines = App
            .Content.ReadText($"{TermTable.Folder}/{Filename}")
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (!isLoading2)
            App.Settings.SetInt(IndexKey, App.Random.Int(0, lines.Length));
        isLoading2 = false;

        // The index may have been drawn for a longer list.
        var index = Math.Clamp(App.Settings.GetInt(IndexKey), 0, lines.Length - 1);
        txtTip.SetTerm("TIP: {0}", Wording(lines[index]));
    }
}

/// <summary>The first battle's tips, which are shown as they are written, from a file for each language.</summary>
public sealed class LoadingUI1 : LoadingUI
{
    protected override string Filename =>
        App.Text.Language == Language.English ? "TextTip.txt" : $"TextTip.{App.Text.Language}.txt";

    protected override string Wording(string line) => line;
}
