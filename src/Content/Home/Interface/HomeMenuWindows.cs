/*
 * Builds the menu over the home base and the options dialog in code, each registered in AddAssets
 * with the method that fills its window. Menu lays out the left column and its fold button, then
 * calls Gifts, BottomRow, MapButton and TapGuard in that order on the same root. The builders
 * store the buttons, labels and badges they make in the window's fields, through which the window
 * reaches them. Tile, Badge and Switch make the repeated pieces and return their parts for the
 * caller to assign. Parts that should not show at first are switched off as they are built.
 */
using Client.Guide;
using Client.Home.Menu;
using Client.Home.Options;
using Client.UI.Widgets;
using Client.WorldMap;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Interface;

/// <summary>The menu over the home base, and the options dialog that it opens.</summary>
public sealed class HomeMenuWindows : Feature
{
    /// <summary>
    /// Enters the sizes of both the left column and the bottom row, so they follow when it changes.
    /// </summary>
    const float TileSize = 80;
    /// <summary>
    /// Height kept free at the top: the fold button, the left column and the gifts all hang below
    /// it. It is a number of its own, not tied to UIWindowPlayerInfo.StripHeight, so check it when
    /// that bar's height changes.
    /// </summary>
    const float BarHeight = 72;

    static readonly (string Id, Art Sprite)[] SpriteIds =
    [
        ("main_button_achievement_icon", Icons.Laurels),
        ("main_button_leader_icon", Icons.Promote),
        ("main_button_mail_icon", Icons.Mail),
        ("main_button_option_icon", Icons.Gear),
        ("main_button_map_background", Skin.Disc),
        ("main_button_map_icon", Icons.Map),
    ];

