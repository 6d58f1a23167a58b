/*
 * Lays out the troop creation window as two panes over the same room: the choice of a class with
 * its list of units, and one chosen unit with its model, properties, price and form button. LayOut
 * makes the background and the top bar, then calls Choice and SetUp for the panes and Item for the
 * list entry's sample; SetUp leaves parts of its pane to Skills and Properties. The methods hold
 * no unit data: they store what they make in the window's fields, which the window fills and
 * switches. Its lists are filled in order, so an index means the same property in each.
 */
using Client.Technology.Creation;
using Client.Technology.Tree;
using Client.Troops.Items;
using Client.UI.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Content.Troops.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Technology;

/// <summary>Troop creation: the classes and their units, then one unit's detail, price and form button.</summary>
public sealed class CreationWindow : Feature
{
    /// <summary>
    /// Both sizes come from the window's class, so that the list and the entry built here keep to
    /// what it declares.
    /// </summary>
    const float ItemWidth = UIWindowArmyTroopsCreate.ItemWidth;
    const float ItemHeight = UIWindowArmyTroopsCreate.ItemHeight;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowArmyTroopsCreate>(LayOut);

    static void LayOut(UIWindowArmyTroopsCreate window, Panel root)
    {
        root.Backdrop();
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        // Made after the picture and before the bar and the panes, so that it darkens the picture
        // alone.
        root.Shade(Palette.Night.WithAlpha(0.6f));
        var top = root.Group("Top").Across(Alignment.UpperCenter, 72);
        window.exitButton = top.Secondary(icon: Icons.Back).At(Alignment.MiddleLeft, 16, 0, 152, 44);
        var titles = top.Column(gap: 0).At(Alignment.MiddleCenter, 0, 0, 520, 64);
        // Mind the names: windowTitle1 is the larger, upper line and windowTitle the smaller one
        // below it. Together they take 36 + 24 = 60 of the column's 64.
        window.windowTitle1 = titles.Text(look: TextLook.Heading).OneLine().Centered().Sized(height: 36);
        window.windowTitle = titles.Text(look: TextLook.Subheading).OneLine().Centered().Sized(height: 24);
        var currencies = top.Row(gap: 8).At(Alignment.MiddleRight, -16, 0, 376, 40).Aligned(Alignment.MiddleRight);
        window.medalResourceBar = currencies.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold");
        window.moneyResourceBar = currencies.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash");

        // Both panes get the same insets and so cover each other. The top one is the bar's 72 and
        // a gap of 16; on a screen 640 high this leaves 640 - 88 - 16 = 536 for a pane.
        Choice(window, root.Group("SelectCompany").Fill(new Edges(16, 16, 16, 88)));
        SetUp(window, root.Group("SetUpCompany").Fill(new Edges(16, 16, 16, 88)));
        // The group is hidden and not the entry itself, so that a copy of the entry under a
        // visible parent shows without being switched on.
        Item(window, root.Group("Templates").Hidden());
    }

