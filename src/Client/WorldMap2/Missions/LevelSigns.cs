namespace Client.WorldMap2.Missions;

/// <summary>
/// The weather and the date of a battle, read once for both its card on the map and its orders window, so that the
/// two never tell the player different things.
/// </summary>
public static class LevelSigns
{
    /// <summary>A garrison level is fought on the player's own shelter, under the shelter's weather.</summary>
    public static string WeatherId(MapChapterLevelsItem row) =>
        row.PvEType == 0 ? DataCenter.GetInstance().GetDataSave().player.shelterWeatherEffectId : row.WeatherEffect;

    /// <summary>The weather's short name, or nothing for a battle without weather.</summary>
    public static string WeatherName(string weatherId) =>
        weatherId.Length > 0 ? Language.GetInstance().GetText(weatherId + "_name") : "";

    public static string Date(MapChapterLevelsItem row) => Language.GetInstance().GetText(row.LevelDate);

    /// <summary>A raid on a chapter takes place on the date of the chapter's first open level.</summary>
    public static string RaidDate(int chapterId)
    {
        int first =
            CampaignChapterDataAdapter.GetInstance()?.GetOpendLevelsByChapterId(chapterId).FirstOrDefault() ?? 0;
        var row = Conf.GetInstance()
            .MapChapterLevels.ElementAtOrDefault(chapterId - 1)
            ?.IndexLevelId.Find(first == 0 ? 1 : first);
        return row is null ? "" : Date(row);
    }
}
