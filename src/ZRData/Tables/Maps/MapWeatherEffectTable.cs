namespace ZRData.Tables;

/// <summary>The particles of one weather on one type of map.</summary>
public sealed class MapWeatherEffectItem : ConfItem
{
    public string EffectName = "";
    public string EffectDis = "";
}

/// <summary>The <see cref="MapWeatherEffectItem"/> rows, by map type and weather id.</summary>
public sealed class MapWeatherEffectTable(RowMaps rows) : ConfTable<MapWeatherEffectItem>(rows)
{
    [IndexOn("MapType", "WeatherId")]
    public readonly CompositeIndex IndexEffect = null!;
}