    /// <summary>
    /// Each pair becomes one data row: "main_button_mail_icon" gets Icons.Mail.Name as its file.
    /// The ids are plain strings, so a misspelt one still compiles.
    /// </summary>
    public override void AddData(ContentData data) =>
        data.Add(SpriteIds.Select(row => new SpriteUIItem { ["SpriteId"] = row.Id, file = row.Sprite.Name }));

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowHome>(Menu);
        assets.AddWindow<UIWindowOptionsDialog>(OptionsDialog);
    }

    public override void Check(ContentCheck check) =>
        check.Global("Index_Button_Gift", "the home menu's gift-pack button");

    /// <summary>A square button with an icon over its caption, and a badge in its corner.</summary>
    static (Button Button, UILocalLabel Caption, UIDigitHintItem Badge) Tile(Panel row, Sprite icon)
    {
        var plate = row.Group("Tile").Sized(TileSize, TileSize).Backed(Skin.Hud);
        plate.NamedIcon(36, icon).At(Alignment.UpperCenter, 0, -10);
        var caption = plate
            .Text(look: TextLook.Note with { Size = 14 })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 6, TileSize, 20);
        // At places the caption's box, while this centres the words within it.
        caption.SceneObject.RequireComponent<Label>().Alignment = Alignment.MiddleCenter;
        var button = plate.AsButton<Button>();
        // The badge is made for each tile, so a caller that discards it still leaves one in the
        // tile, hidden.
        return (button, caption, Badge(plate));
    }

    /// <param name="inset">How far the badge stands in from the corner: a round button's rim lies well inside it.</param>
    static UIDigitHintItem Badge(Panel owner, float inset = -6)
    {
        // The sign turns an inset into an offset: the default -6 gives (6, 6), past the corner to
        // the right and up, while 22 gives (-22, -22), inside it.
        var pill = owner.BadgePill("", Palette.Rust).At(Alignment.UpperRight, -inset, -inset);
        var badge = pill.With<UIDigitHintItem>();
        // The pill has to contain a label: the ! only quiets the compiler, and a missing one would
        // leave digit null without an error at this point.
        badge.digit = pill.Object.GetComponentInChildren<UILocalLabel>()!;
        // Hidden from the start, so that an empty pill does not show before there is a count.
        pill.Object.SetActive(false);
        return badge;
    }

    static void Menu(UIWindowHome window, Panel root)
    {
        // Four tiles and three gaps of 8 make the height, 4 * 80 + 24 = 344. A fifth tile needs
        // another 88.
        var menu = root.Group("Menu").At(Alignment.UpperLeft, 8, -BarHeight - 56, TileSize, 4 * TileSize + 24);
        // The fold button is a child of the root and not of this group, so it stays in reach when
        // the group is hidden.
        window.menuAnchor = menu.Object;
        var column = menu.AsColumn(gap: 8);
        (window.achievementButton, window.achievementButtonText, window.achievementCountItem) = Tile(
            column,
            Icons.Laurels
        );
        (window.leaderBoardButton, _, _) = Tile(column, Icons.Promote);
        (window.mailButton, window.mailHintText, window.mailCount) = Tile(column, Icons.Mail);
        (window.optionButton, _, _) = Tile(column, Icons.Gear);

        // Centred over the tiles: 8 + (80 - 40) / 2 = 28. It covers 80 to 120 from the top, which
        // leaves 8 before the column at 128.
        var fold = root.IconButton(Icons.Up, 40).At(Alignment.UpperLeft, 28, -BarHeight - 8);
        // Picks the arrow by position, as the last Image under the button. A picture added after
        // it would be taken instead, and Last throws if there is none.
        window.foldArrow = fold.SceneObject.GetComponentsInChildren<Image>().Last();
        fold.OnClick.Bind(window.OnClickFoldArrow);

        Gifts(window, root);
        BottomRow(window, root);
        MapButton(window, root);
        TapGuard(window, root);
    }

    /// <summary>Over the whole menu and the base, last, so that it takes a tap before any of them while it shows.</summary>
    static void TapGuard(UIWindowHome window, Panel root)
    {
        var guard = root.Group("TapGuard").Fill().Backed(Skin.Solid, Color.Clear);
        window.tapGuard = guard.Object.RequireComponent<Image>();
        // The clear colour only makes the picture invisible; this flag is what lets it take the
        // taps.
        window.tapGuard.CatchesPointer = true;
        guard.Object.SetActive(false);
    }

    static void Gifts(UIWindowHome window, Panel root)
    {
        // All six buttons together need 2 * 56 + 4 * 48 + 5 * 8 = 344 of the 360.
        var column = root.Group("Gifts").At(Alignment.UpperRight, -8, -BarHeight - 16, 200, 360).AsColumn(gap: 8);

        window.newbieGift = column.Button<Button>(Skin.ButtonBrass, icon: Emblems.Supply).Sized(200, 56);
        // Read before the badge adds a label of its own, so the first entry is the button's
        // caption.
        var giftLabels = window.newbieGift.SceneObject.GetComponentsInChildren<UILocalLabel>();
        window.newbieGiftText = giftLabels[0];
        window.newbieGiftInfo = window.newbieGift.Inside.Badge("", Palette.Rust);
        // Over the button's corner, out of its row, where the caption leaves it no room.
        new Panel(window.newbieGiftInfo.SceneObject.Parent!).At(Alignment.UpperRight, -4, 12, 104, 24);
        // With the pivot in the upper right corner, a badge that changes size keeps that corner in
        // place and grows to the left and down.
        window.newbieGiftInfo.SceneObject.Parent!.GetUIRect().Pivot = new(1, 1);

        window.growthGiftButton = column.Button<Button>(Skin.ButtonOlive, icon: Emblems.Money).Sized(200, 56);
        window.growthGiftButtonText = window.growthGiftButton.SceneObject.GetComponentInChildren<UILocalLabel>()!;

        window.signInAwardButton = column.Secondary(icon: Icons.Clock).Sized(200, 48);
        window.signInButtonText = window.signInAwardButton.SceneObject.GetComponentInChildren<UILocalLabel>()!;
        window.signInAwardCount = Badge(window.signInAwardButton.Inside);

        window.loginAwardButton = column.Secondary(icon: Icons.Star).Sized(200, 48);
        window.loginAwardCount = Badge(window.loginAwardButton.Inside);

        window.evaluateButton = column.Secondary(icon: Icons.Star).Sized(200, 48);
        window.forumButton = column.Secondary(icon: Icons.Question).Sized(200, 48);
        // Has to come after the three fields are assigned, since the array reads them at once and
        // a null would fail on the next line.
        foreach (var hidden in (Button[])[window.signInAwardButton, window.loginAwardButton, window.forumButton])
            hidden.SceneObject.SetActive(false);
    }

    static void BottomRow(UIWindowHome window, Panel root)
    {
        // Five tiles and four gaps take 432. The offset of 208 clears the map button, which takes
        // 16 + 176 = 192 from the right edge, and leaves 16 between them.
        var row = root.Group("Actions")
            .At(Alignment.LowerRight, -208, 16, 5 * TileSize + 4 * 8, TileSize)
            .AsRow(gap: 8);
        (window.training, _, _) = Tile(row, Icons.Crosshair);
        (window.warehouseButton, _, _) = Tile(row, Icons.Warehouse);
        (window.storyButton, _, _) = Tile(row, Icons.Flag);
        (window.defenseButton, window.defenseHintText, window.defenseCount) = Tile(row, Icons.Shield);
        (window.repairButton, _, _) = Tile(row, Icons.Wrench);
        window.repairButton.SceneObject.SetActive(false);

        // Its lower edge stands 44 - 40 = 4 above the tile, and its 220 reach 70 past the tile on
        // both sides.
        var hint = window.defenseButton.Inside.Group("Hint").At(Alignment.UpperCenter, 0, 44, 220, 40);
        var bubble = hint.With<NewBieLabelHint>();
        bubble.labelRect = hint.Rect;
        bubble.labelBackground = hint.Group("Back").Fill().Backed(Skin.Paper).Rect;
        bubble.labelText = hint.Label(look: TextLook.OnPaper with { Size = 16 })
            .Fill(new Edges(NewBieLabelHint.TextInset, 0))
            .Centered();
        // A note on the Garrison button, not a part of it: it stands where the buttons of panels over the base fall,
        // and a tap meant for one of those that lands as the panel closes must not open the garrison.
        hint.With<OpacityGroup>().CatchesPointer = false;
        hint.Object.SetActive(false);
        window.defenseCostUpHint = bubble;
    }

    static void MapButton(UIWindowHome window, Panel root)
    {
        var plate = root.Group("MapButton").At(Alignment.LowerRight, -16, 16, 176, 176);
        var map = plate.With<UIMapButton>();
        map.buttonBackground = plate.NamedIcon(176, Skin.Disc).At(Alignment.MiddleCenter);
        map.buttonBackground.m_icon.Color = Palette.Olive;
        map.buttonIcon = plate.NamedIcon(88, Icons.Map).At(Alignment.MiddleCenter, 0, 14);
        map.buttonText = plate
            .Text(look: TextLook.Button with { Size = 20 })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 32, 160, 28);
        map.buttonText.SceneObject.RequireComponent<Label>().Alignment = Alignment.MiddleCenter;
        // The click component goes on the plate itself and is not kept, because the window holds
        // the UIMapButton on that same plate.
        plate.AsButton<Button>();
        window.mapButton = map;
        // A circle of radius 88 passes about 88 - 88 * 0.707 = 26 from the corner of its box on
        // both axes, so 22 sets the badge on the rim.
        window.mapHintCount = Badge(plate, inset: 22);
    }

    static void OptionsDialog(UIWindowOptionsDialog window, Panel root)
    {
        // Comes before the dialog so that the shade lies behind it.
        root.ModalShade(window);
        var dialog = root.Dialog(620);
        window.windowTitle = dialog.Heading();
        window.exitButton = dialog.CloseButton();

        (window.musicTitle, window.musicButtonOn, window.musicButtonOff) = Switch(dialog);
        (window.soundTitle, window.soundButtonOn, window.soundButtonOff) = Switch(dialog);

        var quality = dialog.Row(gap: 8).Sized(height: 48);
        // The whole row is the anchor, so hiding it takes away the hint and the three quality
        // buttons together.
        window.textureSettingAnchor = quality.Object;
        window.textureHintText = quality.Text().OneLine().Grow();
        window.textureLowButton = quality.Secondary().Sized(112, 40);
        window.textureMediumButton = quality.Secondary().Sized(112, 40);
        window.textureHighButton = quality.Secondary().Sized(112, 40);

        dialog.Divider();
        // Four buttons and three gaps take 4 * 136 + 3 * 8 = 568, so another button would not fit
        // within the dialog's 620.
        var links = dialog.Row(gap: 8).Sized(height: 48);
        window.accountButton = links.Primary().Sized(136, 44);
        window.contactUsButton = links.Secondary().Sized(136, 44);
        window.postbarButton = links.Secondary().Sized(136, 44);
        window.evaluateButton = links.Secondary().Sized(136, 44);

        var facts = dialog.Row(gap: 8).Sized(height: 24);
        // Grows to fill the row, which pushes the version number to the right end.
        window.accountId = facts.Text(look: TextLook.Note).OneLine().Grow();
        window.versionNumber = facts.Text(look: TextLook.Note).OneLine().Aligned(Alignment.MiddleRight);
    }

    /// <summary>
    /// On and off are two separate buttons of the same look, and neither is marked as chosen. The
    /// title takes the spare width, so the buttons of the music and sound rows line up at the
    /// right.
    /// </summary>
    static (UILocalLabel Title, Button On, Button Off) Switch(Panel dialog)
    {
        var row = dialog.Row(gap: 8).Sized(height: 48);
        var title = row.Text().OneLine().Grow();
        var on = row.Secondary().Sized(112, 40);
        var off = row.Secondary().Sized(112, 40);
        return (title, on, off);
    }
}