    static void Choice(UIWindowArmyTroopsCreate window, Panel pane)
    {
        window.selectCompanyAnchor = pane.Object;
        // Centred 254 left of the middle and 232 wide, so it runs from -370 to -138. The height
        // holds three plates: 3 * 64 and two gaps of 8 make 208 of the 216.
        var classes = pane.Group("Classes").At(Alignment.UpperCenter, -254, 0, 232, 3 * 72);
        var army = classes.Group("Army").Fill().AsColumn(gap: 8);
        window.armyAnchor = army.Object;
        (window.infantryChoiceButton, window.infantryChoiceTexture, window.infantryChoiceArrow, var infantry) = Class(
            army,
            "TroopsForm_Lable_Infantry",
            ClassSigns.Infantry
        );
        (window.armorChoiceButton, window.armorChoiceTexture, window.armorChoiceArrow, var armour) = Class(
            army,
            "TroopsForm_Lable_Armour",
            ClassSigns.Armour
        );
        (window.artilieryChoiceButton, window.artilieryChoiceTexture, window.artilieryChoiceArrow, var artillery) =
            Class(army, "TroopsForm_Lable_Artillery", ClassSigns.Artillery);
        // Lies in the same place as the army's column, so only one of the two anchors can be shown
        // without overlap.
        var air = classes.Group("Air").Fill().AsColumn(gap: 8);
        window.airAnchor = air.Object;
        (window.airChoiceButton, window.airChoiceTexture, window.airChoiceArrow, var aircraft) = Class(
            air,
            "TroopsForm_Lable_Air",
            ClassSigns.Air
        );
        (window.infantryNewUnitHints, window.armorNewUnitHints, window.artilieryNewUnitHints, window.airNewUnitHints) =
            ([infantry], [armour], [artillery], [aircraft]);

        // As high as the pane on a screen 640 high. The 32 over the entry's width leave 16 on
        // either side of it.
        var list = pane.List().At(Alignment.UpperCenter, 124, 0, ItemWidth + 32, 536);
        var content = list.Content!;
        // The next steps take the content's size out of the list's hands: no padding shifts the
        // entries, and without the fitter the content no longer follows its children. A missing
        // fitter is allowed, a missing layout group is not.
        content.SceneObject.GetComponent<LayoutGroup>()!.Padding = new Edges(0, 0);
        content.SceneObject.GetComponent<ContentFitter>()?.Destroy();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        // With both anchors on one point, the delta is the size itself: one entry wide and 0 high.
        // Whoever fills the list must set the height; it then grows downwards, since the pivot is
        // at the top.
        content.SizeDelta = new(ItemWidth, 0);
        window.unitSelectItemAnchor = content;
    }

    /// <summary>
    /// One class's plate, returned as its button, its plain sign, its mark when chosen and its pill
    /// for new units, in the order in which Choice unpacks them. The stem must have both an Other
    /// and a Shown sign among the page signs.
    /// </summary>
    static (Button, UIIcon, UIIcon, SceneObject) Class(Panel column, string key, string signStem)
    {
        var plate = column.Group("Class").Sized(232, 64);
        var button = plate.AsButton<Button>(Skin.Card);
        var texture = plate
            .NamedIcon(40, TechnologySpritesFor(ClassSigns.Other(signStem)))
            .At(Alignment.MiddleLeft, 12, 0);
        // The plain sign is muted, so that the golden one of the chosen plate stands out.
        texture.m_icon.Color = Palette.Muted;
        // A whole frame over the plate rather than an arrow. Its golden sign has the size and
        // place of the muted one and covers it, so the window need only switch this one object.
        var arrow = plate.Picture(Skin.CardChosen).Named("Chosen").Fill().With<UIIcon>();
        arrow
            .Inside.Icon(TechnologySpritesFor(ClassSigns.Shown(signStem)), 40, Palette.Gold)
            .At(Alignment.MiddleLeft, 12, 0);
        plate
            .Text(key, TextLook.Subheading with { Size = 22, Color = Palette.Parchment })
            .OneLine()
            .At(Alignment.MiddleLeft, 64, 0, 152, 40);
        var pill = plate.BadgePill("", Palette.Rust).At(Alignment.UpperRight, 6, 6);
        // Off until the window switches it on through the class's list of hints.
        pill.Object.SetActive(false);
        return (button, texture, arrow, pill.Object);
    }

    /// <summary>
    /// Single throws when no sign or more than one has the name, so a mistyped stem stops the
    /// layout instead of leaving a blank sign.
    /// </summary>
    static Sprite TechnologySpritesFor(string name) => TechnologySprites.PageSigns.Single(sign => sign.Name == name);

