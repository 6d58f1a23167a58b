/*
 * Registers what client widgets look up by sprite id or resource path. AddData turns each pair of
 * SpriteIds into a data row, while AddAssets fills the resource bundle with the grey shader, the
 * selection frame and the backdrops. SelectionFrame builds the frame's parts when its widget is
 * added, and AddFitted stores each backdrop in two shapes. The ids and paths must stay equal to
 * those the client asks for, many of which are its own constants.
 */
using Client;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Widgets;

/// <summary>What the common widgets load by name.</summary>
[InAtlas]
public sealed class WidgetAssets : Feature
{
    /// <summary>What the adapters answer for a sprite id or a resource that they do not know.</summary>
    public static readonly Art[] Fallbacks = [Skin.Blank.As("DefaultSprite"), Emblems.Supply.As("default")];

    /// <summary>
    /// Each row leads from an id to the name of a sprite, so two ids may share one picture, as the
    /// paper does.
    /// </summary>
    static readonly (string Id, Art Sprite)[] SpriteIds =
    [
        (Client.UI.Adapters.ZRUIGetData.MoneySprite, Emblems.Money),
        (Client.UI.Adapters.ZRUIGetData.MedalSprite, Emblems.Medal),
        ("uiResourceBar_sliderFill_icon", Skin.Fill),
        ("uiResourceBar_background_icon", Skin.Track),
        ("building_menu_background_icon", Skin.RoundButton),
        ("buildingList_toggle_background", Skin.Paper),
        ("buildingList_toggle_checkmark", Skin.Tab),
        ("buildingList_listItem_background", Skin.Paper),
    ];

    public override void AddData(ContentData data) =>
        data.Add(SpriteIds.Select(row => new SpriteUIItem { ["SpriteId"] = row.Id, file = row.Sprite.Name }));

    public override void AddAssets(ContentAssets assets)
    {
        var grey = Shader.Grey;
        // The name goes on before the path is built from it; in the other order the shader would
        // be stored under its former name.
        grey.Name = UIImageEx.GreyShader;
        assets.Resources.Add(Const.TempTemplatePath + grey.Name, grey);
        assets.Resources.AddWidget<UISelectedFrame>(UISelectControl.FramePath, 160, 96, SelectionFrame);
        AddFitted(assets.Resources, Backdrops.Cover, ZRBGAdaptScreen.CoverPaths);
        AddFitted(assets.Resources, Backdrops.ChartTable, ZRBGAdaptScreen.MapPaths);
    }

    static void AddFitted(BundleContent bundle, Sprite picture, (string Squarish, string Wide) paths)
    {
        // The float divisor matters: 4 / 3 in whole numbers would give 1, a square crop.
        bundle.Add(paths.Squarish, Backdrops.Cropped(picture, 4 / 3f));
        bundle.Add(paths.Wide, Backdrops.Cropped(picture, 16 / 9f));
    }

    static void SelectionFrame(UISelectedFrame frame, Panel root)
    {
        const float width = 320,
            height = 64,
            gap = 8;
        root.Picture(Skin.Brackets).Fill(-4);
        // Offsets clear the frame by the gap: a caption 64 high, raised 72 from the top edge, ends
        // 8 above it.
        frame.top = Caption(Alignment.UpperCenter, Alignment.LowerCenter, 0, height + gap);
        frame.bottom = Caption(Alignment.LowerCenter, Alignment.UpperCenter, 0, -height - gap);
        frame.left = Caption(Alignment.MiddleLeft, Alignment.MiddleRight, -width - gap, 0);
        frame.right = Caption(Alignment.MiddleRight, Alignment.MiddleLeft, width + gap, 0);

        // The text is aligned to the side nearest the frame, so that a short caption still stands
        // next to it.
        UILocalLabel Caption(Alignment side, Alignment towardsFrame, float x, float y) =>
            root.Text(look: TextLook.OverField).At(side, x, y, width, height).Aligned(towardsFrame);
    }
}
