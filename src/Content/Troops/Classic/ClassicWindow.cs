/*
 * Builds the troop detail window in code and hands each part that the screen later fills, shows or
 * hides to a field of UIWindowTroopsShow. AddAssets registers LayOut, which lays out the left side
 * and the card, then gives one body rectangle to Info, Advance and Elite; their pages lie on top
 * of one another, with Info alone shown at first. The steps pass their results on through the
 * window object, so a later step may read what an earlier one stored. Templates relies on this: it
 * puts samples into copiers that Advance and Elite have made, and has to run after both.
 */
using Client.Home.Buildings.Items;
using Client.Troops.Classic;
using Client.Troops.Items;
using Client.UI.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Content.Troops.Windows;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Classic;

/// <summary>
/// The classic troop detail over the base: the troop stands out in its bay on the left, its name, stars and repair
/// clock above and below it, and on the right a card of properties over three tabs.
/// </summary>
public sealed class ClassicWindow : Feature
{
    const float CardWidth = 540;
    /// <summary>
    /// The body starts 300 below the card's top and is 244 high, so it ends at 544 and leaves 16 of
    /// these 560 beneath it. Keep that sum in step when either height changes.
    /// </summary>
    const float CardHeight = 560;
    /// <summary>
    /// The width left between margins of 20 at both sides, here 500. Rows of fixed parts have to
    /// fit it: the three tabs take 3 * 160 + 2 * 8 = 496.
    /// </summary>
    const float Inner = CardWidth - 40;
    /// <summary>
    /// Each row takes 32, so this count pushes the line of extras down towards the divider at -290.
    /// Five rows, for example, would put the extras at -230 to -260, still clear of it.
    /// </summary>
    const int Rows = TroopParts.PropertyRows;
    /// <summary>
    /// Lines stand 28 apart from 134 down the body, so the third ends at 216, and a fourth would
    /// reach the body's very foot at 244.
    /// </summary>
    const int ExploitRows = 3;
    /// <summary>
    /// Just the loop in Info follows this count. The widths 3 * 60 + 8 and 188 there are written
    /// out for three slots and must change with it.
    /// </summary>
    const int SkillSlots = 3;
    /// <summary>
    /// Counted down from the card's top. The divider hangs from it too: 10 higher and 8 thick, it
    /// leaves a gap of 2 above the pages.
    /// </summary>
    const float BodyTop = -300;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowTroopsShow>(LayOut);

    static void LayOut(UIWindowTroopsShow window, Panel root)
    {
        // The base shows through, with the troop standing out in its bay; the title, over the bright field, keeps a dark
        // edge, where the plain heading's gold was pale on the sunlit ground.
        window.windowTitle = root.Text(look: TextLook.Heading with { Outline = true })
            .OneLine()
            .At(Alignment.UpperLeft, 24, -14, 460, 40);
        window.exitButton = root.Secondary().Named("Exit").At(Alignment.UpperRight, -16, -12, 132, 44);
        NameCard(window, root.Group("NameCard").At(Alignment.UpperLeft, 24, -64, 420, 108).Backed(Skin.Well));
        Stars(window, root.Group("Stars").At(Alignment.UpperLeft, 24, -180, 420, 64));
        Repair(window, root.Group("Repair").At(Alignment.LowerLeft, 24, 20, 420, 72));
        var card = root.Group("Card").At(Alignment.MiddleRight, -16, -26, CardWidth, CardHeight).Backed(Skin.Card);
        Tabs(window, card);
        Properties(window, card);
        // All three pages fill this one rectangle, so a tab is changed by hiding one page and
        // showing another, with nothing to move.
        var body = card.Group("Body").At(Alignment.UpperLeft, 20, BodyTop, Inner, 244);
        Info(window, body);
        Advance(window, body);
        Elite(window, body);
        // It belongs to the body and not to a page, so it stays in sight when a page is hidden.
        // Being made after the pages, it also stands in front of them.
        window.limitHint = body.Text(look: TextLook.Subheading with { Color = Palette.Gold })
            .Centered()
            .At(Alignment.MiddleCenter, 0, 0, Inner - 40, 80)
            .Hidden();
        // The field holds the text's wrapper; wrapping is set on the Label beside it on the same
        // object. With it, a long sentence breaks within the 460 of width instead of running out
        // over the card.
        window.limitHint.SceneObject.RequireComponent<Label>().Wrap = true;
        Coverflow(window, root);
        // Runs after Advance and Elite because it looks up the copiers on their anchors; before
        // them those fields would not be set yet. The shelf is hidden, so the samples themselves
        // do not show on the screen.
        Templates(window, root.Group("Templates").Hidden());
    }

