namespace Client.UI.Localization;

/// <summary>Fills "{0}", "{1}" and so on by plain replacement, which no stray brace can break.</summary>
public static class UICommonEx
{
    public static string StringFormat(string formatString, params object?[] args) =>
        args.Index().Aggregate(formatString, (text, arg) => text.Replace($"{{{arg.Index}}}", arg.Item?.ToString()));

    public static string LocalizationStringFormat(string key, params object?[] args) =>
        StringFormat(LocalizationEx.Localize(key), args);
}
