/*
 * Joins the player's saved task for one shelter with the table rows that its two effect ids point
 * at. Task is read from the save on each call, and Weather and Defence are looked up from it in
 * turn, so a refreshed task changes the answers without a new item. Texts come from Words.
 */
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>A place that the player can garrison, with today's weather and defence bonus.</summary>
public sealed class ShelterConfItem(int shelterId) : IShelterConfItem
{
    /// <summary>
    /// Indexed with no check first, so the shelter must already have a task in the save.
    /// </summary>
    DataSave.ShelterTask Task => PlayerSave.shelterTasks[shelterId];

    ShelterTaskWeatherEffectItem Weather =>
        Required(Tables.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(Task.weatherEffectId), Task.weatherEffectId);

    ShelterTaskDefenceEffectItem Defence =>
        Required(Tables.ShelterTaskDefenceEffect.IndexDefenceEffectId.Find(Task.defenceEffectId), Task.defenceEffectId);

    public string GetName() => Words.GetShelterTaskName(shelterId);

    public string GetInfo() => Words.GetShelterTaskInfo(shelterId, Task.defenceEffectId);

    public string GetIcon() => Required(Tables.ShelterTaskUI.IndexShelterTaskId.Find(shelterId), shelterId).Icon;

    public bool GetState() => Task.state == DataSave.ShelterTask.Stationed;

    public bool GetNewTask() => Task.flagNew == DataSave.ShelterTask.New;

    /// <summary>
    /// A single pair of effect text and bonus: a DefenceValue of 15 reads "+15%".
    /// </summary>
    public Dictionary<string, string> GetDefenceEffect() => new() { [GetStayEffect()] = $"+{Defence.DefenceValue}%" };

    public Dictionary<string, string> GetTopographicEffect()
    {
        // Attributes that have no text share one key.
        Dictionary<string, string> effects = [];
        // Assigning through the indexer lets a later attribute replace an earlier one under the
        // same text, where Add would throw.
        foreach (var (attribute, value) in Weather.WeatherAttribute)
            effects[Words.GetShelterWeatherEffect(attribute)] = Cell.Format(value);
        return effects;
    }

    /// <summary>Seconds to the daily offer of new posts; 0 when it is due.</summary>
    public int GetRemianTime() =>
        PlayerSave.SecondsToDailyRefresh(PlayerSave.player.shelterTaskRefreshTime, Adapter.GetServerTime());

    public int GetSuccessTimes() => 0;

    public int GetFailedTimes() => 0;

    /// <summary>
    /// The effect's id doubles as the icon's name.
    /// </summary>
    public string GetWeatherIcon() => Task.weatherEffectId;

    public string GetWeatherEffect() => Weather.DescId;

    public List<int> GetProhibitUnitId() => [.. Weather.BanUnitId];

    public string GetStayEffect() => Words.GetShelterTaskEffect(Task.defenceEffectId);

    public string GetStayIcon() => Defence.DefenceIcon;
}
