using Duskmarch.Engine.Content;

namespace Duskmarch.Game.Hosting;

/// <summary>What the title screen shows, got ready on spare cores while the window opens and the tables load.</summary>
public static class TitleContent
{
    private static readonly string[] Heroes = [.. Enumerable.Range(1, 5).Select(hero => $"Heroes/Hero{hero}")];
    private static readonly string[] Sets =
    [
        "Title/Title",
        "Ui/Kit",
        "Ui/Icons",
        "Menu/Marks",
        "Effects/Common",
        .. Heroes,
    ];

    /// <summary>Nothing waits for this. A bad file fails again, and is reported, when the game asks for it.</summary>
    public static void ReadAhead(ContentStore content) =>
        Task.Run(() =>
        {
            foreach (var set in Sets)
                content.Art.Set(set);
            foreach (var hero in Heroes)
                RigData.Load(hero, content);
            TermTable.Load(content);
        });

    public static void Warm()
    {
        foreach (var set in Sets)
            App.Art.Warm(set);
    }
}
