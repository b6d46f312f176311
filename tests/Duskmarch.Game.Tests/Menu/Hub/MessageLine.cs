namespace Duskmarch.Game.Tests.Menu.Hub;

/// <summary>What the menu's message line shows over a stretch of time: each term in turn, and how long it is seen.</summary>
public static class MessageLine
{
    public sealed record Run(string Term, double Seconds);

    public static List<Run> Watch(HeadlessGame game, double seconds)
    {
        List<Run> shown = [];
        for (var time = 0.0; time < seconds; time += game.FrameLength)
        {
            if (CanvasMenu.Current?.successfull is { Alpha: > 0 } line)
            {
                var term = line.Node.GetInChildren<Label>()!.Term ?? "";
                if (shown is [.., var last] && last.Term == term)
                    shown[^1] = last with { Seconds = last.Seconds + game.FrameLength };
                else
                    shown.Add(new(term, game.FrameLength));
            }
            game.Step();
        }
        return shown;
    }
}
