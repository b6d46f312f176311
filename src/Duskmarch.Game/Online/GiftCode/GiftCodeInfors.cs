namespace Duskmarch.Game.Online.GiftCode;

/// <summary>The gift codes. They ship with the game, so redeeming one needs no server.</summary>
public sealed class GiftCodeInfors
{
    public const string Table = "GiftCodes";

    public List<GiftCodeInfor> GiftCodes = [];

    public static GiftCodeInfors Load() => App.Content.Load<GiftCodeInfors>(DataControl.TablePath(Table));
}
