using Client.Technology.Tree;
using Client.UI.Views;
using Content.Army;
using Content.Cards;
using Content.Interface.Kit;

namespace Content.Technology;

/// <summary>The faces, page signs and side plates that the research screens ask for by name.</summary>
[InAtlas]
public static class TechnologySprites
{
    /// <summary>A page button at rest, and a form button with room to form.</summary>
    public static readonly Art Plain = Skin.ButtonSteel.As("map_1");

    /// <summary>The page on show.</summary>
    public static readonly Art Chosen = Skin.ButtonOlive.As("archit_1");

    /// <summary>A form button with no room left.</summary>
    public static readonly Art Full = Skin.ButtonDisabled.As("map_3");

    static readonly (string Stem, string Tag)[] Pages =
    [
        (ClassSigns.Infantry, Tags.Infantry),
        (ClassSigns.Armour, Tags.MediumTank),
        (ClassSigns.Artillery, Tags.Howitzer),
        (ClassSigns.Air, Tags.Fighter),
    ];

    /// <summary>Each page's sign twice: "_1" for the page on show, "_2" for the others, told apart by their tint.</summary>
    public static readonly Art[] PageSigns =
    [
        .. Pages.SelectMany(page =>
            new[]
            {
                UnitIcons.Of(page.Tag).As(ClassSigns.Shown(page.Stem)),
                UnitIcons.Of(page.Tag).As(ClassSigns.Other(page.Stem)),
            }
        ),
    ];

    /// <summary>The plates behind a card, by side: bright within reach of the headquarters, dark above it.</summary>
    public static readonly Art[] SidePlates =
    [
        Skin.Card.As("bg_wojunkejishu_1"),
        Skin.Well.As("bg_wojunkejishu_2"),
        Skin.Card.As("bg_dejunkejishu_1"),
        Skin.Well.As("bg_dejunkejishu_2"),
    ];

    /// <summary>The plate behind a unit's quality mark, in the quality's metal.</summary>
    public static readonly Art[] QualityPlates =
    [
        .. QualitySprites.Background.Select(
            (name, i) =>
                Art.OnGrid(name, b => b.Edged("M2 2H22V22H2Z", CardSprites.Metals[i], CardSprites.Edge, 0.6f), 56)
        ),
    ];

    /// <summary>The blueprint bands under key nodes, by quality.</summary>
    public static readonly Art[] Bands =
    [
        Skin.Rounded.As("dt_huise_1"),
        Skin.Rounded.As("dt_lanse_1"),
        Skin.Rounded.As("dt_jinse_1"),
        Skin.Rounded.As("dt_zise_1"),
    ];
}
