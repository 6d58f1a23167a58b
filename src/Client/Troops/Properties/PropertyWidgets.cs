/*
 * Bundles the widgets a property panel writes to. Titles, bars and numbers must be given; the rest
 * default to empty or null, so a screen names only what it has and can add more through "with", as
 * the troop preview adds its land label.
 */
using Client.Troops.Items;

namespace Client.Troops.Properties;

/// <summary>The labels, bars and icons of one screen's property block, as its template made them.</summary>
public sealed record PropertyWidgets
{
    public required IReadOnlyList<UILocalLabel> Titles { get; init; }
    public required IReadOnlyList<UISlider> Bars { get; init; }
    public required IReadOnlyList<UIValueLerp> Numbers { get; init; }
    /// <summary>
    /// Empty rather than null by default, so the lists can be counted or looped over without a null
    /// check.
    /// </summary>
    public IReadOnlyList<UILocalLabel> Values { get; init; } = [];
    public IReadOnlyList<UILocalLabel> Texts { get; init; } = [];
    public UILocalLabel? LandText { get; init; }
    public UIIcon? LandIcon { get; init; }
    public UICopy? WeatherCopy { get; init; }
    public SceneObject? WeatherAnchor { get; init; }
    public IReadOnlyList<UISlider> AddBars { get; init; } = [];
    public IReadOnlyList<UILocalLabel> AddNumbers { get; init; } = [];
}
