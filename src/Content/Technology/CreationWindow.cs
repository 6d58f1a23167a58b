using Client.Technology.Creation;
using Client.Troops.Items;
using Client.UI.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Technology;

/// <summary>Troop creation: the classes and their units, then one unit's detail, price and form button.</summary>
public sealed class CreationWindow : Feature
{
    const float ItemWidth = UIWindowArmyTroopsCreate.ItemWidth;
    const float ItemHeight = UIWindowArmyTroopsCreate.ItemHeight;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowArmyTroopsCreate>(LayOut);

    static void LayOut(UIWindowArmyTroopsCreate window, Panel root)
    {
        root.Backdrop();
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.6f));
        var top = root.Group("Top").Across(Alignment.UpperCenter, 72);
        window.exitButton = top.Secondary(icon: Icons.Back).At(Alignment.MiddleLeft, 16, 0, 152, 44);
        var titles = top.Column(gap: 0).At(Alignment.MiddleCenter, 0, 0, 520, 64);
        window.windowTitle1 = titles.Text(look: TextLook.Heading).OneLine().Centered().Sized(height: 36);
        window.windowTitle = titles.Text(look: TextLook.Subheading).OneLine().Centered().Sized(height: 24);
        var currencies = top.Row(gap: 8).At(Alignment.MiddleRight, -16, 0, 376, 40).Aligned(Alignment.MiddleRight);
        window.medalResourceBar = currencies.ResourceBar(Emblems.Medal);
        window.moneyResourceBar = currencies.ResourceBar(Emblems.Money);

        Choice(window, root.Group("SelectCompany").Fill(new Edges(16, 16, 16, 88)));
        SetUp(window, root.Group("SetUpCompany").Fill(new Edges(16, 16, 16, 88)));
        Item(window, root.Group("Templates").Hidden());
    }

    static void Choice(UIWindowArmyTroopsCreate window, Panel pane)
    {
        window.selectCompanyAnchor = pane.Object;
        var classes = pane.Group("Classes").At(Alignment.UpperCenter, -254, 0, 232, 3 * 72);
        var army = classes.Group("Army").Fill().AsColumn(gap: 8);
        window.armyAnchor = army.Object;
        (window.infantryChoiceButton, window.infantryChoiceTexture, window.infantryChoiceArrow, var infantry) = Class(
            army,
            "TroopsForm_Lable_Infantry",
            "icon_lightunits _xiao_"
        );
        (window.armorChoiceButton, window.armorChoiceTexture, window.armorChoiceArrow, var armour) = Class(
            army,
            "TroopsForm_Lable_Armour",
            "icon_armor_xiao_"
        );
        (window.artilieryChoiceButton, window.artilieryChoiceTexture, window.artilieryChoiceArrow, var artillery) =
            Class(army, "TroopsForm_Lable_Artillery", "icon_artillery_xiao_");
        var air = classes.Group("Air").Fill().AsColumn(gap: 8);
        window.airAnchor = air.Object;
        (window.airChoiceButton, window.airChoiceTexture, window.airChoiceArrow, var aircraft) = Class(
            air,
            "TroopsForm_Lable_Air",
            "icon_aircraft_xiao_"
        );
        (window.infantryNewUnitHints, window.armorNewUnitHints, window.artilieryNewUnitHints, window.airNewUnitHints) =
            ([infantry], [armour], [artillery], [aircraft]);

        var list = pane.List().At(Alignment.UpperCenter, 124, 0, ItemWidth + 32, 536);
        var content = list.Content!;
        content.SceneObject.GetComponent<LayoutGroup>()!.Padding = new Edges(0, 0);
        content.SceneObject.GetComponent<ContentFitter>()?.Destroy();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        content.SizeDelta = new(ItemWidth, 0);
        window.unitSelectItemAnchor = content;
    }

    static (Button, UIIcon, UIIcon, SceneObject) Class(Panel column, string key, string signStem)
    {
        var plate = column.Group("Class").Sized(232, 64);
        var button = plate.AsButton<Button>(Skin.Card);
        var texture = plate.NamedIcon(40, TechnologySpritesFor(signStem + "2")).At(Alignment.MiddleLeft, 12, 0);
        texture.m_icon.Color = Palette.Muted;
        var arrow = plate.Picture(Skin.CardChosen).Named("Chosen").Fill().With<UIIcon>();
        arrow.Inside.Icon(TechnologySpritesFor(signStem + "1"), 40, Palette.Gold).At(Alignment.MiddleLeft, 12, 0);
        plate
            .Text(key, TextLook.Subheading with { Size = 22, Color = Palette.Parchment })
            .OneLine()
            .At(Alignment.MiddleLeft, 64, 0, 152, 40);
        var pill = plate.BadgePill("", Palette.Rust).At(Alignment.UpperRight, 6, 6);
        pill.Object.SetActive(false);
        return (button, texture, arrow, pill.Object);
    }

    static Sprite TechnologySpritesFor(string name) => TechnologySprites.PageSigns.Single(sign => sign.Name == name);

    static void SetUp(UIWindowArmyTroopsCreate window, Panel pane)
    {
        window.setUpCompanyAnchor = pane.Object;
        window.backSelectCompany = pane.Secondary("TroopsForm_Button_Back", Icons.Back)
            .At(Alignment.UpperLeft, 0, 0, 168, 44);

        var stage = pane.Group("Stage").At(Alignment.UpperLeft, 0, -56, 560, 480).Backed(Skin.Well);
        window.unlockNewUnitModel = stage.Group("Model").At(Alignment.MiddleCenter, 0, -24, 544, 287).With<RawImage>();
        window.unitModelTrigerObj = stage.Picture(Skin.Blank).Named("Drag").Fill();
        window.unitModelTrigerObj.CatchesPointer = true;
        var header = stage.Row(gap: 12).At(Alignment.UpperLeft, 16, -16, 528, 64);
        var quality = header.Group("Quality").Sized(56, 56);
        window.unitQulityBackground = quality.Picture(Skin.Rim).Named("Background").Fill().With<UIIcon>();
        window.unitQualityIcon = quality.NamedIcon(44).At(Alignment.MiddleCenter);
        var names = header.Column(gap: 0).Grow();
        window.troopName = names.Text(look: TextLook.Heading with { Size = 26 }).OneLine().Sized(height: 32);
        var kind = names.Row(gap: 8).Sized(height: 24);
        window.unitTypeIcon = kind.NamedIcon(22);
        window.unitModelName = kind.Text(look: TextLook.Subheading).OneLine().Grow();

        var side = pane.Card().At(Alignment.UpperRight, 0, -56, 528, 480);
        side.Subheading("TroopsForm_Lable_About").OneLine().Sized(height: 28);
        window.unitFeatures = side.Text(look: TextLook.Body).Sized(height: 168);
        window.unitFeatures.SceneObject.RequireComponent<Label>().Wrap = true;
        window.unitFeatures.SceneObject.RequireComponent<Label>().Alignment = Alignment.UpperLeft;
        side.Divider();
        side.Subheading("G_TroopsInfo_Lable_Cost").OneLine().Sized(height: 28);
        var costs = side.Row(gap: 24, padding: 8).Sized(height: 72).Aligned(Alignment.MiddleCenter).Backed(Skin.Paper);
        window.createCostResearch = costs.ResearchPoints();
        window.createCostBlueprint = costs.ResearchPoints();
        window.createCostResource = costs.ResourceLabel(Emblems.Money);
        side.Space();
        var form = side.Group("Form").Sized(height: 64);
        window.canUpgradeAnchor = form.Group("CanForm").Fill().Object;
        window.setUpButton = new Panel(window.canUpgradeAnchor)
            .Primary(icon: Icons.Plus)
            .At(Alignment.MiddleCenter, 0, 0, 280, 56);
        window.unUpgradeTextHint = form.Text(look: TextLook.Subheading with { Color = Palette.Bad })
            .OneLine()
            .Centered()
            .Fill();
    }

    static void Item(UIWindowArmyTroopsCreate window, Panel shelf)
    {
        var plate = shelf.Group("UnitItem").Sized(ItemWidth, ItemHeight - 8);
        var item = plate.With<UITroopCreatePreviewItem>();
        plate.AsButton<Button>(Skin.Card);
        var picture = plate.Group("Picture").At(Alignment.MiddleLeft, 12, 0, 168, 128).Backed(Skin.Well);
        item.unitModelIcon = picture.Picture(Skin.Blank).Named("Icon").Fill(6).With<UIIcon>();
        item.unitModelIcon.m_icon.PreserveAspect = true;
        item.unitQualityIcon = picture.NamedIcon(28).At(Alignment.UpperLeft, 2, -2);
        item.unitTypeIcon = picture.NamedIcon(22).At(Alignment.UpperRight, -4, -4);

        var facts = plate.Column(gap: 2).At(Alignment.UpperLeft, 192, -8, 256, 144);
        item.unitModelName = facts
            .Text(look: TextLook.Subheading with { Size = 22, Color = Palette.Parchment })
            .OneLine()
            .Sized(height: 26);
        item.unitFeature = facts.Text(look: TextLook.Note with { Size = 14 }).Sized(height: 60);
        item.unitFeature.SceneObject.RequireComponent<Label>().Wrap = true;
        var cost = facts.Group("Cost").Sized(height: 48).Backed(Skin.Paper);
        item.createCostAnchor = cost.Object;
        item.costHint = cost.Text(look: TextLook.Note with { Size = 14, Color = Palette.Ink })
            .OneLine()
            .At(Alignment.MiddleLeft, 8, 0, 48, 20);
        var points = cost.Column(gap: 0).At(Alignment.MiddleLeft, 56, 0, 96, 44);
        item.createPointsHintText = points
            .Text(look: TextLook.Note with { Size = 14 })
            .OneLine()
            .Sized(height: 14)
            .Hidden();
        item.points = points.ResearchPoints(TextLook.Number with { Size = 18 });
        var money = cost.Column(gap: 0).At(Alignment.MiddleLeft, 152, 0, 100, 44);
        item.createResourcesHintText = money
            .Text(look: TextLook.Note with { Size = 14 })
            .OneLine()
            .Sized(height: 14)
            .Hidden();
        item.createNeedResource = money.ResourceLabel(Emblems.Money);

        var mask = plate.Group("Locked").Fill(2).Backed(Skin.Solid, Palette.Night.WithAlpha(0.55f));
        mask.Object.GetComponent<Image>()!.CatchesPointer = false;
        mask.Icon(Icons.Lock, 32, Palette.Muted).At(Alignment.MiddleLeft, 80, 0);
        item.unlockMask = mask.Object;
        item.unlockHint = plate
            .Text(look: TextLook.Subheading with { Color = Palette.Bad })
            .OneLine()
            .At(Alignment.LowerLeft, 192, 16, 256, 28);
        item.newUnlockHint = plate
            .BadgePill("Technology_Lable_New", Palette.Rust)
            .At(Alignment.UpperRight, -8, -8)
            .Object.RequireComponent<Image>();
        window.m_unitSelectItemObj = plate.Object;
    }
}
