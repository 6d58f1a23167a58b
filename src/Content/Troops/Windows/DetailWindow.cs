using Client.Troops.Detail;
using Client.Troops.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Particles;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The troop detail: the model on the left, name and stars over it, properties and skills on the right, actions below.</summary>
public sealed class DetailWindow : Feature
{
    public const float PanelWidth = 452;

    /// <summary>Where the price of the next level starts, clear of the level's own figure at the panel's left.</summary>
    const float PriceFromLeft = 84;
    const float ActionGap = 6;
    const float PanelSlide = PanelWidth + 40;

    /// <summary>
    /// Tall enough that the skills' names end above the actions: a guide's frame round a button there stood on them.
    /// </summary>
    const float PanelHeight = 512;

    /// <summary>Below the middle by half of what the panel grew, so that its top stays under the resources.</summary>
    static readonly Vector2 PanelPlace = new(-16, -22);
    static readonly Vector2 TagPlace = new(24, -70);
    const float BigStar = 112;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowTroopsShow2>(LayOut);

    static void LayOut(UIWindowTroopsShow2 window, Panel root)
    {
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.5f));
        Model(window, root);
        Header(window, root);
        NameTag(window, root);
        KeyNode(window, root);
        var side = root.Group("AnchorRight")
            .At(Alignment.MiddleRight, PanelPlace.X, PanelPlace.Y, PanelWidth, PanelHeight);
        side.Backed(Skin.Card);
        Properties(window, side);
        Skills(window, side);
        Actions(window, side);
        Effects(window, root);
        // Over the completion's mask: a player who taps Back while the sequence plays means to leave.
        window.exitButton!.SceneObject.SetAsLastSibling();
        window.windowAni = root.With<ClipPlayer>()
            .Add(
                Slide(
                    UIWindowTroopsShow2.PanelEnterClip,
                    "AnchorRight",
                    PanelPlace + new Vector2(PanelSlide, 0),
                    PanelPlace
                )
            )
            .Add(
                Slide(
                    UIWindowTroopsShow2.PanelExitClip,
                    "AnchorRight",
                    PanelPlace,
                    PanelPlace + new Vector2(PanelSlide, 0)
                )
            );
    }

    public static AnimationClip Slide(string name, string path, Vector2 from, Vector2 to) =>
        new AnimationClip(name).Eased(Easing.Out).Slide(path, (0, from), (0.3f, to));

    static void Header(UIWindowTroopsShow2 window, Panel root)
    {
        window.windowTitle = root.Text(look: TextLook.Heading).OneLine().At(Alignment.UpperLeft, 24, -14, 360, 40);
        window.exitButton = root.Secondary().Named("Exit").At(Alignment.UpperRight, -16, -12, 132, 44);
        var bars = root.Row(gap: 12).Named("Resources").At(Alignment.UpperRight, -160, -16, 380, 36);
        bars.Aligned(Alignment.MiddleRight);
        window.medalResourceBar = bars.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold");
        window.moneyResourceBar = bars.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash");
    }

    static void Model(UIWindowTroopsShow2 window, Panel root)
    {
        var rect = ShowcaseLayout.PictureRect;
        var model = root.Group("Model").At(Alignment.MiddleCenter, rect[0], rect[1], rect[2], rect[3]);
        window.unlockNewUnitModel = model.With<RawImage>();
        window.unlockNewUnitModel.CatchesPointer = false;
        var touch = model.Group("Touch").Fill().With<Image>();
        touch.Color = Color.Clear;
        window.unitModelTriggerObj = touch;
        window.limitHint = root.Text(look: TextLook.Note).Hidden();
    }

    static void NameTag(UIWindowTroopsShow2 window, Panel root)
    {
        var tag = root.Group("UnitTagInfo").At(Alignment.UpperLeft, TagPlace.X, TagPlace.Y, 420, 150);
        // The frame is sized to the longer name; its plate reaches a little beyond it on every side.
        var frameRect = tag.Group("Frame").At(Alignment.UpperLeft, 84, -8, 300, 84);
        frameRect.Group("Plate").Fill(new Edges(-16, -8, -16, -8)).Backed(Skin.Well).Object.SetAsFirstSibling();
        window.unitTagInfoRect = frameRect.Rect;
        window.unitQualityBackground = tag.NamedIcon(60).At(Alignment.UpperLeft, 0, -6, 60, 60);
        window.unitTypeIcon = new Panel(window.unitQualityBackground.SceneObject)
            .NamedIcon(40)
            .At(Alignment.MiddleCenter);
        window.unitQualityIcon = tag.NamedIcon(24).At(Alignment.UpperLeft, 40, -50, 24, 24);
        var frame = new Panel(window.unitTagInfoRect.SceneObject);
        window.troopName = frame
            .Text(look: TextLook.Heading with { Size = 30 })
            .OneLine()
            .At(Alignment.UpperLeft, 0, 0, 280, 40);
        window.unitModelName = frame.Text(look: TextLook.Subheading).OneLine().At(Alignment.UpperLeft, 0, -44, 280, 30);
        // Wide enough for five big stars and, at its right end, the five small ones.
        var stars = tag.Group("Stars").At(Alignment.UpperLeft, 64, -108, 256, 36);
        window.unitStarBackgroundAnchor = stars
            .Group("StarBackground")
            .Fill()
            .Backed(Skin.Pill, Palette.Night.WithAlpha(0.6f))
            .Object;
        // The screen shrinks each big star to a quarter; the row's overlap leaves them a quarter apart too. The row
        // starts from the strip's left, reaching past it by the shrunk star's margin, so that the first star stands
        // near the strip's end and the fifth clear of the small stars at its other end.
        var big = stars
            .Row(gap: -3 * BigStar / 4)
            .Named("BigStars")
            .Fill(new Edges(6 - 3 * BigStar / 8, -40, 6, -40))
            .Aligned(Alignment.MiddleLeft);
        window.unitStarAnchor = big.Object;
        big.With<UICopy>().sample = TroopParts.Hidden(UnitItems.StarSample(big, size: BigStar));
        var small = TroopParts.SmallStars(stars);
        window.smallUnitStarAnchor = small.Object;
        var flash = tag.Group("Flash").At(Alignment.UpperLeft, 64, 0, 300, 100);
        window.unitTagInfoParticle = flash.Sparks(count: 30, reach: 160);
        window.unitTagInfoParticle.PlaysOnEnable = false;
        // Its own clip, which the completion effects play, brings it in again with a flash of the frame.
        var enter = Slide(UIWindowTroopsShow2.TagEnterClip, "", TagPlace + new Vector2(-460, 0), TagPlace)
            .Pop("Frame", 0.25f);
        window.unitTagInfoAni = TroopParts
            .Playing(tag, enter)
            .Add(Slide(UIWindowTroopsShow2.TagExitClip, "", TagPlace, TagPlace + new Vector2(-460, 0)));
    }

    static void KeyNode(UIWindowTroopsShow2 window, Panel root)
    {
        var node = root.Group("KeyNode").At(Alignment.LowerLeft, 24, 20, 560, 64).Backed(Skin.Well);
        window.nextKeyNodeUnlockHint = node.Text(look: TextLook.Note)
            .OneLine()
            .At(Alignment.UpperLeft, 16, -4, 200, 26);
        window.nextKeyNodeModelName = node.Text(look: TextLook.Subheading)
            .OneLine()
            .At(Alignment.LowerLeft, 16, 4, 220, 30);
        window.nextKeyNodeUnlockLevel = node.Text(look: TextLook.Body with { Size = 16 })
            .OneLine()
            .At(Alignment.MiddleLeft, 220, 0, 180, 30);
        window.gotoTechnologyButton = node.Secondary("TroopsInfo_Button_Research")
            .Named("GotoTechnology")
            .At(Alignment.MiddleRight, -10, 0, 140, 44);
    }

    static void Properties(UIWindowTroopsShow2 window, Panel side) =>
        (window.lv1, window.landText) = TroopParts.PropertyBlock(window, side, PanelWidth);

    static void Skills(UIWindowTroopsShow2 window, Panel side)
    {
        (window.skillHint, window.unitSkillItemLists) = TroopParts.SkillBlock(side, PanelWidth);
        window.skillDecAnchor = side.Group("SkillTip").At(Alignment.UpperLeft, -300, -250, 10, 10).Object;
    }

    static void Actions(UIWindowTroopsShow2 window, Panel side)
    {
        // Four buttons and their gaps fill the row exactly: with the usual gaps the last stood out of the panel.
        var row = side.Row(gap: ActionGap)
            .Aligned(Alignment.MiddleCenter)
            .Named("Actions")
            .At(Alignment.LowerCenter, 0, 14, PanelWidth - 28, 52);
        window.dissloveButton = row.Danger().Named("Disband").Sized(94);
        window.renameButton = row.Secondary("TroopsInfo_Button_Rename").Named("Rename").Sized(94);
        window.advancedButton = row.Primary().Named("Advance").Sized(106);
        window.risingStarButton = row.Premium().Named("RisingStar").Sized(112);
        // Level and price on one line, the price just after the level: the panel's top right corner stands under
        // the screen's BACK button, and is kept for the guide's line that names it.
        var price = side.Row(gap: 8)
            .Aligned(Alignment.MiddleLeft)
            .Named("AdvanceCost")
            .At(Alignment.UpperLeft, PriceFromLeft, -12, 220, 34);
        window.advanceCostAnchor = price.Object;
        window.advanceCostTitle = price.Text(look: TextLook.Note).OneLine().Aligned(Alignment.MiddleLeft).Sized(90, 34);
        window.advanceCost = price.ResourceLabel(Emblems.Money).Sized(110, 34);
    }

    static void Effects(UIWindowTroopsShow2 window, Panel root)
    {
        window.upgradeCompleteEffectBackground = Banner(
            root,
            "Upgraded",
            "TroopsUpgradeSuccess_Lable_Title",
            Palette.Olive
        );
        window.eliteCompleteEffectBackground = Banner(root, "Elite", "TroopsEliteSuccess_Lable_Title", Palette.Navy);
        var big = root.Group("BigEffect").At(Alignment.MiddleLeft, 328, -10, 0, 0);
        window.aniLight1 = Glow(big, "Light1", 520, Flourishes.Sunlight.WithAlpha(0.55f));
        window.aniLight2 = Glow(big, "Light2", 340, Color.White.WithAlpha(0.5f));
        window.particlePaper1 = Burst(big, "Paper1", 60, 380);
        window.particleGlowStar = Burst(big, "GlowStar", 24, 220);
        window.aniGlow1 = Pulse(big, "Glow1", 260);
        window.aniGlow2 = Pulse(big, "Glow2", 200);
        window.aniGlow3 = Pulse(big, "Glow3", 140);
        window.aniFlare1 = Pulse(big, "Flare1", 420);
        var small = root.Group("SmallEffect").At(Alignment.MiddleLeft, 328, -10, 0, 0);
        window.particlePaper2 = Burst(small, "Paper2", 30, 240);
        window.aniGlow1_2 = Pulse(small, "Glow1", 200);
        window.aniGlow2_2 = Pulse(small, "Glow2", 150);
        window.aniGlow3_2 = Pulse(small, "Glow3", 100);
        window.aniFlare1_2 = Pulse(small, "Flare1", 300);
        window.allEffectObj = [big.Object, small.Object];
        window.effectMask = root.Group("EffectMask").Fill().With<Image>();
        window.effectMask.Color = Color.Clear;
        window.effectMask.SceneObject.AddComponent<Button>();
        window.effectMask.SceneObject.SetActive(false);
    }

    static SceneObject Banner(Panel root, string name, string key, Color cloth)
    {
        var banner = root.Group(name).At(Alignment.MiddleCenter, 0, 0, 600, 300).Hidden();
        banner.Sunburst(620, Flourishes.Sunlight.WithAlpha(0.6f));
        banner.Ribbon(key, cloth, scale: 0.8f).At(Alignment.MiddleCenter);
        banner.Plays(new AnimationClip("Appear").Pop("Ribbon"));
        foreach (var graphic in banner.Object.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        return banner.Object;
    }

    static ClipPlayer Glow(Panel parent, string name, float size, Color color)
    {
        var glow = parent.Group(name).At(Alignment.MiddleCenter, 0, 0, size, size).Hidden();
        glow.Picture(Skin.Glow, color).Fill().CatchesPointer = false;
        glow.With<OpacityGroup>().Alpha = 0;
        var clip = new AnimationClip("Shine")
            .Eased(Easing.Out)
            .Fade("", (0, 0), (0.25f, 1), (1.6f, 0))
            .Scale("", (0, 0.6f), (1.6f, 1.2f));
        return TroopParts.Playing(glow, clip);
    }

    static ClipPlayer Pulse(Panel parent, string name, float size)
    {
        var ring = parent.Group(name).At(Alignment.MiddleCenter, 0, 0, size, size);
        ring.Picture(Skin.Ring, Palette.Gold).Fill().CatchesPointer = false;
        ring.With<OpacityGroup>().Alpha = 0;
        var clip = new AnimationClip("Pulse")
            .Eased(Easing.Out)
            .Fade("", (0, 0.9f), (1.1f, 0))
            .Scale("", (0, 0.3f), (1.1f, 1.4f));
        return TroopParts.Playing(ring, clip);
    }

    static ParticleSystem Burst(Panel parent, string name, int count, float reach)
    {
        // The window shows and hides the sparks' own object, so that is the one that starts hidden: a hidden holder
        // would keep them out of sight however often they were shown.
        var holder = parent.Group(name).At(Alignment.MiddleCenter, 0, 0, 0, 0);
        var sparks = holder.Sparks(count, reach);
        sparks.PlaysOnEnable = false;
        sparks.SceneObject.SetActive(false);
        return sparks;
    }
}
