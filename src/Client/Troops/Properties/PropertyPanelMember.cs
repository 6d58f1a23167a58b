namespace Client.Troops.Properties;

/// <summary>How one screen's property block differs from the others'.</summary>
public sealed record PropertyPanelMember
{
    /// <summary>How the number beside a bar is written.</summary>
    public enum NumberWay
    {
        /// <summary>Counted from the number shown, or at once while the screen has just opened.</summary>
        CountedAfterOpening,

        /// <summary>Always counted from the number shown.</summary>
        Counted,

        /// <summary>As text, at once.</summary>
        Text,

        /// <summary>Bars' numbers as the text of the property's measure with the value; rates as counted after opening.</summary>
        Measured,
    }

    public NumberWay Numbers { get; init; }

    /// <summary>Titles end in ":", and armour is titled by the common armour text.</summary>
    public bool ColonTitles { get; init; }

    /// <summary>Each bar's own background shows before it is set.</summary>
    public bool ShowsBarBackground { get; init; }

    /// <summary>The weather icons take a warm tint.</summary>
    public bool TintsWeather { get; init; }

    /// <summary>The icons are the listed weathers themselves, in place of those the unit is not hampered by.</summary>
    public bool ListedWeather { get; init; }

    /// <summary>A rate below 1 is written as its text at once.</summary>
    public bool SmallRateAsText { get; init; }

    public static readonly PropertyPanelMember TroopCreation = new()
    {
        Numbers = NumberWay.Measured,
        ShowsBarBackground = true,
    };

    public static readonly PropertyPanelMember CommandUnlock = new()
    {
        Numbers = NumberWay.Counted,
        TintsWeather = true,
        SmallRateAsText = true,
    };

    public static readonly PropertyPanelMember TechnologyUnit = new()
    {
        Numbers = NumberWay.Counted,
        TintsWeather = true,
    };

    public static readonly PropertyPanelMember TroopPreview = new()
    {
        Numbers = NumberWay.CountedAfterOpening,
        ColonTitles = true,
        ShowsBarBackground = true,
    };

    public static readonly PropertyPanelMember UnitTreeDetails = new()
    {
        Numbers = NumberWay.Text,
        ListedWeather = true,
    };
}
