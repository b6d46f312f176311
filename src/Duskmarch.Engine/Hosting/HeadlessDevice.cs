namespace Duskmarch.Engine.Hosting;

/// <summary>A machine that only remembers what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    private const int HeaderLength = 2 * sizeof(int);

    public string ProductName => "Duskmarch";

    public string Version => typeof(HeadlessDevice).Assembly.GetName().Version!.ToString(3);

    public string Id { get; init; } = "headless";

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public bool IsScreenKeptAwake { get; private set; }

    public List<Uri> OpenedAddresses { get; } = [];

    public void KeepScreenAwake() => IsScreenKeptAwake = true;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    // The real codec is native. The size followed by the raw pixels is enough for a round trip.
    public byte[] EncodePng(BitmapPicture picture) =>
        [.. BitConverter.GetBytes(picture.Width), .. BitConverter.GetBytes(picture.Height), .. picture.Pixels];

    public BitmapPicture? DecodePicture(string name, byte[] bytes)
    {
        if (bytes.Length < HeaderLength)
            return null;
        var (width, height) = (BitConverter.ToInt32(bytes), BitConverter.ToInt32(bytes, sizeof(int)));
        var pixels = bytes[HeaderLength..];
        return 4L * width * height == pixels.Length ? new BitmapPicture(name, width, height, pixels) : null;
    }
}