    static void SetUp(UIWindowArmyTroopsCreate window, Panel pane)
    {
        window.setUpCompanyAnchor = pane.Object;
        window.backSelectCompany = pane.Secondary("TroopsForm_Button_Back", Icons.Back)
            .At(Alignment.UpperLeft, 0, 0, 168, 44);

        // Starts 56 down, below the back button's 44 and a gap of 12, and its 480 reach the pane's
        // foot at 536. The card on the right has the same top and height.
        var stage = pane.Group("Stage").At(Alignment.UpperLeft, 0, -56, 560, 480).Backed(Skin.Well);
        // The unit's rows place the model's picture from the middle of the screen, as on the troop detail.
        var models = pane.Group("ModelLayer").At(Alignment.MiddleCenter, 0, ScreenMiddleAbovePane, 0, 0);
        window.unlockNewUnitModel = models.Group("Model").At(Alignment.MiddleCenter, 0, 0, 544, 287).With<RawImage>();
        // The model's layer comes after the stage and lies over it, so it must let the pointer
        // through to the drag area below.
        window.unlockNewUnitModel.CatchesPointer = false;
        // An invisible picture over the whole stage that takes the drags which turn to the model.
        // It comes before the header and the skills, so that these lie over it and keep their own
        // clicks.
        window.unitModelTrigerObj = stage.Picture(Skin.Blank).Named("Drag").Fill();
        window.unitModelTrigerObj.CatchesPointer = true;
        var header = stage.Row(gap: 12).At(Alignment.UpperLeft, 16, -16, 528, 64);
        var quality = header.Group("Quality").Sized(56, 56);
        window.unitQulityBackground = quality.Picture(Skin.Rim).Named("Background").Fill().With<UIIcon>();
        window.unitTypeIcon = quality.NamedIcon(36).At(Alignment.MiddleCenter);
        window.unitQualityIcon = quality.NamedIcon(22).At(Alignment.LowerRight, 6, -6, 22, 22);
        var names = header.Column(gap: 0).Grow();
        window.troopName = names.Text(look: TextLook.Heading with { Size = 26 }).OneLine().Sized(height: 32);
        window.unitModelName = names.Text(look: TextLook.Subheading).OneLine().Sized(height: 24);
        Skills(window, stage);

        var side = pane.Card().At(Alignment.UpperRight, 0, -56, 528, 480);
        // The card's 528 by 480 less 16 on each side give 496 by 448. From the top, the features
        // end at 52, the head takes 58 to 86, the rows 88 to 256 and the extras 260 to 288; from
        // the foot, the form takes 60 and the costs 64 to 124. A taller part needs the others
        // moved.
        var inside = side.Group("Inside").Fill(new Edges(16));
        window.unitFeatures = inside.Text(look: TextLook.Body).Named("Features").At(Alignment.UpperLeft, 0, 0, 496, 52);
        // The features can need more than one line, so wrapping is set on the label, and the text
        // starts at the top of its box.
        window.unitFeatures.SceneObject.RequireComponent<Label>().Wrap = true;
        window.unitFeatures.SceneObject.RequireComponent<Label>().Alignment = Alignment.UpperLeft;
        Properties(window, inside);
        var costs = inside
            .Row(gap: 24, padding: 8)
            .Named("Costs")
            .At(Alignment.LowerCenter, 0, 64, 496, 60)
            .Aligned(Alignment.MiddleCenter)
            .Backed(Skin.Paper);
        // The points' picture is the unit's own, which says nothing of what is counted: a caption names them, in ink
        // on the paper behind the costs.
        window.createCostResearch = costs.ResearchPoints(
            caption: "TroopsUpgrade_Cost_Points",
            captionColor: Palette.Ink
        );
        window.createCostBlueprint = costs.ResearchPoints(
            caption: "TroopsUpgrade_Cost_Blueprints",
            captionColor: Palette.Ink
        );
        // Needs no caption, unlike the points, because the money emblem tells what is counted.
        window.createCostResource = costs.ResourceLabel(Emblems.Money);
        var form = inside.Group("Form").At(Alignment.LowerCenter, 0, 0, 496, 60);
        // The button stands under an anchor of its own, so that the window can hide it while the
        // hint, which fills the same room, says why the unit cannot be formed.
        window.canUpgradeAnchor = form.Group("CanForm").Fill().Object;
        window.setUpButton = new Panel(window.canUpgradeAnchor)
            .Primary(icon: Icons.Plus)
            .At(Alignment.MiddleCenter, 0, 0, 280, 56);
        window.unUpgradeTextHint = form.Text(look: TextLook.Subheading with { Color = Palette.Bad })
            .OneLine()
            .Centered()
            .Fill();
    }

    /// <summary>
    /// Six rows make 168, which fits between the head and the extras; a change here moves the foot
    /// of the rows but not the extras at 260.
    /// </summary>
    const float PropertyRowHeight = 28;

    /// <summary>The points' picture on a list entry's price, small enough to stand under its caption.</summary>
    const float PricePicture = 24;

    /// <summary>The pane leaves 88 at the top of the screen and 16 at the bottom, so its middle is 36 below the screen's.</summary>
    const float ScreenMiddleAbovePane = 36;

