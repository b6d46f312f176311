namespace Duskmarch.Desktop.Rasterising;

/// <summary>The rasters of one art set by picture id. A picture that shows nothing has null.</summary>
public sealed class RasterSet : Dictionary<string, Raster?>, IDisposable
{
    public void Dispose()
    {
        foreach (var raster in Values)
            raster?.Dispose();
    }
}
