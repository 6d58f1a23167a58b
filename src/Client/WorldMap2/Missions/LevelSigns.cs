namespace Client.WorldMap2.Missions;

/// <summary>
/// The weather and the date of a battle, read once for both its card on the map and its orders window, so that the
/// two never tell the player different things.
/// </summary>
public static class LevelSigns
{
    /// <summary>A garrison level is fought on the player's own shelter, under the shelter's weather.</summary>
    public static string WeatherId(MapChapterLevelsItem row) =>
        row.IsDefence ? DataCenter.GetInstance().GetDataSave().player.shelterWeatherEffectId : row.WeatherEffect;

    /// <summary>The weather's short name, or nothing for a battle without weather.</summary>
    public static string WeatherName(string weatherId) =>
        weatherId.Length > 0 ? Language.GetInstance().GetText(TextKeys.WeatherName(weatherId)) : "";

    public static string Date(MapChapterLevelsItem row) => Language.GetInstance().GetText(row.LevelDate);

    /// <summary>A raid on a chapter takes place on the date of the level that the player has reached in it.</summary>
    public static string RaidDate(int chapterId)
    {
        var row = Conf.GetInstance().ChapterLevel(chapterId, RaidLevel(chapterId));
        return row is null ? "" : Date(row);
    }

    /// <summary>
    /// The ground letter ("A" to "D") of the level that dates a chapter's raids, whose season is the campaign's on that
    /// date; null when its map is unknown. The raid's orders name this ground's season beside the date, so that the
    /// two never disagree, nor tell another season than the campaign's battles of those days.
    /// </summary>
    public static string? RaidGround(int chapterId) =>
        Grounds.OfLevel(chapterId, RaidLevel(chapterId), Conf.GetInstance())?.ToString();

    /// <summary>
    /// The ground whose name a raid's orders give: the post's own, drawn in the picture, while its season holds on the
    /// raid's date; otherwise the ground on which the campaign fights on that date, so that the name never tells
    /// another season than the date.
    /// </summary>
    public static string RaidGroundName(string? post, string date, string? campaign) =>
        post is { Length: 1 } && Grounds.DayOf(date) is not null && Grounds.InSeason(post[0], date)
            ? post
            : campaign ?? post ?? "";

    /// <summary>
    /// The map whose look a raid on a post shows: the post's field as the ground that the orders name has it, or the
    /// post's own map where the tables hold no such look.
    /// </summary>
    public static string RaidMap(string postMap, string? ground) =>
        ground is [var group]
        && Grounds.MapOn(postMap, group) is var look
        && Conf.GetInstance().MapInfo.IndexMapName.Find(look) is not null
            ? look
            : postMap;

    /// <summary>
    /// The level that dates a chapter's raids, by the rule of <see cref="DataSave.RaidLevel"/>, which the server's
    /// made-up garrisons follow too. The reading comes from the save, also at the base, where no map keeps the
    /// campaign's adapter.
    /// </summary>
    public static int RaidLevel(int chapterId)
    {
        var campaign = CampaignChapterDataAdapter.HasInstance
            ? CampaignChapterDataAdapter.GetInstance()
            : new CampaignChapterDataAdapter();
        return DataSave.RaidLevel(campaign.SavedChapter(chapterId));
    }
}
