namespace Duskmarch.Game.Foundation.Data;

/// <summary>What a purchase or a prize consists of.</summary>
public enum TypeItemIAP
{
    coin,
    gem,
    removeAds,
    stone,
    ticket,
    bosster,
    exp,
    item,
}
