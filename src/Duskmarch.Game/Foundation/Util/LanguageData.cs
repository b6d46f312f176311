namespace Duskmarch.Game.Foundation.Util;

public enum LanguageType
{
    Unknown,
    English,
    Korean,
    Russian,
    Portuguese,
    Spanish,
}

/// <summary>A small table of texts by key and language, apart from the interface's own translations.</summary>
public sealed record LanguageData(List<LanguageInfos> datas);

public sealed record LanguageInfos(string key, List<LanguageInfo> listLanguage);

public sealed record LanguageInfo(LanguageType type, string value);
