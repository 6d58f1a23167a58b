using Client.WorldMap2.Interface;
using Client.WorldMap2.Missions;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap.Missions;

/// <summary>
/// The little paper labels beside the battles of the map: the kind of battle on a brass tab, its date and weather,
/// who holds the place on a red plate, and the enemy's level on a seal. Also the money that rises from a collect.
/// </summary>
public sealed class BattleLabels : Feature
{
    public const float Width = 300;
    const float PlateWidth = 131;
    public const float Height = 112;

    static readonly TextLook Kind = new(FontFace.CondensedBold, 16, Palette.Ink);
    static readonly TextLook Small = new(FontFace.CondensedBold, 15, Palette.Ink);
    static readonly TextLook Holder = new(FontFace.CondensedBold, 20, Palette.Parchment, Shadow: true);
    static readonly TextLook Seal = new(FontFace.CondensedBold, 22, Palette.Parchment, Shadow: true);
    static readonly TextLook Money = TextLook.OverField with { Size = 28, Color = Palette.Gold };

    public override void AddData(ContentData data)
    {
        data.AddText("G_worldmap_battle_mode1", "Raid");
        // A level of kind 0 is a garrison to hold, and its label shows the third mode.
        data.AddText("G_worldmap_battle_mode2", "Assault");
        data.AddText("G_worldmap_battle_mode3", "Defence");
        data.AddText("G_MapBattleLable_Lable_PVE", "Campaign");
        data.AddText("G_MapBattleLable_Lable_PVP", "Rival");
        data.AddText("G_PvP_Lable_DefaultName", "Unknown garrison");
    }

    public override void AddAssets(ContentAssets assets)
    {
        var label = assets.Resources.AddWidget<WorldMapLevelInfoManager>(
            NVUIDetailBattleInfoManager1.LabelTemplate,
            Width,
            Height,
            Label
        );
        // Drawn in the world by the map's camera, which leaves the interface layer to the canvases. The pointer passes
        // to the map's surface under it, which pans a drag and hands a tap on the card to its base.
        var canvas = label.SceneObject.AddComponent<Canvas>();
        (canvas.Mode, canvas.CatchesPointer) = (CanvasMode.World, false);
        label.SceneObject.SetLayerRecursively(Layers.Default);
        // The collect writes the amount into the template's first label: the root must carry none of its own. The
        // amount starts at the middle less half its width, so that it stays centred over the point, and the note
        // of money hangs before it.
        var rising = assets.Resources.AddPanel(Client.WorldMap.Nodes.MoneyNode.AmountTemplate).Sized(200, 40);
        var amount = rising.Label("", Money).Named("Num");
        amount.Alignment = Alignment.MiddleLeft;
        var rect = amount.UIRect;
        rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (
            new Vector2(0, 0.5f),
            new Vector2(200, 40),
            Vector2.Zero
        );
        new Panel(amount.SceneObject).Icon(Emblems.Money, 32).At(Alignment.MiddleLeft, -38, 0);
        // Amounts of cash count thousands, as the bar's K says: the K follows the last digit.
        var unit = new Panel(amount.SceneObject).Label("K", Money).Named("Unit");
        unit.Alignment = Alignment.MiddleLeft;
        var unitRect = unit.UIRect;
        unitRect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        (unitRect.Pivot, unitRect.SizeDelta, unitRect.AnchoredPosition) = (
            new Vector2(0, 0.5f),
            new Vector2(40, 40),
            Vector2.Zero
        );
        var middle = rising.With<NVTextMid>();
        (middle.Num, middle.rt, middle.Unit) = (amount, rect, unit);
    }

    static void Label(WorldMapLevelInfoManager label, Panel root)
    {
        var paper = root.Group(WorldMapLevelInfoManager.Paper).Fill();
        label.rtPanel = null;
        paper.Picture(Skin.Paper).Fill();

        var tab = paper.Group(WorldMapLevelInfoManager.KindTab).At(Alignment.UpperLeft, 8, -6, 150, 26);
        tab.Picture(Skin.Solid, Palette.Brass).Fill();
        label.textBattleType = tab.Label("", Kind).Named("TextBattleType");
        label.textBattleType.Alignment = Alignment.MiddleLeft;
        label.textBattleType.UIRect.Stretch(new Edges(8, 0, 76, 0));
        label.textLevelType = tab.Label("", Kind).Named(WorldMapLevelInfoManager.LevelKind);
        label.textLevelType.Alignment = Alignment.MiddleRight;
        label.textLevelType.UIRect.Stretch(new Edges(70, 0, 8, 0));

        label.textDate = paper.Label("", Small).Named(WorldMapLevelInfoManager.DateLine);
        label.textDate.UIRect.Place(Alignment.UpperLeft, new Vector2(12, -36), new Vector2(150, 20));
        label.textDate.Alignment = Alignment.MiddleLeft;
        label.textWeather = paper.Label("", Small).Named(WorldMapLevelInfoManager.WeatherLine);
        label.textWeather.UIRect.Place(Alignment.UpperRight, new Vector2(-12, -36), new Vector2(84, 20));
        label.textWeather.Alignment = Alignment.MiddleRight;

        // The plate grows with a long name; completing the battle hides the plate with its group.
        var info = paper.Group("Info").Fill();
        var plate = info.Group(WorldMapLevelInfoManager.Plate);
        plate.Rect.Place(Alignment.LowerLeft, new Vector2(8, 8), new Vector2(PlateWidth, 40));
        label.imageInfo = plate.Object.AddComponent<Image>();
        (label.imageInfo.Sprite, label.imageInfo.CatchesPointer) = (Skin.Solid, false);
        label.textLocation = plate.Label("", Holder).Named(WorldMapLevelInfoManager.LocationLine);
        label.textLocation.UIRect.Place(Alignment.MiddleLeft, new Vector2(9, 0), new Vector2(112, 32));
        label.textLocation.Alignment = Alignment.MiddleLeft;

        var seal = paper.Group("Image_Lv").At(Alignment.LowerRight, -8, 8, 48, 40);
        // Its own picture, so that a grey or won label greys the seal with the plate.
        var sealPlate = seal.Object.AddComponent<Image>();
        (sealPlate.Sprite, sealPlate.Color, sealPlate.CatchesPointer) = (Skin.Solid, Palette.Gunmetal, false);
        label.textLv = seal.Label("", Seal).Named("TextLv");
        label.textLv.Alignment = Alignment.MiddleCenter;
        label.textLv.UIRect.Stretch(new Edges(0));
    }
}