    /// <summary>
    /// The two icons keep to the left 60 units and the texts start at 64. The model and type names
    /// end at 284, short of the level letters, which begin at 420 - 86 - 30 = 304.
    /// </summary>
    static void NameCard(UIWindowTroopsShow window, Panel card)
    {
        window.unitQualityIcon = card.NamedIcon(24).At(Alignment.UpperLeft, 16, -14, 24, 24);
        window.unitTypeIcon = card.NamedIcon(44).At(Alignment.UpperLeft, 10, -44, 44, 44);
        // Name and pencil share this group, so hiding renameAnchor takes both away together.
        var rename = card.Group("Rename").At(Alignment.UpperLeft, 64, -8, 320, 40);
        window.renameAnchor = rename.Object;
        window.troopName = rename
            .Text(look: TextLook.Heading with { Size = 28 })
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, 264, 40);
        window.renameButton = rename.IconButton(Icons.Edit, 36).Named("Rename").At(Alignment.MiddleRight, 0, 0);
        window.unitModelName = card.Text(look: TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 64, -50, 220, 28);
        window.unitTypeName = card.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 64, -78, 220, 24);
        card.Label(ZRData.Texts.Amounts.LevelLetters, TextLook.Note with { Color = Palette.Brass })
            .At(Alignment.UpperRight, -86, -58, 30, 24);
        window.lv1 = card.Text(look: TextLook.Number with { Size = 30, Color = Palette.Gold })
            .OneLine()
            .At(Alignment.UpperRight, -16, -46, 68, 40);
    }

    static void Stars(UIWindowTroopsShow window, Panel stars)
    {
        window.unitStarInfoAnchor = stars.Object;
        stars.Backed(Skin.Pill, Palette.Night.WithAlpha(0.6f));
        // Five empty places under the stars, so that a troop shows how many it may still earn.
        var places = stars
            .Row(gap: 0)
            .Named("Places")
            .At(Alignment.MiddleLeft, 12, 0, 280, 52)
            .Aligned(Alignment.MiddleLeft);
        for (int i = 0; i < 5; i++)
            places.Icon(Emblems.StarEmpty, 52, Palette.Steel);
        // Has the same place, size and gap as the empty places above and is made after them, so
        // the first star put here covers the first empty place, and so on. Change both rows
        // together, or the stars will slip off their places.
        window.unitStarAnchor = stars
            .Row(gap: 0)
            .Named("BigStars")
            .At(Alignment.MiddleLeft, 12, 0, 280, 52)
            .Aligned(Alignment.MiddleLeft)
            .Object;
        // Five small stars need 5 * 18 + 4 * 1 = 94 of the 100 units, and fewer gather at the
        // right edge.
        window.unitSmallStarAnchor = stars
            .Row(gap: 1)
            .Named("SmallStars")
            .At(Alignment.MiddleRight, -16, 0, 100, 18)
            .Aligned(Alignment.MiddleRight)
            .Object;
    }

    /// <summary>The repair clock; its plate belongs to the bar's group, which the screen hides with no repair under way.</summary>
    static void Repair(UIWindowTroopsShow window, Panel panel)
    {
        // The anchor is the whole panel, so hiding it removes the hint and the button as well as
        // the clock.
        window.recoverTimeAnchor = panel.Object;
        var clock = panel.Group("Clock").Fill().Backed(Skin.Well);
        window.timeLabel = clock
            .Text(look: TextLook.Number with { Size = 20 })
            .OneLine()
            .At(Alignment.UpperLeft, 140, -6, 120, 26);
        window.timeSlider = UnitItems.Gauge(clock, Palette.Sky, 12).At(Alignment.LowerLeft, 16, 14, 240, 12);
        window.repairHint = panel.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 16, -8, 120, 24);
        window.repairButton = panel
            .Primary("", Icons.Wrench)
            .Named("RepairButton")
            .At(Alignment.MiddleRight, -12, 0, 130, 48);
        // The price is a child of the button, so it shows and hides with it. It hangs below the
        // button and 14 below the panel, which fits because the panel stands 20 above the foot of
        // the screen.
        window.repairResource = new Panel(window.repairButton.SceneObject)
            .ResourceLabel(Emblems.Medal)
            .At(Alignment.LowerCenter, 0, -26, 120, 24);
    }

    static void Tabs(UIWindowTroopsShow window, Panel card)
    {
        var row = card.Row(gap: 8).Named("Tabs").At(Alignment.UpperLeft, 20, -14, Inner, 44);
        // The field names differ from the pages: upgradeInfoButton goes with the Advance page, and
        // elmentButton with Elite, whose page is held in risingStarAnchor.
        window.infoButton = TabButton(row, "Info");
        window.upgradeInfoButton = TabButton(row, "Advance");
        window.elmentButton = TabButton(row, "Elite");
    }

    /// <summary>
    /// Every tab starts in the unchosen look, black words on parchment. The picture and the Button
    /// sit on one object, so whoever holds the returned button can reach the picture to swap.
    /// </summary>
    static Button TabButton(Panel row, string name)
    {
        // The screen swaps the sprite of the button's own picture.
        var tab = row.Group(name).Sized(160, 44).Backed(ClassicSprites.OtherTab);
        var button = tab.With<Button>();
        tab.Text(look: TextLook.Subheading with { Size = 18, Color = Color.Black })
            .Centered()
            .OneLine()
            .Fill(new Edges(8, 4));
        return button;
    }

    static void Properties(UIWindowTroopsShow window, Panel card)
    {
        var list = card.Column(gap: 2).Named("Properties").At(Alignment.UpperLeft, 20, -68, Inner, Rows * 32);
        for (int i = 0; i < Rows; i++)
            PropertyRow(window, list.Group($"Property{i + 1}").Sized(height: 30));
        var extras = card.Row(gap: 8).Named("Extras").At(Alignment.UpperLeft, 20, -66 - Rows * 32 - 4, Inner, 30);
        // The first two extras go into one list and the third into another, so an index counts
        // within its own list. With gaps they take 304 of the 500, and the weather icons grow into
        // the remaining 196.
        window.propertyValueLists =
        [
            extras.Text(look: TextLook.Body).OneLine().Sized(90),
            extras.Text(look: TextLook.Body).OneLine().Sized(90),
        ];
        window.propertyTextLists = [extras.Text(look: TextLook.Body).OneLine().Sized(100)];
        var weather = extras.Row(gap: 2).Named("Weather").Grow();
        window.weatherIconAnchor = weather.Object;
        // The sample lives inside the row that its copies fill, so it is hidden to keep it from
        // standing there as an icon of its own.
        weather.With<UICopy>().sample = TroopParts.Hidden(TroopParts.WeatherSample(weather));
        card.Picture(Skin.Divider).At(Alignment.UpperLeft, 20, BodyTop + 10, Inner, 8);
    }

    /// <summary>Title, a bar over the later level's bar, the number, and the amount that the later level adds.</summary>
    static void PropertyRow(UIWindowTroopsShow window, Panel row)
    {
        // Each call adds exactly one entry to each of five lists: titles, later bars, present
        // bars, numbers and added amounts. Index i therefore means the same row in all of them,
        // which holds only while no part of a row is skipped.
        window.propertyTitleLists.Add(
            row.Text(look: TextLook.Subheading with { Size = 18 }).OneLine().At(Alignment.MiddleLeft, 0, 0, 130, 28)
        );
        var bars = row.Group("Bars").At(Alignment.MiddleLeft, 136, 0, 220, 14);
        // Made before the present bar so that it lies beneath. With the present bar at 0.6 and
        // this one at 0.8, their fills are 132 and 176 of 220 wide, and 44 of green show beyond
        // the brass once the track is hidden.
        var later = UnitItems.Gauge(bars, Palette.Good, 14).Fill();
        later.SceneObject.SetActive(false);
        window.propertyAddSliders.Add(later);
        var now = UnitItems.Gauge(bars, Palette.Brass, 14).Fill();
        // The track is a picture of its own, which paging hides so that the later bar shows beyond this one.
        var track = new Panel(now.SceneObject).Group("Track").Fill().Backed(Skin.Track);
        // As the last child the track would cover the fill; as the first it lies behind it.
        track.Object.SetAsFirstSibling();
        // The gauge's own picture would still hide the later bar after the track is gone, so it is
        // made clear and the track does its work.
        now.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        // Points the slider at the new track, so that hiding its background hides the track and
        // not the picture that is already clear.
        now.background = track.Object.GetComponent<Image>();
        window.propertySliders.Add(now);
        window.propertyProgressValueLists.Add(
            row.Counter(TextLook.Number with { Size = 20 })
                .Aligned(Alignment.MiddleRight)
                .At(Alignment.MiddleLeft, 362, 0, 64, 28)
        );
        var plus = row.Text(look: TextLook.Number with { Size = 18, Color = Palette.Good })
            .OneLine()
            .At(Alignment.MiddleLeft, 432, 0, 16, 28)
            .Hidden();
        // The amount is a child of the plus sign, and the window is given the plus alone. Showing
        // the plus shows both, and the number has to be reached through it.
        new Panel(plus.SceneObject)
            .Counter(TextLook.Number with { Size = 18, Color = Palette.Good })
            .Aligned(Alignment.MiddleLeft)
            .At(Alignment.MiddleLeft, 14, 0, 52, 28);
        window.propertyProgressAddValueLists.Add(plus);
    }

    static void Info(UIWindowTroopsShow window, Panel body)
    {
        var info = body.Group("Info").Fill();
        window.InfoAnchor = info.Object;
        var unlocks = info.Row(gap: 24).Named("Unlocks").At(Alignment.UpperLeft, 0, -4, Inner, 96);
        (window.featureLabel, window.featureIconBackground, window.featureIcon) = Unlock(unlocks, "Feature");
        // Three slots of 60 with two gaps of 4 make 188. With the two unlocks of 80, the info
        // button of 40 and three gaps of 24, the row takes 460 of the 500.
        var skills = unlocks.Group("Skills").Sized(3 * 60 + 8, 96);
        window.skillLabel = skills.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 0, 0, 180, 24);
        var slots = skills.Row(gap: 4).Named("Slots").At(Alignment.UpperLeft, 0, -28, 188, 60);
        for (int i = 0; i < SkillSlots; i++)
        {
            var slot = slots.Group($"Slot{i + 1}").Sized(60, 60);
            window.skillIconBackgroundLists.Add(slot.Picture(ClassicSprites.SkillOff).Fill().With<UIIcon>());
            window.skillIconLists.Add(slot.NamedIcon(44, Icons.Star).At(Alignment.MiddleCenter));
        }
        (window.abilityLabel, window.abilityIconBackground, window.abilityIcon) = Unlock(unlocks, "Ability");
        window.skillDecButton = unlocks.IconButton(Icons.Info, 40).Named("SkillDec");
        // An empty point and not a visible panel. It lies outside the card: 20 of margin less 360
        // puts it 340 to the left of the card's edge.
        window.skillDecAnchor = info.Group("SkillTip").At(Alignment.UpperLeft, -360, 40, 10, 10).Object;
        var skillRow = info.Row(gap: 4).Named("UnitSkills").At(Alignment.UpperLeft, 0, -100, 200, 32);
        window.unitSkillAnchor = skillRow.Object;
        skillRow.With<UICopy>().sample = TroopParts.Hidden(skillRow.NamedIcon(32).SceneObject);
        info.Text("TroopsClassic_Lable_Exploits", TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 0, -108, 240, 24);
        // The lines stop at 300, and the disband button, 160 wide at the right, begins at 340, so
        // the two never meet though they share the same height.
        var exploits = info.Column(gap: 2).Named("Exploits").At(Alignment.UpperLeft, 0, -134, 300, ExploitRows * 28);
        for (int i = 0; i < ExploitRows; i++)
        {
            var line = exploits.Group($"Exploit{i + 1}").Sized(height: 26);
            window.infoTitleLists.Add(
                line.Text(look: TextLook.Body with { Size = 16 }).OneLine().At(Alignment.MiddleLeft, 0, 0, 200, 26)
            );
            window.infoValueLists.Add(
                line.Text(look: TextLook.Number with { Size = 18 })
                    .OneLine()
                    .Aligned(Alignment.MiddleRight)
                    .At(Alignment.MiddleRight, 0, 0, 90, 26)
            );
        }
        window.dissloveButton = info.Danger().Named("Disband").At(Alignment.LowerRight, 0, 4, 160, 48);
    }

    /// <summary>
    /// Returns label, background, icon in that order. The last two share a type, so a caller that
    /// swaps them still compiles and fills the wrong pictures.
    /// </summary>
    static (UILocalLabel, UIIcon, UIIcon) Unlock(Panel row, string name)
    {
        var group = row.Group(name).Sized(80, 96);
        var label = group.Text(look: TextLook.Note).OneLine().At(Alignment.UpperLeft, 0, 0, 80, 24);
        var plate = group.Group("Plate").At(Alignment.UpperLeft, 0, -28, 60, 60);
        // Both unlocks start on this plate; it draws the same well as AbilityOff, so the ability
        // looks right before its sprite is changed.
        var background = plate.Picture(ClassicSprites.FeatureOff).Fill().With<UIIcon>();
        // The name also picks the placeholder glyph: "Ability" gets the star, and any other name
        // gets the promotion mark.
        var icon = plate.NamedIcon(40, name == "Ability" ? Icons.Star : Icons.Promote).At(Alignment.MiddleCenter);
        return (label, background, icon);
    }

    /// <summary>
    /// Two columns: the model at the left is 196 wide and the costs take Inner - 212 = 288, which
    /// leaves 16 between them. The parts that depend on the troop, such as the paging arrows, the
    /// new skill and the blueprints, start hidden.
    /// </summary>
    static void Advance(UIWindowTroopsShow window, Panel body)
    {
        var advance = body.Group("Advance").Fill().Hidden();
        window.advanceAnchor = advance.Object;
        var model = advance.Group("Model").At(Alignment.UpperLeft, 0, 0, 196, 244);
        window.unitUpgradeModelIcon = model
            .Picture(Skin.Blank)
            .At(Alignment.UpperCenter, 0, -4, 140, 84)
            .With<UIIcon>();
        // Unit pictures need not have the frame's 140 by 84 shape; without this they would be
        // stretched to it.
        window.unitUpgradeModelIcon.m_icon.PreserveAspect = true;
        window.frontButton = model.IconButton(Icons.Left, 36).Named("Front").At(Alignment.UpperLeft, 0, -28).Hidden();
        window.nextButton = model.IconButton(Icons.Right, 36).Named("Next").At(Alignment.UpperRight, 0, -28).Hidden();
        window.unitUpgradeModelName = model
            .Text(look: TextLook.Subheading with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.UpperCenter, 0, -90, 196, 26);
        var skill = model.Group("NewSkill").At(Alignment.UpperLeft, 0, -120, 196, 44).Hidden();
        window.upgradeSkillAnchor = skill.Object;
        window.upgradeSkillIconLists = [skill.NamedIcon(36, Icons.Star).At(Alignment.MiddleLeft, 0, 0)];
        window.upgradeSkillHint = skill
            .Text(look: TextLook.Note with { Color = Palette.Good })
            .At(Alignment.MiddleLeft, 42, 0, 154, 44);
        window.upgradeSkillHint.SceneObject.RequireComponent<Label>().Wrap = true;
        var blueprints = model.Group("Blueprints").At(Alignment.LowerLeft, 0, 0, 196, 72).Hidden();
        window.blueprintItemAnchor = blueprints.Object;
        var content = blueprints.Row(gap: 4).Named("Content").Fill();
        window.blueprintContent = content.Object;
        // Left without a sample here; Templates gives it the blueprint card, whose height of 72
        // matches this strip.
        content.With<UICopy>();

        var right = advance.Group("Costs").At(Alignment.UpperRight, 0, 0, Inner - 212, 244);
        // Room for four gains of 36, ending at 144. The price begins at 244 - 56 - 36 = 152, so a
        // fifth gain would run into it.
        var rows = right.Column(gap: 0).Named("Gains").At(Alignment.UpperLeft, 0, 0, Inner - 212, 4 * 36);
        window.upgradePropertyAnchor = rows.Object;
        rows.With<UICopy>();
        var price = right
            .Row(gap: 12)
            .Named("Price")
            .At(Alignment.LowerLeft, 0, 56, Inner - 212, 36)
            .Aligned(Alignment.MiddleLeft);
        window.upgrdeNeedHint = price.Text(look: TextLook.Note with { Color = Palette.Brass }).OneLine().Sized(64, 24);
        window.advanceRequire = price.ResourceLabel(Emblems.Research);
        window.advanceCostResource = price.ResourceLabel(Emblems.Money);
        window.advancedButton = right.Primary().Named("Commit").At(Alignment.LowerRight, 0, 4, 190, 48);
        // Lies across the same strip as the commit button, so it starts hidden; with both shown,
        // the words would run over the button.
        window.unAdvanceHint = right
            .Text(look: TextLook.Body with { Color = Palette.Bad })
            .At(Alignment.LowerLeft, 0, 4, Inner - 212, 48)
            .Hidden();
        window.unAdvanceHint.SceneObject.RequireComponent<Label>().Wrap = true;
    }

    static void Elite(UIWindowTroopsShow window, Panel body)
    {
        var elite = body.Group("Elite").Fill().Hidden();
        window.risingStarAnchor = elite.Object;
        var rows = elite.Column(gap: 0).Named("Gains").At(Alignment.UpperLeft, 0, 0, Inner, 4 * 36);
        window.risingPropertyAnchor = rows.Object;
        rows.With<UICopy>();
        // This hint and the skills below take up the top 140 units, the same room as the gains.
        // They start hidden as the other filling of that space, so the gains should be hidden when
        // they are shown.
        window.risingSkillHint = elite
            .Text(look: TextLook.Subheading with { Size = 18 })
            .OneLine()
            .At(Alignment.UpperLeft, 0, 0, Inner, 26)
            .Hidden();
        // Skill samples are 150 wide, so three take 3 * 150 + 2 * 8 = 466 of the 500, and a fourth
        // would not fit.
        var skills = elite.Row(gap: 8).Named("Skills").At(Alignment.UpperLeft, 0, -30, Inner, 110).Hidden();
        window.risingSkillItemsAnchor = skills.Object;
        skills.With<UICopy>();
        var price = elite
            .Row(gap: 8)
            .Named("Price")
            .At(Alignment.LowerLeft, 0, 8, 280, 40)
            .Aligned(Alignment.MiddleLeft);
        window.risingNeedHint = price.Text(look: TextLook.Note with { Color = Palette.Brass }).OneLine().Sized(64, 24);
        window.unitAlignment = price.NamedIcon(32);
        window.risingStarCostResource = price.ResourceLabel(Emblems.Experience);
        window.risingStarButton = elite.Premium().Named("Commit").At(Alignment.LowerRight, 0, 4, 190, 48);
        // Reaches across both the price and the commit button, so it too starts hidden.
        window.unRisingStarHint = elite
            .Text(look: TextLook.Body with { Color = Palette.Bad })
            .At(Alignment.LowerLeft, 0, 4, Inner - 20, 52)
            .Hidden();
        window.unRisingStarHint.SceneObject.RequireComponent<Label>().Wrap = true;
    }

    static void Coverflow(UIWindowTroopsShow window, Panel root)
    {
        // Stands from 100 to 220 above the foot of the screen, 8 clear of the repair panel, which
        // ends at 92.
        var shelf = root.Group("Coverflow").At(Alignment.LowerLeft, 24, 100, 420, 120);
        window.coverflowImage = shelf.Group("Drag").Fill().With<RawImage>();
        // The image is there for its area and not for a picture, so it is made clear and the base
        // still shows through.
        window.coverflowImage.Color = Color.Clear;
        // A bare point in the middle of the shelf: the offsets in the cards' clip count from their
        // own root, so a card placed here at offset zero is centred.
        window.coverflowAnchor = shelf.Group("Anchor").At(Alignment.MiddleCenter, 0, 0, 10, 10).Object;
    }

    /// <summary>The samples that the screen copies: stars, gain rows, blueprint cards, skills and carousel cards.</summary>
    static void Templates(UIWindowTroopsShow window, Panel shelf)
    {
        // Mind the order: of the big stars the first sample is the empty one, while of the small
        // stars the first is the full one.
        window.star1Obj = UnitItems.StarSample(shelf, Emblems.StarEmpty, 52);
        window.star2Obj = UnitItems.StarSample(shelf, Emblems.Star, 52);
        // The clip waits to be played; without the switch, each full star would play it as soon as
        // it was enabled.
        window.star2Obj.AddComponent<ClipPlayer>().Add(new AnimationClip("Shine").Pop("")).PlaysOnEnable = false;
        window.smallStar1Obj = UnitItems.StarSample(shelf, Emblems.Star, 18);
        window.smallStar2Obj = UnitItems.StarSample(shelf, Emblems.StarEmpty, 18);
        // Two gain samples are needed because the Advance column is 288 wide and the Elite page
        // 500; apart from the width they are built alike.
        var gain = shelf.Group("Gain").Sized(Inner - 212, 36);
        UnitItems.UpgradePropertyItem(gain);
        window.upgradePropertyAnchor.GetComponent<UICopy>()!.sample = gain.Object;
        var wide = shelf.Group("WideGain").Sized(Inner, 36);
        UnitItems.UpgradePropertyItem(wide);
        window.risingPropertyAnchor.GetComponent<UICopy>()!.sample = wide.Object;
        window.blueprintContent.GetComponent<UICopy>()!.sample = ConsumeCard(shelf.Group("Blueprint").Sized(64, 72));
        var skills = shelf.Row(gap: 0).Named("SkillShelf").Sized(200, 110);
        window.risingSkillItemsAnchor.GetComponent<UICopy>()!.sample = TroopParts
            .SkillItem(skills, 0, size: 56, width: 150)
            .SceneObject;
        var cover = shelf.Group("Cover").Sized(10, 10);
        // The cover's root stays still and this child moves. The clip below finds it by the name
        // "Face", so both must be renamed together.
        ConsumeCard(cover.Group("Face").At(Alignment.MiddleCenter, 0, 0, 64, 72));
        // Fetched before the root gets an item of its own; a search made afterwards could return
        // that new, empty one instead.
        var consume = cover.Object.GetComponentInChildren<UIBuildUnitConsumeItem>()!;
        // The item is moved up to the root, because coverflowObj hands out the root and a copy
        // should carry the item on itself. The references are copied one by one, so a field that
        // ConsumeCard newly fills must be added here as well.
        var moved = cover.With<UIBuildUnitConsumeItem>();
        (moved.unitName, moved.blueprintCount, moved.unitIcon, moved.qualityIcon, moved.unitTypeIcon) = (
            consume.unitName,
            consume.blueprintCount,
            consume.unitIcon,
            consume.qualityIcon,
            consume.unitTypeIcon
        );
        // Removes just the component on the face, so that one item is left per card; the pictures
        // and texts it pointed to remain and now serve the root's item.
        consume.Destroy();
        // Keys are written in frames and divided by the sampler's own rate, so clip and sampler
        // agree on where a frame lies. Frame 30 of 60 is the middle, where the card is centred at
        // full size; at either end it is 600 away and at 0.6.
        float Seconds(int frame) => frame / UIBlueprintAnimationSample.FrameRate;
        cover
            .With<ClipPlayer>()
            .Add(
                new AnimationClip("Coverflow")
                    .Move(
                        "Face",
                        (Seconds(0), new Vector3(-600, 0, 0)),
                        (Seconds(30), Vector3.Zero),
                        (Seconds(60), new Vector3(600, 0, 0))
                    )
                    .Scale("Face", (Seconds(0), 0.6f), (Seconds(30), 1f), (Seconds(60), 0.6f))
            );
        cover.With<UIBlueprintAnimationSample>();
        window.coverflowObj = cover.Object;
    }

    /// <summary>A small card of a unit whose blueprints a step costs: its picture, name and count.</summary>
    static SceneObject ConsumeCard(Panel card)
    {
        card.Backed(Skin.Card);
        // Serves both the blueprint sample and the carousel's face. The places inside are fixed
        // for a card of 64 by 72, so a caller with another size has to adjust them.
        var item = card.With<UIBuildUnitConsumeItem>();
        item.unitIcon = card.Picture(Skin.Blank).At(Alignment.UpperCenter, 0, -4, 56, 36).With<UIIcon>();
        item.unitIcon.m_icon.PreserveAspect = true;
        item.unitName = card.Text(look: TextLook.Note with { Size = 14 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 18, 60, 16);
        item.blueprintCount = card.Text(look: TextLook.Number with { Size = 16 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 2, 60, 18);
        item.qualityIcon = card.NamedIcon(14).At(Alignment.UpperLeft, 2, -2);
        item.unitTypeIcon = card.NamedIcon(14).At(Alignment.UpperRight, -2, -2);
        return card.Object;
    }
}
