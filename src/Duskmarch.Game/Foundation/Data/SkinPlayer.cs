namespace Duskmarch.Game.Foundation.Data;

/// <summary>A hero's look, set by the weapon it holds. The number indexes the hero's skin names.</summary>
public enum SkinPlayer
{
    skin1,
    Blaze,
    ChaosEarth,
    Emperor,
    Heroic,
    InternalFlame,
    King,
    Ragnarok,
    Undea,
}
