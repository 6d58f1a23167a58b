using ZRLibrary;
using static Client.UI.Adapters.Sources;

namespace Client.UI.Adapters;

/// <summary>What the common widgets show: resources and their icons, clocks, and the player's figures.</summary>
public sealed class ZRUIGetData : IUIGetData
{
    /// <summary>The rich text tag of the ink that text on paper and brass is written in.</summary>
    internal static readonly string Ink = Inks.InkTag;
    internal static readonly string GreenInk = Inks.GreenInkTag;

    /// <summary>The sprite ids of the money and medal pictures, which the bars and the rewards show.</summary>
    public const string MoneySprite = "resource_money_icon";

    /// <inheritdoc cref="MoneySprite"/>
    public const string MedalSprite = "resource_shuijing_icon";

    public int GetResource(int resourceType) => Adapter.GetResource().Get(resourceType);

    public int GetResourceVolume(int resourceType) => Adapter.GetResourceVolume()?.Get(resourceType) ?? 0;

    public string LocalLanguage(string id, params object?[] args) => Words.LocalLanguage(id, args);

    public string LocalSprite(string id) => Tables.SpriteUI.IndexSpriteId.Find(id)?.file ?? "DefaultSprite";

    public string GetResourceIcon(int resourceType) =>
        resourceType switch
        {
            ZREnum.ResourceType.Steel => LocalSprite(MoneySprite),
            ZREnum.ResourceType.Medal => LocalSprite(MedalSprite),
            _ => "default",
        };

    public string GetMapClockString(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>A battle's countdown, in whole minutes and seconds that run past an hour: "01:06", "100:00".</summary>
    public static string GetBattleClockString(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public string GetClockString(int seconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Days: >= 1 } span => GetDays(span.Days) + GetHours(span.Hours),
            { Hours: >= 1 } span => GetHours(span.Hours) + GetMinutes(span.Minutes),
            { Minutes: >= 1 } span => GetMinutes(span.Minutes) + GetSeconds(span.Seconds),
            var span => GetSeconds(span.Seconds),
        };

    public string GetAgeString(int seconds) => LocalLanguage("G_time_ago", GetClockString(seconds).TrimEnd());

    public string GetDateString(int seconds)
    {
        var date = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Timestamp.Clock.LocalTimeZone);
        return $"{date.Year}.{date.Month}.{date.Day}";
    }

    public string GetRichText(object value1, object value2, string symbol) => RichText(value1, value2, symbol);

    /// <summary>
    /// A pair in ink and green: "3/5" as a count against its goal, or else a name and its symbol in ink, then the value
    /// in green italics.
    /// </summary>
    public static string RichText(object value1, object value2, string symbol) =>
        symbol == "/"
            ? $"{GreenInk}{value1}/</color>{Ink}{value2}</color>"
            : $"{Ink}{value1}{symbol}</color>{GreenInk}<i>{value2} </i></color>";

    public float GetTextWidth(string text, Label textWidget) => textWidget.Font.Width(text, textWidget.FontSize);

    public float GetMaxTextGlyphHeight(string text, Label textWidget) =>
        text.Select(character => textWidget.Font.GlyphHeight(character, textWidget.FontSize)).DefaultIfEmpty().Max();

    public string GetPlayerName() => Adapter.GetPlayerName();

    public int GetPlayerLevel() => Adapter.GetPlayerCurLevel();

    public int GetPlayerMaxLevel() => Adapter.GetPlayerMaxLevel();

    public int GetPlayerCurExp() => Adapter.GetPlayerCurExp();

    public int GetPlayerNextExp() => Adapter.GetCurPlayerConfItem().GetNeedExp();

    public int GetPlayerCost() => Adapter.GetPlayerCost();

    public int GetPlayerCostMax() => Adapter.GetPlayerCostMax();

    public int GetPlayerBuyCostPrice() => Adapter.GetPlayerBuyCostPrice();

    public Color GetColorGreen() => new(40 / 255f, 103 / 255f, 23 / 255f, 1);

    public Color GetColorRed() => new(184 / 255f, 0, 0, 1);

    public string GetDays(int days) => LocalLanguage("G_time_day", days);

    public string GetHours(int hours) => LocalLanguage("G_time_hour", hours);

    public string GetMinutes(int minutes) => LocalLanguage("G_time_minute", minutes);

    public string GetSeconds(int seconds) => LocalLanguage("G_time_second", seconds);
}
