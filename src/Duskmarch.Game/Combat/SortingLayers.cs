namespace Duskmarch.Game.Combat;

/// <summary>The order in which a battle is drawn, back to front.</summary>
public static class SortingLayers
{
    public const int Scenery = -30;

    /// <summary>The darkness of a great skill, which covers the scenery and spares the fighters.</summary>
    public const int Veil = -20;
    public const int Shadows = -10;

    /// <summary>Auras and marks on the ground.</summary>
    public const int Behind = 0;
    public const int Enemy = 10;
    public const int Player = 20;

    /// <summary>A hero who strikes or meets the ground, in front of every other fighter.</summary>
    public const int Land = 30;
    public const int Effects = 40;

    /// <summary>Bars, numbers and words over the fighters.</summary>
    public const int Texts = 60;
}
