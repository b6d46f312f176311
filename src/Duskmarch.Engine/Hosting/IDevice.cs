namespace Duskmarch.Engine.Hosting;

/// <summary>Small services of the machine.</summary>
public interface IDevice
{
    string ProductName { get; }

    string Version { get; }

    /// <summary>The same for every run of one installation.</summary>
    string Id { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    void KeepScreenAwake();

    /// <summary>Opens a web page in the player's browser.</summary>
    void OpenAddress(Uri address);

    byte[] EncodePng(BitmapPicture picture);

    /// <summary>Null when the bytes are no picture.</summary>
    BitmapPicture? DecodePicture(string name, byte[] bytes);
}
