/*
 * Lays out the window that lists the achievements and the window that shows the levels of one.
 * AddAssets registers List and Levels as the builders; each makes the dialog, builds one sample
 * item, with Row or Level, switches it off and hands it to a UICopy on the container. The builders
 * fill the fields of the client's window and item components and set no achievement's own values.
 * Medal and Reward are the pieces that both items share, and MedalPopup uses them too.
 */
using Client.Shop.Achievements;
using Client.Troops.Items;
using Client.UI.Items;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Shop.Mail;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Shop.Achievements;

/// <summary>The list of achievements, its rows, and the levels of one achievement side by side.</summary>
public sealed class AchievementWindows : Feature
{
    const float RowWidth = 460;
    const float RowHeight = 120;
    const float LevelWidth = 184;
    const float LevelHeight = 380;

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowAchievement>(List);
        assets.AddWindow<UIWindowAchievementInfo>(Levels);
    }

    public override void Check(ContentCheck check)
    {
        // The keys are listed without their prefix: "Achievement_Lable_Title" is looked up as
        // "G_Achievement_Lable_Title". The spelling "Lable" belongs to the keys and must stay as
        // it is.
        foreach (
            var key in (string[])
                [
                    "Achievement_Lable_Title",
                    "AchievementCase_Lable_Condition",
                    "Achievement_Lable_Reward",
                    "Achievement_Lable_GetTime",
                    "Achievement_Lable_NotGet",
                ]
        )
            check.Text("G_" + key, "the achievement windows");
    }

    static void List(UIWindowAchievement window, Panel root)
    {
        // The snapshot is added before the shade and the dialog so that it lies behind both.
        window.backgroundImage = MailWindows.Snapshot(root);
        root.ModalShade(window);
        // Two rows of 460 side by side and 96 to spare make 1016. The grid's column count below
        // must change together with this factor.
        var dialog = root.Dialog(2 * RowWidth + 96);
        window.title = dialog.Heading();
        window.exitButton = dialog.CloseButton();
        var body = dialog.Group("Body").Sized(height: 440);
        var list = body.List().Fill();
        var rows = list.Content!.Inside.Grid(RowWidth, RowHeight).Named("Rows");
        rows.Object.GetComponent<GridLayout>()!.Columns = 2;
        window.achieveItemAnchor = rows.Rect;
        // The sample stands in the body and not in the grid, so it never takes up a cell itself.
        // It is switched off once built, and the UICopy on the grid keeps the reference to it.
        var sample = body.Group("Sample").Sized(RowWidth, RowHeight);
        Row(sample.With<UIAchievementItem>(), sample);
        sample.Object.SetActive(false);
        rows.Object.AddComponent<UICopy>().sample = sample.Object;
    }

    /// <summary>
    /// The owner is expected to be 80 by 100, as at each call. The disc, 72 across, sits at the
    /// bottom with its centre at 36; the sign, 40 across and raised by 16, has its centre at 16 +
    /// 20 = 36 as well, so the two line up.
    /// </summary>
    internal static UIAchievementIcon Medal(Panel owner)
    {
        var medal = owner.With<UIAchievementIcon>();
        medal.backgroundIcon = owner.NamedIcon(AchievementSprites.MedalSize).At(Alignment.LowerCenter, 0, 0);
        medal.foregroundIcon = owner.NamedIcon(40).At(Alignment.LowerCenter, 0, 16);
        medal.foregroundIcon.m_icon.Color = Palette.Ink;
        medal.topIcon = owner.NamedIcon(56).At(Alignment.UpperCenter, 0, 0);
        // This runs after the three icons are made, since it reaches only graphics that already
        // exist under the owner. With pointer catching off, a press on the medal goes to whatever
        // lies behind it.
        foreach (var graphic in owner.Object.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.CatchesPointer = false;
        return medal;
    }

    /// <summary>A reward: one of three pictures, and its amount.</summary>
    internal static (
        SceneObject Anchor,
        UIValueLerp Count,
        UIIcon Resource,
        UIUnitResearchPoints Research,
        UIUnitElitePoints Elite
    ) Reward(Panel owner)
    {
        // The resource icon, the research points and the elite points are all built side by side,
        // because the kind of prize is not known at layout time. Callers take the tuple apart by
        // position, so a change of order must be carried to Row, Level and MedalPopup.LayOut.
        var anchor = owner.Row(gap: 8).Named("Reward").Aligned(Alignment.MiddleCenter).Sized(height: 48);
        var resource = anchor.NamedIcon(40);
        var research = anchor.UnitResearchPoints(44);
        var elite = UnitItems.ElitePoints(anchor.Group("Elite").Sized(48, 48));
        var count = anchor.Counter(TextLook.Number with { Size = 22 });
        return (anchor.Object, count, resource, research, elite);
    }

    static void Row(UIAchievementItem item, Panel row)
    {
        row.Backed(Skin.Card);
        item.achievementIcon = Medal(row.Group("Medal").At(Alignment.MiddleLeft, 12, 0, 80, 100));

        var words = row.Column(gap: 4).At(Alignment.UpperLeft, 104, -16, 220, 88);
        item.achievementName = words
            .Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .Sized(height: 28);
        item.achievementGetDate = words.Text(look: TextLook.Note).OneLine().Sized(height: 22);

        var progress = row.Column(gap: 4).Named("Progress").At(Alignment.LowerLeft, 104, 14, 220, 40);
        item.achievementProgressAnchor = progress.Object;
        item.achievementProgressValue = progress.Text(look: TextLook.Note).OneLine().Sized(height: 20);
        item.achievementProgressSlider = UnitItems.Gauge(progress, Palette.Brass);

        // The rewards take the same corner as the progress: both start at 104 and are 220 wide,
        // one from 8 to 56 high and the other from 14 to 54. They would lie over each other if
        // both anchors were active.
        var (anchor, count, resource, research, elite) = Reward(
            row.Group("Rewards").At(Alignment.LowerLeft, 104, 8, 220, 48)
        );
        (item.rewardsAnchor, item.rewardsCount, item.resouresIcon, item.researchPoints, item.elitePoints) = (
            anchor,
            count,
            resource,
            research,
            elite
        );

        // The mask fills the whole row, so it must not catch the pointer. It is added before the
        // buttons and the badge, which keeps those above the dimming.
        item.mask = row.Picture(Skin.Solid, Palette.Night.WithAlpha(0.45f)).Named("Mask").Fill();
        item.mask.CatchesPointer = false;

        item.achievementInfoButton = row.Secondary("Achievement_Button_Details", Icons.Info)
            .At(Alignment.UpperRight, -12, -14, 128, 40);
        item.receiveButton = row.Premium("Achievement_Button_Claim").At(Alignment.LowerRight, -12, 14, 128, 40);
        // A badge on the medal's shoulder, clear of the name beside it.
        item.achievementRewardHint = row.NamedIcon(28, Icons.Warning).At(Alignment.UpperLeft, 62, -36);
        item.achievementRewardHint.m_icon.Color = Palette.Gold;
    }

    static void Levels(UIWindowAchievementInfo window, Panel root)
    {
        root.ModalShade(window);
        // Wide enough for five cards, the most levels that an achievement in AchievementList has:
        // 5 × (184 + 16) + 96 = 1096.
        var dialog = root.Dialog(5 * (LevelWidth + 16) + 96);
        window.title = dialog.Heading();
        window.exitButton = dialog.CloseButton();
        var body = dialog.Group("Body").Sized(height: LevelHeight + 40);
        var list = body.List(axis: Axis.Horizontal).Fill();
        // Takes the layout that the list's content already has, or adds one, so that the spacing
        // can be set either way. The spacing of 16 is also counted in the dialog's width and in
        // the place of the arrow in Level.
        var line = list.Content!.SceneObject.GetOrAddComponent<HorizontalLayout>();
        (line.Spacing, line.ChildAlignment) = (16, Alignment.MiddleLeft);
        window.infoItemAnchor = list.Content!;
        var sample = body.Group("Sample").Sized(LevelWidth, LevelHeight);
        Level(sample.With<UIAchievementInfoItem>(), sample);
        sample.Object.SetActive(false);
        list.Content!.SceneObject.AddComponent<UICopy>().sample = sample.Object;
    }

    static void Level(UIAchievementInfoItem item, Panel card)
    {
        card.Backed(Skin.Card);
        var column = card.Column(gap: 6).Fill(new Edges(12, 12, 12, 12));
        item.achievementTitle = column.Text(look: TextLook.Note).OneLine().Centered().Sized(height: 20);
        item.achievementIcon = Medal(column.Group("Medal").Sized(80, 100));
        item.achievementName = column
            .Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .Centered()
            .Sized(height: 26);
        item.rewardTitle = column
            .Text(look: TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .Centered()
            .Sized(height: 20);
        item.achievementContent = column.Text(look: TextLook.Body with { Size = 16 }).Centered().Sized(height: 48);
        // The description is the one text on the card that may break into lines, as the column
        // leaves it only 184 − 2 × 12 = 160 of width.
        item.achievementContent.SceneObject.RequireComponent<Label>().Wrap = true;
        item.achievementGetDate = column.Text(look: TextLook.Note).OneLine().Centered().Sized(height: 20);

        var progress = column.Column(gap: 4).Named("Progress").Sized(height: 40);
        item.achievementProgressAnchor = progress.Object;
        item.achievementProgressValue = progress.Text(look: TextLook.Note).OneLine().Centered().Sized(height: 20);
        item.achievementProgressSlider = UnitItems.Gauge(progress, Palette.Brass);

        item.rewardHint = column
            .Text(look: TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .Centered()
            .Sized(height: 20);
        var (anchor, count, resource, research, elite) = Reward(column);
        (item.rewardsAnchor, item.rewardsCount, item.resouresIcon, item.researchPoints, item.elitePoints) = (
            anchor,
            count,
            resource,
            research,
            elite
        );

        // The check mark, the mask and the arrow belong to the card and not to the column, so they
        // are placed freely and do not push the texts down.
        item.rewardsState = card.NamedIcon(56, Icons.Check).At(Alignment.LowerCenter, 0, 12);
        item.rewardsState.m_icon.Color = Palette.Good;
        item.mask = card.Picture(Skin.Solid, Palette.Night.WithAlpha(0.4f)).Named("Mask").Fill();
        item.mask.CatchesPointer = false;
        // The arrow is 24 wide and reaches 20 past the card's right edge, so its centre lies 8
        // beyond it, in the middle of the 16 between two cards.
        item.arrow = card.Icon(Icons.Right, 24, Palette.Brass).Named("Arrow").At(Alignment.MiddleRight, 20, 0);
    }
}
