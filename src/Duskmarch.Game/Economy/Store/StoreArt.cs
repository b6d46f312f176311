/*
 * Gathers the paths of the store's pictures, each looked up in App.Art whenever it is asked for.
 */
namespace Duskmarch.Game.Economy.Store;

/// <summary>The colours that a poster comes in.</summary>
public enum Hue
{
    Violet,
    Amber,
    Teal,
    Crimson,
    Blue,
}

public static class StoreArt
{
    public static Picture Coins => App.Art["Shop/Goods/coins3"];
    public static Picture Gems => App.Art["Shop/Goods/gems3"];
    public static Picture Tickets => App.Art["Shop/Goods/tickets2"];
    public static Picture StarterPack => App.Art["Shop/Goods/starter"];
    public static Picture Festival => App.Art["Shop/Goods/festival"];
    public static Picture StarterBanner => App.Art["Shop/Goods/starterBanner"];
    public static Picture FestivalBanner => App.Art["Shop/Goods/festivalBanner"];
    public static Picture Seal => App.Art["Shop/Goods/seal"];

    /// <summary>
    /// The hue's name is part of the path: Teal gives "Shop/Goods/posterTeal". Renaming or adding a
    /// Hue value needs a picture of the matching name.
    /// </summary>
    public static Picture Poster(Hue hue) => App.Art[$"Shop/Goods/poster{hue}"];
}
