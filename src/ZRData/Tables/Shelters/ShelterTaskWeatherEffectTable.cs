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
    [IndexOn("WeatherEffectId")]
    public readonly UniqueIndex IndexWeatherEffectId = null!;
}
