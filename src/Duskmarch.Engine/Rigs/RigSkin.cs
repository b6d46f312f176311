namespace Duskmarch.Engine.Rigs;

/// <summary>A picture with those drawn over it: its trim, in the skin's trim colour, and its core, which no tint colours.</summary>
internal sealed record LayeredPicture(Picture Main, Picture? Trim, Picture? Core);

/// <summary>The pictures and colours that a rig's parts and bursts refer to by number.</summary>
internal sealed record RigSkin(LayeredPicture[] Pictures, Color[] Colors, Color Trim)
{
    public const int NoPicture = -1;

    public LayeredPicture? PictureAt(int number) => number == NoPicture ? null : Pictures[number];
}
