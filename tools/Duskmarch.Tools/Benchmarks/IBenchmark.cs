namespace Duskmarch.Tools.Benchmarks;

/// <summary>One measurement. A class that implements this is found by itself.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Yields rows such as <c>("frame_p99_ms", 7.5)</c>.</summary>
    IEnumerable<(string Name, double Value)> Run();
}
