namespace Duskmarch.Tools.Soak;

/// <summary>What a round starts from. Six seeds in a row cover every mixture of saves and account.</summary>
internal sealed record Circumstances(int Seed)
{
    private static readonly int[] FrameRates = [60, 30, 20, 30, 20];

    public bool IsRich => Seed % 3 != 0;

    public bool IsSignedIn => Seed % 2 != 0;

    /// <summary>Some rounds are one long sitting, in which a leak has time to show.</summary>
    public bool HasRestarts => Seed % 7 > 1;

    public int FrameRate => FrameRates[Math.Abs(Seed % FrameRates.Length)];

    public override string ToString() =>
        $"{(IsRich ? "rich" : "fresh")}, signed {(IsSignedIn ? "in" : "out")}, {FrameRate} fps";
}
