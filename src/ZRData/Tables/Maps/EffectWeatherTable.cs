namespace ZRData.Tables;

/// <summary>An effect that counts as weather.</summary>
public sealed class EffectWeatherItem : ConfItem
{
    public string EffectName = "";
}

/// <summary>The <see cref="EffectWeatherItem"/> rows, in file order.</summary>
public sealed class EffectWeatherTable(RowMaps rows) : ConfTable<EffectWeatherItem>(rows);
