namespace Duskmarch.Game.Foundation.Util;

/// <summary>A developer's aid for sizing a map around the camera.</summary>
public static class CameraUtils
{
    private const float mapX = 100;
    private const float mapY = 100;

    /// <summary>Where the camera's centre can go while its view stays inside a map centred on the origin.</summary>
    public static Rect Reach => Rect.Around(Vector2.Zero, new Vector2(mapX, mapY) - App.Camera!.ViewSize);

    public static void GetSize() => MyDebug.Log($"The camera reaches {Reach}");
}
