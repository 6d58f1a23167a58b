namespace ZRData.Tables;

/// <summary>What a weather does to a battle.</summary>
public sealed class ShelterTaskWeatherEffectItem : ConfItem
{
    public string WeatherEffectId = "";
    public string DescId = "";
    public Dictionary<string, float> WeatherAttribute = [];
    public Dictionary<string, int> WeatherBuff = [];
    public int[] BanUnitId = [];
    public string WeatherMusic = "";
    public string PreDesc = "";
    public string WeatherAMB = "";
}

/// <summary>The <see cref="ShelterTaskWeatherEffectItem"/> rows, by weather effect id.</summary>
public sealed class ShelterTaskWeatherEffectTable(RowMaps rows) : ConfTable<ShelterTaskWeatherEffectItem>(rows)
{
    /// <summary>The clear weather, in which a battle that names no weather, or one that the tables lack, is fought.</summary>
    public const string ClearId = "weather1";

    [IndexOn("WeatherEffectId")]
    public readonly UniqueIndex IndexWeatherEffectId = null!;

    /// <summary>
    /// The weather of an id, and the clear one for an empty or unknown id: the battle on the screen and the server's
    /// replay of it fall back alike, or the replay would be fought in other weather. Null only without a clear row.
    /// </summary>
    public ShelterTaskWeatherEffectItem? FindOrClear(string? id) =>
        (string.IsNullOrEmpty(id) ? null : IndexWeatherEffectId.Find(id)) ?? IndexWeatherEffectId.Find(ClearId);
}
