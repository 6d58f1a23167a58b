/*
 * Carries the pieces of the two folding panels from FoldPanels.Add, which builds them, to
 * FoldPanels.Bind, which hands them to the window. The required members are set at construction;
 * the lists start empty and are complete only once Add returns.
 */
using Client.Troops.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>What <see cref="FoldPanels"/> made, for a window to take into its own fields.</summary>
sealed record FoldPanelParts
{
    public required UIRect PropertyBackground { get; init; }
    public required Button PropertyButton { get; init; }
    public required SceneObject PropertyArrow { get; init; }
    public required SceneObject PropertyContent { get; init; }
    public required UIRect HistoryBackground { get; init; }
    public required Button HistoryButton { get; init; }
    public required SceneObject HistoryArrow { get; init; }
    public required UIRect HistoryArea { get; init; }
    public required UILocalLabel HistoryTitle { get; init; }
    public required UILocalLabel HistoryDesc { get; init; }
    /// <summary>
    /// Titles, Bars, Numbers, AddBars and AddNumbers are filled in step, so index 2 in each belongs
    /// to the third property row.
    /// </summary>
    public List<UILocalLabel> Titles { get; } = [];
    public List<UISlider> Bars { get; } = [];
    public List<UIValueLerp> Numbers { get; } = [];
    public List<UISlider> AddBars { get; } = [];
    public List<UILocalLabel> AddNumbers { get; } = [];
    /// <summary>
    /// Values and Texts get one label each, on the same line as LandText.
    /// </summary>
    public List<UILocalLabel> Values { get; } = [];
    public List<UILocalLabel> Texts { get; } = [];
    public required UILocalLabel LandText { get; init; }
    public required SceneObject WeatherAnchor { get; init; }
    public required Panel SkillColumn { get; init; }
}
