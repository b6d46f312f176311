using System.Net.NetworkInformation;
using Duskmarch.Desktop.Hosting;
using Duskmarch.Desktop.Rasterising;
using Duskmarch.Engine.Hosting;
using Duskmarch.Engine.Storage;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Duskmarch.Desktop.Devices;

internal sealed class DesktopDevice(IDataFolder data, ILogger log) : IDevice
{
    private const string IdFile = "device-id.txt";

    public string ProductName => LaunchOptions.Product;

    public string Version => LaunchOptions.Version;

    /// <summary>Drawn at random once, so that it says nothing about the machine.</summary>
    public string Id => field ??= KeptId();

    /// <summary>Set when the game server runs on this machine, where it is in reach without any network.</summary>
    public bool HasLocalServer { get; init; }

    public bool IsNetworkReachable => HasLocalServer || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void OpenAddress(Uri address)
    {
        // The system would open a file or a program just as readily.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            log.LogWarning("{Address} is not a web page", address);
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.LogWarning("Cannot open {Address}: {Reason}", address, SDL_GetError());
    }

    public byte[] EncodePng(BitmapPicture picture) => Png.Encode(picture);

    public BitmapPicture? DecodePicture(string name, byte[] bytes) => Png.Decode(name, bytes);

    private string KeptId()
    {
        if (data.Exists(IdFile))
            return data.ReadText(IdFile).Trim();
        var id = Guid.NewGuid().ToString("N");
        try
        {
            data.WriteText(IdFile, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is told of by the saves. This run keeps the id; the next start draws another.
            log.LogWarning("The device's id is not kept: {Reason}", error.Message);
        }
        return id;
    }
}
