namespace Duskmarch.Server.Seasons;

/// <summary>One season, counted from 1, between two Unix times.</summary>
internal sealed record Season(long Number, long Starts, long Ends)
{
    /// <summary>The season that runs at a time after this one's end. Any in between were played by nobody.</summary>
    public Season SuccessorAt(long now, long length)
    {
        var missed = (now - Ends) / length;
        var starts = Ends + missed * length;
        return new Season(Number + 1 + missed, starts, starts + length);
    }
}
