using System.Globalization;
using ZRGame.Downloads;
using ZRLibrary;

namespace Client.Home.Views;

/// <summary>The cached flags by which the home menu shows its newbie-gift button: once per login, and once per day.</summary>
public static class NewbieGiftFlags
{
    public const string LoginShowState = "NewbieGiftLoginShowState";
    public const string DailyShowStatePrefix = "NewbieGiftDailyShowState_";
    public const string UnlockLevelPrefix = "NewbieGiftUnlockLevel_";
    public const string Shown = "1";
    public const string Seen = "0";

    /// <summary>
    /// Today's key, by the device's local date of the game's time: a device clock set on by a day brings no new day,
    /// as it moves no countdown.
    /// </summary>
    public static string DailyKey() =>
        DailyShowStatePrefix
        + LocalDate(DataCenter.GetInstance().GetServerTime()).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The device's calendar day at a time in seconds since 1970.</summary>
    internal static DateTime LocalDate(int seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Timestamp.Clock.LocalTimeZone).Date;

    /// <summary>Arms both flags, as a login does: the day's only when the day has none yet.</summary>
    public static void ArmOnLogin(int accountId)
    {
        var cache = DataCache.GetInstance();
        using var flags = cache.BeginBatch();
        cache.SetString(accountId, LoginShowState, Shown);
        string day = DailyKey();
        if (cache.GetString(accountId, day) is null)
            cache.SetString(accountId, day, Shown);
    }
}
