/*
 * Builds the widgets of UIWindowTroopsShowPreview and stores them in the window's fields, with
 * LayOut registered through AddAssets as the builder. LayOut works from back to front, because
 * later siblings draw over earlier ones: background, shade, model, title and exit, then the name
 * tag and the card. NameTag fills the tag itself, while Properties and Skills take their blocks
 * from TroopParts, as the troop detail does.
 */
using Client.Troops.Preview;
using Client.UI.Lists;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>
/// A visited base's troop, read only: the model where the troop detail shows it, the name and stars over it, and a
/// card of properties and skills on the right.
/// </summary>
public sealed class PreviewWindow : Feature
{
    const float CardWidth = DetailWindow.PanelWidth;
    const float BigStar = 36;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowTroopsShowPreview>(LayOut);

    static void LayOut(UIWindowTroopsShowPreview window, Panel root)
    {
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.5f));
        // The four entries are read as x, y, width and height from the middle of the screen.
        var rect = ShowcaseLayout.PictureRect;
        window.unlockNewUnitModel = root.Group("Model")
            .At(Alignment.MiddleCenter, rect[0], rect[1], rect[2], rect[3])
            .With<RawImage>();
        // The picture takes the pointer itself, as no separate touch area is laid over it here.
        window.unlockNewUnitModel.CatchesPointer = true;
        window.windowTitle = root.Text(look: TextLook.Heading).OneLine().At(Alignment.UpperLeft, 24, -14, 360, 40);
        window.exitButton = root.Secondary().Named("Exit").At(Alignment.UpperRight, -16, -12, 132, 44);
        NameTag(window, root.Group("UnitTagInfo").At(Alignment.UpperLeft, 24, -70, 420, 150));
        var card = root.Group("Card").At(Alignment.MiddleRight, -16, -14, CardWidth, 496).Backed(Skin.Card);
        Properties(window, card);
        Skills(window, card);
    }

    static void NameTag(UIWindowTroopsShowPreview window, Panel tag)
    {
        var frame = tag.Group("Frame").At(Alignment.UpperLeft, 84, -8, 300, 84);
        // The negative edges carry the plate 16 units past the frame at the sides and 8 above and
        // below; as first sibling it stays behind the names.
        frame.Group("Plate").Fill(new Edges(-16, -8, -16, -8)).Backed(Skin.Well).Object.SetAsFirstSibling();
        window.unitTagInfoRect = frame.Rect;
        window.unitQualityBackground = tag.NamedIcon(60).At(Alignment.UpperLeft, 0, -6, 60, 60);
        // Made a child of the quality background, the type icon stays centred on it wherever that
        // is moved.
        window.unitTypeIcon = new Panel(window.unitQualityBackground.SceneObject)
            .NamedIcon(40)
            .At(Alignment.MiddleCenter);
        window.unitQualityIcon = tag.NamedIcon(24).At(Alignment.UpperLeft, 40, -50, 24, 24);
        window.troopName = frame
            .Text(look: TextLook.Heading with { Size = 30 })
            .OneLine()
            .At(Alignment.UpperLeft, 0, 0, 280, 40);
        window.unitModelName = frame.Text(look: TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 0, -44, 280, 30);
        // Wide enough for five big stars and, at its right end, the five small ones.
        var stars = tag.Group("Stars").At(Alignment.UpperLeft, 64, -108, 312, 40);
        window.unitStarBackgroundAnchor = stars
            .Group("StarBackground")
            .Fill()
            .Backed(Skin.Pill, Palette.Night.WithAlpha(0.6f))
            .Object;
        // Five stars of 36 with four gaps of 2 take 188 of the 296 units inside the edges, which
        // leaves 108 at the right for the small stars. The strip's height of 40 less 2 above and
        // below is exactly one star.
        var big = stars.Row(gap: 2).Named("BigStars").Fill(new Edges(8, 2)).Aligned(Alignment.MiddleLeft);
        window.unitStarAnchor = big.Object;
        // The star is only a pattern for UICopy, so it is hidden and doesn't count as a star of
        // the troop.
        big.With<UICopy>().sample = TroopParts.Hidden(UnitItems.StarSample(big, size: BigStar));
        var small = TroopParts.SmallStars(stars);
        window.smallUnitStarAnchor = small.Object;
    }

    static void Properties(UIWindowTroopsShowPreview window, Panel card) =>
        (window.lv1, window.landText) = TroopParts.PropertyBlock(window, card, CardWidth);

    static void Skills(UIWindowTroopsShowPreview window, Panel card) =>
        (window.skillHint, window.unitSkillItemLists) = TroopParts.SkillBlock(card, CardWidth);
}
