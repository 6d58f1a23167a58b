/*
 * Lays out a developer's sheet with one sample of each of several unit widgets. AddAssets makes
 * the sheet with Sheet, then for each sample calls Card for a captioned frame and passes the inner
 * panel to a builder. A builder attaches the widget's component to that panel, or to a group
 * inside it, and stores the child parts in the component's fields. UnitItems and TokenTemplates
 * supply the pieces shared with other screens. Most texts stay empty here, since the builders set
 * up looks and not data.
 */
using Client.Hud.Tokens;
using Client.Troops.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Client.WorldMap;
using Content.Hud;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Items;

/// <summary>The unit items that no window lists yet, each on a card of one developer's sheet.</summary>
public sealed class UnitItemSheet : Feature
{
    /// <summary>
    /// Sheet, Card and the item builders all measure from these sizes, so a change here moves the
    /// grid and the widths taken from it, but not the fixed offsets inside the items.
    /// </summary>
    internal const float CardWidth = 340;
    const float CardHeight = 150;
    const float Gap = 16;
    /// <summary>
    /// Shared by several builders; a "with" on it makes a changed copy and leaves this one as it
    /// is.
    /// </summary>
    static readonly TextLook Small = TextLook.Body with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        var cards = Sheet(assets, UnitItemSheetWindow.TemplatePath, "DevTest_UnitItems_Title");
        // Cards join the grid in the order of these calls. Three rows of three give nine places
        // and eight are used, so one more card fits before the sheet needs another row.
        ListItem(Card(cards, "DevTest_UnitItems_List"));
        MenuButton(Card(cards, "DevTest_UnitItems_Menu"));
        PropertyItem(Card(cards, "DevTest_UnitItems_Property"));
        SkillDetails(Card(cards, "DevTest_UnitItems_Skill"));
        TypeIcon(Card(cards, "DevTest_UnitItems_Type"));
        UnlockModel(Card(cards, "DevTest_UnitItems_Model"));
        UnlockType(Card(cards, "DevTest_UnitItems_UnlockType"));
        FullToken(Card(cards, "DevTest_UnitItems_FullToken"));
    }

    /// <summary>
    /// A troop's token away from the battle with all that it can show, at twice the field's size: its frame by
    /// quality, its sign over its strength, its stars and its level.
    /// </summary>
    static void FullToken(Panel item)
    {
        const float scale = 2;
        var main = item.Group("FullToken").At(Alignment.MiddleCenter, 0, 4, 48, 52);
        // Scaling the whole group keeps the offsets below in the field's own units: 48 by 52 is
        // drawn as 96 by 104.
        main.Object.LocalScale = new Vector3(scale, scale, 1);
        var token = main.With<UIMapPreviewTroop>();
        var frame = main.Group("Quality");
        var quality = token.m_quality = frame.With<TokenQuality>();
        (quality.m_qualityBGs, quality.m_qualities) = ([HudSprites.TokenBack], [.. HudSprites.TokenFrames]);
        // The back and the frame share FrameY so that they line up. The first frame stands in
        // until a quality is chosen, so TokenFrames must not be empty.
        quality.bg = frame.Pin("BG", HudSprites.TokenBack, y: TokenTemplates.FrameY);
        quality.img = frame.Pin("Image", HudSprites.TokenFrames[0], y: TokenTemplates.FrameY);
        var face = main.Group("Blood");
        // AddBlood makes the strength bar and returns its component, which has to exist before the
        // plate and the icon can be stored in it.
        var blood = token.m_blood = TokenTemplates.AddBlood(face, width: 38, y: -14.2f);
        blood.plate = face.Pin("Plate", HudSprites.TokenPlate, y: TokenTemplates.PlateY, tint: TokenTemplates.Own);
        blood.icon = face.Pin("Icon", UnitIcons.Plain[0], y: TokenTemplates.PlateY, size: 28);
        // The negative gap makes neighbouring stars overlap by 2, so five stars of 11 take 55 - 8
        // = 47 and fit in the 48.
        var stars = main.Row(gap: -2)
            .Named("Star")
            .At(Alignment.MiddleCenter, 4, 22, 48, 11)
            .Aligned(Alignment.MiddleCenter);
        token.m_star = stars.With<TokenStar>();
        // Only one star is made, and it starts hidden, so the token shows no stars until its
        // component is given some.
        token.m_star.imgStar = stars.Icon(HudSprites.Star, 11).Hidden();
        var chip = main.Pin("Level", HudSprites.Chip, -21, 17, 18);
        token.m_lv = chip.With<TokenLevel>();
        token.m_lv.text = chip.Inside.Line("Text", HudParts.Small with { Outline = false });
    }

    /// <summary>A developer's sheet of rows of three cards over a shade, with its title and a close button.</summary>
    internal static Panel Sheet(ContentAssets assets, string path, string title, int rows = 3)
    {
        var root = assets.Resources.AddPanel(path).Fill();
        root.Shade();
        // Three rows give a width of 3 * 340 + 4 * 16 = 1084 and a height of 450 + 32 + 96 = 578.
        // The 96 holds the title above the cards and the margin below them.
        var sheet = root.Group("Sheet")
            .At(Alignment.MiddleCenter, 0, 0, 3 * CardWidth + 4 * Gap, rows * CardHeight + (rows - 1) * Gap + 96);
        sheet.Backed(Skin.Dialog);
        sheet.Heading(title).OneLine().At(Alignment.UpperCenter, 0, -12, 800, 40).Centered();
        sheet.CloseButton();
        // The grid is 1052 wide, which leaves 16 at each side of the sheet. It starts 64 down, and
        // with three rows it is 482 high, so 32 stays free below.
        return sheet
            .Grid(CardWidth, CardHeight, gap: Gap)
            .Named("Cards")
            .At(Alignment.UpperCenter, 0, -64, 3 * CardWidth + 2 * Gap, rows * CardHeight + (rows - 1) * Gap);
    }

    /// <summary>A card with its caption at the top; the item stands in the rest.</summary>
    internal static Panel Card(Panel cards, string caption)
    {
        // The caption is both the group's name and the text shown, so each card on a sheet should
        // have its own.
        var card = cards.Group(caption).Backed(Skin.Card);
        card.Text(caption, TextLook.Subheading with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperLeft, 12, -8, CardWidth - 24, 26);
        // The item's area is 316 by 102. Its top is 150 - 8 - 102 = 40 below the card's top, and
        // the caption ends at 34, so the two stay 6 apart.
        return card.Group("Item").At(Alignment.LowerCenter, 0, 8, CardWidth - 24, CardHeight - 48);
    }

    static void ListItem(Panel item)
    {
        var list = item.With<UIUnitListItem>();
        list.unitIcon = item.NamedIcon(56, Skin.Disc).At(Alignment.MiddleLeft, 0, 12, 56, 56);
        list.unitTag = item.NamedIcon(24).At(Alignment.UpperLeft, 40, 0, 24, 24);
        list.unitName = item.Text("", TextLook.Subheading with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperLeft, 68, 0, 180, 26);
        list.unitCount = item.Text("", TextLook.Number with { Size = 20 })
            .OneLine()
            .At(Alignment.UpperRight, 0, 0, 60, 26)
            .Aligned(Alignment.MiddleRight);
        list.resource = item.ResourceLabel().At(Alignment.MiddleLeft, 68, 4, 120, 28);
        list.time = UnitItems.TimeLabel(item.Group("Time").At(Alignment.MiddleLeft, 196, 4, 120, 28));
        list.infoAnchor = item.Group("Info").At(Alignment.LowerRight, 0, 0, 120, 36).Object;
        // The button fills its anchor and is its child, so switching infoAnchor off hides the
        // button too.
        list.infoButton = new Panel(list.infoAnchor).Secondary("DevTest_UnitItems_Info").Fill();
    }

    static void MenuButton(Panel item)
    {
        // The holder is 96 by 96 to match the size that UnitItems.MenuButton gives its face. The
        // returned component is not kept, as it stays attached to that face.
        var holder = item.Group("Holder").At(Alignment.MiddleCenter, 0, 0, 96, 96);
        UnitItems.MenuButton(holder, Icons.Up);
    }

    static void PropertyItem(Panel item)
    {
        var property = item.With<UIUnitPropertyItem>();
        property.propertyName = item.Text("", Small).OneLine().At(Alignment.UpperLeft, 0, -8, 220, 26);
        property.propertyValue = item.Text("", TextLook.Number)
            .OneLine()
            .At(Alignment.UpperRight, 0, -8, 80, 26)
            .Aligned(Alignment.MiddleRight);
        // Gauge fills the component's slider, background and foreground from one bar; its default
        // height of 12 matches the group made for it.
        property.propertySlider = UnitItems.Gauge(
            item.Group("Bar").At(Alignment.MiddleLeft, 0, -12, CardWidth - 24, 12)
        );
    }

    static void SkillDetails(Panel item)
    {
        var skill = item.With<UIUnitSkillDetailsItem>();
        skill.skillIcon = item.NamedIcon(48, Skin.Disc).At(Alignment.UpperLeft, 0, 0, 48, 48);
        skill.isGet = item.NamedIcon(20, Icons.Check).At(Alignment.UpperLeft, 32, -32, 20, 20);
        skill.skillName = item.Text("", TextLook.Subheading with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperLeft, 58, 0, 180, 24);
        var stars = item.Row(gap: 2).Named("Stars").At(Alignment.UpperRight, 0, -4, 64, 16);
        skill.starAnchor = stars.Object;
        var star = UnitItems.StarSample(stars, Emblems.Star, 16);
        // Kept inactive as the pattern for UICopy, so the row starts with no star showing. At 16
        // each with gaps of 2, three stars take 52 of the row's 64.
        star.SetActive(false);
        stars.With<UICopy>().sample = star;
        // Not limited to one line, unlike the other texts here, so a description can wrap in its
        // box. The width is 340 - 84 = 256, which from 58 ends at 314, inside the item's 316.
        skill.skillDec = item.Text("", TextLook.Note).At(Alignment.UpperLeft, 58, -26, CardWidth - 84, 48);
        var need = item.Row(gap: 6).Named("Need").At(Alignment.LowerLeft, 0, 0, 200, 24);
        // Both texts start empty, so fixed widths hold their places in the row: 60 + 6 + 80 = 146
        // of the 200.
        skill.needHint = need.Text("", Small with { Color = Palette.Bad }).OneLine().Sized(width: 60);
        skill.starExp = need.Text("", TextLook.Number with { Size = 18 }).OneLine().Sized(width: 80);
    }

    static void TypeIcon(Panel item)
    {
        var type = item.With<UIUnitTypeIcon>();
        type.unitTypeIcon = item.NamedIcon(64).At(Alignment.MiddleCenter, -20, 0, 64, 64);
        // The type icon spans -52 to 12 around the middle and this one 12 to 44, so they meet
        // without overlapping.
        type.unitAllianceIcon = item.NamedIcon(32).At(Alignment.MiddleCenter, 28, -20, 32, 32);
    }

    static void UnlockModel(Panel item)
    {
        var model = item.With<UIUnlockModelItem>();
        model.iconBackground = item.NamedIcon(72, Skin.Disc).At(Alignment.UpperCenter, 0, 0, 72, 72);
        // Made a child of the disc, so it is centred on the disc and not on the whole item.
        model.unitIcon = new Panel(model.iconBackground.SceneObject).NamedIcon(52).At(Alignment.MiddleCenter);
        model.unitName = item.Text("", Small).OneLine().Centered().At(Alignment.LowerCenter, 0, 0, CardWidth - 24, 26);
    }

    static void UnlockType(Panel item)
    {
        var type = item.With<UIUnlockTypeItem>();
        // The icon ends 68 below the top and the name starts at 102 - 26 = 76, which leaves 8
        // between them.
        type.typeIcon = item.NamedIcon(64).At(Alignment.UpperCenter, 0, -4, 64, 64);
        type.typeName = item.Text("", Small).OneLine().Centered().At(Alignment.LowerCenter, 0, 0, CardWidth - 24, 26);
    }
}
