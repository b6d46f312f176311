namespace Duskmarch.Game.Online.GiftCode;

/// <summary>A reward bundle: of a gift code, a mail, a season's place or the wheel.</summary>
public sealed class GiftCodeInfor
{
    /// <summary>The code that redeems it, if any does.</summary>
    public string Key = "";
    public List<GiftCodeType> Values = [];

    /// <summary>Reads a bundle from a mail's content; null when it holds none.</summary>
    public static GiftCodeInfor? Parse(string content) => ForeignJson.TryRead<GiftCodeInfor>(content);
}

/// <summary>One line of a bundle.</summary>
public sealed class GiftCodeType
{
    /// <summary>The reward word, followed by a catalogue id for the kinds that need one, as in "vkr1001".</summary>
    public string Type = "";

    /// <summary>The amount, as digits.</summary>
    public string Value = "";

    public GiftCodeType() { }

    public GiftCodeType(string type, string value) => (Type, Value) = (type, value);
}