    /// <summary>The unit's level, a row a property with its bar and measured value, the weathers and the reach.</summary>
    static void Properties(UIWindowArmyTroopsCreate window, Panel inside)
    {
        var head = inside.Group("PropertyHead").At(Alignment.UpperLeft, 0, -58, 496, 28);
        head.Text("G_TroopsInfo_Lable_Properties", TextLook.Subheading)
            .Local()
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, 300, 28);
        window.lv1 = head.Text(look: TextLook.Number with { Size = 20, Color = Palette.Gold })
            .OneLine()
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.MiddleRight, 0, 0, 160, 28);
        var rows = inside.Group("Properties").At(Alignment.UpperLeft, 0, -88, 496, 6 * PropertyRowHeight);
        // Each pass adds one title, one bar and one value, so entry i of the three lists belongs
        // to row i. The fourth row, i = 3, stands at -3 * 28 = -84.
        for (int i = 0; i < 6; i++)
        {
            var row = rows.Group($"Property{i + 1}")
                .At(Alignment.UpperLeft, 0, -i * PropertyRowHeight, 496, PropertyRowHeight);
            window.propertyTitleLists.Add(
                row.Text(look: TextLook.Body with { Size = 16, Color = Palette.Muted })
                    .OneLine()
                    .At(Alignment.MiddleLeft, 0, 0, 120, PropertyRowHeight)
            );
            // Across the row's 496 units the title takes 0 to 120, the bar 128 to 368 and the
            // value 384 to 496.
            var bar = UnitItems.Gauge(row, Palette.Olive, 12);
            bar.At(Alignment.MiddleLeft, 128, 0, 240, 12);
            bar.background!.SceneObject.SetActive(false);
            window.propertySliders.Add(bar);
            window.propertyProgressValueLists.Add(
                row.Counter(TextLook.Number with { Size = 18 })
                    .Aligned(Alignment.MiddleRight)
                    .At(Alignment.MiddleRight, 0, 0, 112, PropertyRowHeight)
            );
        }
        var extras = inside.Row(gap: 8).Named("Extras").At(Alignment.UpperLeft, 0, -260, 496, 28);
        // This list and the next hold a single label each, unlike the six entries of the lists
        // above, so only index 0 is valid in them.
        window.propertyValueLists = [extras.Text(look: TextLook.Body).OneLine().Sized(80)];
        window.propertyTextLists = [extras.Text(look: TextLook.Body).OneLine().Sized(80)];
        window.landText = extras.Text(look: TextLook.Body).OneLine().Sized(80);
        var weather = extras.Row(gap: 2).Named("Weather").Grow();
        window.weatherIconAnchor = weather.Object;
        // The sample stays hidden in the row that it is a pattern for, and UICopy gets it from
        // here.
        weather.With<UICopy>().sample = TroopParts.Hidden(TroopParts.WeatherSample(weather));
        window.canUpgradeMaxLevel = inside
            .Text(look: TextLook.Body with { Color = Palette.Good })
            .Named("Reach")
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, -266, 496, 80);
    }

    /// <summary>What the unit unlocks, along the foot of the stage under the model, and where their card opens.</summary>
    static void Skills(UIWindowArmyTroopsCreate window, Panel stage)
    {
        // Stands at 100 from the foot, just where the row of skills, 4 + 96, ends.
        window.skillHintText = stage
            .Text(look: TextLook.Subheading)
            .OneLine()
            .At(Alignment.LowerLeft, 16, 100, 300, 26);
        var row = stage.Row(gap: 0).Named("SkillItems").At(Alignment.LowerLeft, 8, 4, 544, 96);
        // Five slots of 104 take 520 of the row's 544. The window finds them in its list in order
        // from the left.
        for (int i = 0; i < 5; i++)
            window.unitSkillItemLists.Add(TroopParts.SkillItem(row, i, size: 56, width: 104));
        // Only a point to open the card at, so its size of 10 by 10 does not matter to the card's.
        window.skillDecAnchor = stage.Group("SkillTip").At(Alignment.LowerLeft, 300, 240, 10, 10).Object;
    }

    static void Item(UIWindowArmyTroopsCreate window, Panel shelf)
    {
        // Lower than ItemHeight by 8, which leaves that gap between entries set ItemHeight apart.
        var plate = shelf.Group("UnitItem").Sized(ItemWidth, ItemHeight - 8);
        var item = plate.With<UITroopCreatePreviewItem>();
        plate.AsButton<Button>(Skin.Card);
        var picture = plate.Group("Picture").At(Alignment.MiddleLeft, 12, 0, 168, 128).Backed(Skin.Well);
        item.unitModelIcon = picture.Picture(Skin.Blank).Named("Icon").Fill(6).With<UIIcon>();
        item.unitModelIcon.m_icon.PreserveAspect = true;
        item.unitQualityIcon = picture.NamedIcon(28).At(Alignment.UpperLeft, 2, -2);
        item.unitTypeIcon = picture.NamedIcon(22).At(Alignment.UpperRight, -4, -4);

        // Starts 12 right of the picture, which ends at 12 + 168 = 180. The name, the feature and
        // the cost with two gaps of 2 take 26 + 60 + 48 + 4 = 138 of the 144.
        var facts = plate.Column(gap: 2).At(Alignment.UpperLeft, 192, -8, 256, 144);
        item.unitModelName = facts
            .Text(look: TextLook.Subheading with { Size = 22, Color = Palette.Parchment })
            .OneLine()
            .Sized(height: 26);
        item.unitFeature = facts.Text(look: TextLook.Note with { Size = 14 }).Sized(height: 60);
        item.unitFeature.SceneObject.RequireComponent<Label>().Wrap = true;
        var cost = facts.Group("Cost").Sized(height: 48).Backed(Skin.Paper);
        // Holds both prices, so that they can be shown or hidden as one.
        item.createCostAnchor = cost.Object;
        // Each price stands under the name of what it counts, which says more than a word for both: the points' picture
        // is the unit's own and names nothing. The prices keep their places on every entry, so that the list reads in
        // columns.
        item.costHint = cost.Text(look: TextLook.Note with { Size = 14, Color = Palette.Ink })
            .OneLine()
            .At(Alignment.MiddleLeft, 8, 0, 48, 20)
            .Hidden();
        // The points take 8 to 136 and the money 144 to 252 of the 256. In each column the
        // caption's 20 and the picture's 24 fit into the 46.
        var points = cost.Column(gap: 0).At(Alignment.MiddleLeft, 8, 0, 128, 46);
        item.createPointsHintText = points
            .Text(look: TextLook.Note with { Size = 14, Color = Palette.Ink })
            .OneLine()
            .Sized(height: 20);
        item.points = points.ResearchPoints(TextLook.Number with { Size = 18 }, size: PricePicture);
        var money = cost.Column(gap: 0).At(Alignment.MiddleLeft, 144, 0, 108, 46);
        item.createResourcesHintText = money
            .Text(look: TextLook.Note with { Size = 14, Color = Palette.Ink })
            .OneLine()
            .Sized(height: 20);
        item.createNeedResource = money.ResourceLabel(Emblems.Money, PricePicture, TextLook.Number with { Size = 18 });

        var mask = plate.Group("Locked").Fill(2).Backed(Skin.Solid, Palette.Night.WithAlpha(0.55f));
        // The mask lies over the entry's button; if it caught the pointer, a locked entry could
        // not be clicked.
        mask.Object.GetComponent<Image>()!.CatchesPointer = false;
        // Centred on the unit's picture: 80 + 16 = 96, as is 12 + 84.
        mask.Icon(Icons.Lock, 32, Palette.Muted).At(Alignment.MiddleLeft, 80, 0);
        item.unlockMask = mask.Object;
        // Made after the mask, as is the pill for new units, so that neither is dimmed by it.
        item.unlockHint = plate
            .Text(look: TextLook.Subheading with { Color = Palette.Bad })
            .OneLine()
            .At(Alignment.LowerLeft, 192, 16, 256, 28);
        // The field takes the pill's image, not its label or scene object.
        item.newUnlockHint = plate
            .BadgePill("Technology_Lable_New", Palette.Rust)
            .At(Alignment.UpperRight, -8, -8)
            .Object.RequireComponent<Image>();
        window.m_unitSelectItemObj = plate.Object;
    }
}
