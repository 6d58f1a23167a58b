/*
 * Builds ready-laid rows and pictures under a given panel and hands back the client component that
 * runs them. The public methods follow one pattern: add a row or group, attach the component to
 * it, then store each icon and label they create in the component's fields, so that later code can
 * change sprites and texts through those. ResearchPoints and UnitResearchPoints share Layers,
 * which stacks six icons in one square, and GrowthReward nests a UnitResearchPoints in its row. No
 * state is kept between calls. The order of creation matters throughout, because it sets both the
 * place in a row and what covers what in a picture.
 */
using Client.UI.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Windows;

/// <summary>Pictures of research points and rewards, for dialogs and lists.</summary>
public static class RewardItems
{
    /// <summary>
    /// Side of a picture where the caller gives none. GrowthReward uses it for both of its plain
    /// icons too, so they are as large as the unit picture that can stand in their place.
    /// </summary>
    const float Size = 56;
    /// <summary>
    /// Share of the picture's side taken by the white copy of a unit's token. It has to stay above
    /// the 0.7 that Layers gives the token itself: at 56 the copy is 45.9 wide and the token 39.2,
    /// which leaves a rim of about 3.4 on each side.
    /// </summary>
    const float HaloScale = 0.82f;

    /// <summary>The picture with an amount beside it, after a caption that names the points where one is given.</summary>
    public static UIResearchPoints ResearchPoints(
        this Panel panel,
        TextLook? look = null,
        string? caption = null,
        Color? captionColor = null,
        float size = Size
    )
    {
        var row = panel.Row().Aligned(Alignment.MiddleCenter).Named(nameof(ResearchPoints));
        var item = row.With<UIResearchPoints>();
        // Null adds no label at all, so the picture comes first in the row, and captionColor then
        // has no effect. The caption has to be made before the picture to stand in front of it.
        if (caption is not null)
            row.Text(caption, TextLook.Note with { Color = captionColor ?? Palette.Parchment })
                .OneLine()
                .Named("Caption");
        (item.qualityResearchIcon, item.qualityGuilloche, item.icon, item.iconFace, item.flagCycl, item.flagEmblem) =
            Layers(row.Group("Picture"), size);
        // The ring looks the same whatever the points are, so its sprite is set once here, on the
        // Image beside the icon component. It must follow the assignment above, which fills
        // flagCycl with the fifth layer.
        item.flagCycl.GetComponent<Image>()!.Sprite = PointSprites.Ring;
        item.value = row.Counter(look);
        return item;
    }

    /// <summary>Blueprints held over blueprints needed, after the blueprint sign.</summary>
    public static UIResearchDwgItem BlueprintCount(this Panel panel, TextLook? look = null)
    {
        var row = panel.Row(gap: 4).Aligned(Alignment.MiddleCenter).Named(nameof(BlueprintCount));
        var item = row.With<UIResearchDwgItem>();
        item.dwgIcon = row.NamedIcon(24, Emblems.Blueprint);
        // The size is fixed, so a longer count does not push the row about. A look from the caller
        // replaces the default whole, its size of 18 included.
        item.dwgCount = row.Text(look: look ?? TextLook.Number with { Size = 18 }).OneLine().Sized(96, 28);
        return item;
    }

    /// <summary>A property's name, its icon, and its value with any bonus.</summary>
    public static UIPropertyItem PropertyLine(this Panel panel)
    {
        var row = panel.Row(gap: 8).Named(nameof(PropertyLine)).Sized(height: 28);
        var item = row.With<UIPropertyItem>();
        item.propertyIcon = row.NamedIcon(24);
        item.propertyName = row.Text(look: TextLook.Note with { Color = Palette.Parchment }).OneLine().Sized(140, 28);
        // Takes the width that the icon and the 140 of the name leave over, so the values of
        // several lines under each other start at the same place.
        item.propertyValue1 = row.Text(look: TextLook.Number with { Size = 18 }).OneLine().Grow();
        return item;
    }

    /// <summary>
    /// The picture of one unit's research points, without caption or amount: the component sits on
    /// the square itself, not on a row around it. The six layers are taken in the order in which
    /// Layers returns them, so the ring goes to unitAlignmentIcon1 and the emblem to
    /// unitAlignmentIcon.
    /// </summary>
    public static UIUnitResearchPoints UnitResearchPoints(this Panel panel, float size = Size)
    {
        var picture = panel.Group(nameof(UnitResearchPoints));
        var item = picture.With<UIUnitResearchPoints>();
        (
            item.unitQualityIcon,
            item.unitQualityDecorate,
            item.unitTypeIcon,
            item.unitTypeIcon1,
            item.unitAlignmentIcon1,
            item.unitAlignmentIcon
        ) = Layers(picture, size);
        // A larger, untinted copy of the token under the inked one rings it in white, as the warehouse's cards do.
        item.unitTypeIcon2 = picture.NamedIcon(size * HaloScale);
        // The copy is created last and would cover everything. Taking the token's index puts it in
        // that place and moves the token and all after it up by one: with the layers at 0 to 5 and
        // the copy at 6, the copy goes to 3, the token to 4, the ring to 5 and the emblem to 6.
        item.unitTypeIcon2.SceneObject.SiblingIndex = item.unitTypeIcon.SceneObject.SiblingIndex;
        return item;
    }

    /// <summary>A row of picture, name and count.</summary>
    public static UIGrowthRewards GrowthReward(this Panel panel)
    {
        var row = panel.Row(gap: 16).Aligned(Alignment.MiddleCenter).Named(nameof(GrowthReward));
        var item = row.With<UIGrowthRewards>();
        // Three pictures share the first place in the row: this one, elitePoints and rewardIcon.
        // Two start hidden and the plain icon is visible; code that shows another has to hide that
        // one, or they stand side by side. The field holds the scene object, not the component, so
        // it switches the whole picture.
        item.rewardRearchPoints = row.UnitResearchPoints().Hidden().SceneObject;
        item.elitePoints = row.NamedIcon(Size).Hidden();
        item.rewardIcon = row.NamedIcon(Size);
        item.rewardName = row.Text().OneLine();
        item.rewardCount = row.Counter();
        return item;
    }

    /// <summary>
    /// Makes the six icons from back to front. C# evaluates a tuple from left to right, so the
    /// order of the elements is also the order of creation, and moving one changes what it covers.
    /// Callers take the result apart by position and each element is a UIIcon, so a swap would
    /// still compile.
    /// </summary>
    static (UIIcon Sheet, UIIcon Ornament, UIIcon Rim, UIIcon UnitType, UIIcon Ring, UIIcon Emblem) Layers(
        Panel picture,
        float size
    )
    {
        // The square is sized first and the layers are fractions of it. At 56 they are 56, 56,
        // 42.6, 39.2, 23.5 and 16.8. The ring is pushed 0.06 outwards from the lower right corner,
        // which puts its centre 0.21 - 0.06 = 0.15 inside; the emblem, 0.3 wide and not pushed,
        // has its centre at 0.15 too, so it sits in the middle of the ring.
        picture.Sized(size, size);
        return (
            picture.NamedIcon(size),
            picture.NamedIcon(size),
            picture.NamedIcon(size * 0.76f),
            picture.NamedIcon(size * 0.7f),
            picture.NamedIcon(size * 0.42f).At(Alignment.LowerRight, size * 0.06f, -size * 0.06f),
            picture.NamedIcon(size * 0.3f).At(Alignment.LowerRight)
        );
    }
}
