/*
 * Builds the training window: AddAssets registers LayOut, which sets up the backdrop, the top bar
 * and a scrolling list. Item builds one unit's card as a template, with picture, name, note, three
 * rank buttons and a cover for the locked state. The template is kept under a hidden group and
 * given to a UICopy on the list's content as its sample. The card's controls go into the fields of
 * UITrainingLevelItem, so the order of the ranks here must match the order of those fields.
 */
using Client.Home.Training;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Training;

/// <summary>The training ground: a card for each unit with its three ranks, over the blurred base.</summary>
public sealed class TrainingWindow : Feature
{
    const float ItemWidth = UIWindowTrainingLevel.ItemWidth;
    const float ItemHeight = UIWindowTrainingLevel.ItemHeight;
    /// <summary>
    /// Three of these and two gaps of 16 make 3 * 184 + 32 = 584, the width that the ranks, the
    /// reward line and the locked notice all use to stay in line.
    /// </summary>
    const float RankWidth = 184;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowTrainingLevel>(LayOut);

    static void LayOut(UIWindowTrainingLevel window, Panel root)
    {
        root.Backdrop();
        // The picture lies over the backdrop and under the shade, and the shade's 0.55 alpha lets
        // it show through. Keep these three in this order.
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.55f));
        var top = root.Group("Top").Across(Alignment.UpperCenter, 72);
        window.exitButton = top.Secondary(icon: Icons.Back).At(Alignment.MiddleLeft, 16, 0, 152, 44);
        window.windowTitle = top.Text(look: TextLook.Heading)
            .OneLine()
            .Centered()
            .At(Alignment.MiddleCenter, 0, 0, 560, 40);

        var list = root.List().At(Alignment.UpperCenter, 0, -80, ItemWidth + 24, 552);
        var content = list.Content!;
        content.SceneObject.GetComponent<LayoutGroup>()!.Padding = new Edges(0, 0);
        // A fitter would keep setting the content's size itself and undo the size given below. The
        // list may come without one, hence the null check.
        content.SceneObject.GetComponent<ContentFitter>()?.Destroy();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        // Anchor and pivot are at the top centre, so the content grows downwards as its height
        // increases. The height starts at zero.
        content.SizeDelta = new(ItemWidth, 0);
        window.trainingItemAnchor = content;
        content.SceneObject.AddComponent<UICopy>().sample = Item(root.Group("Templates").Hidden());
    }

    static SceneObject Item(Panel shelf)
    {
        var plate = shelf.Group("TrainingItem").Sized(ItemWidth, ItemHeight);
        // The inset of 4 above and below belongs to the plate, so cards stacked without spacing
        // still stand 8 apart.
        var card = plate.Group("Card").Fill(new Edges(0, 4, 0, 4)).Backed(Skin.Card);
        var item = plate.With<UITrainingLevelItem>();

        var picture = card.Group("Picture").At(Alignment.MiddleLeft, 16, 0, 200, 125).Backed(Skin.Well);
        item.levelIcon = picture.Picture(Skin.Blank).Named("Icon").Fill(6).With<UIIcon>();
        item.levelIcon.m_icon.PreserveAspect = true;

        var facts = card.Column(gap: 4).At(Alignment.MiddleLeft, 236, 0, 236, 112);
        item.levelName = facts.Text(look: TextLook.Heading with { Size = 26 }).OneLine().Sized(height: 34);
        var note = facts.Text("TrainingInstitute_Lable_Note", TextLook.Note with { Size = 15 }).Sized(height: 60);
        // The note has a height of 60 for more than one line, so it wraps and starts at the top.
        note.SceneObject.RequireComponent<Label>().Wrap = true;
        note.SceneObject.RequireComponent<Label>().Alignment = Alignment.UpperLeft;
        // The caption and the whole pill are handed over separately, so the text can be set apart
        // from showing or hiding the badge.
        var badge = card.BadgePill("", Palette.Rust).At(Alignment.UpperLeft, 10, -10);
        (item.newLevelHint, item.newLevelBadge) = (badge.Rect.Caption, badge.Object);

        var ranks = card.Row(gap: 16).At(Alignment.MiddleRight, -24, 12, 3 * RankWidth + 2 * 16, 104);
        // What a drill pays, under the ranks that the player chooses from.
        var pay = card.Text("TrainingInstitute_Lable_Reward", TextLook.Note with { Size = 15 })
            .OneLine()
            .At(Alignment.LowerRight, -24, 8, 3 * RankWidth + 2 * 16, 22);
        pay.SceneObject.RequireComponent<Label>().Alignment = Alignment.MiddleCenter;
        var buttons = new Button[3];
        var hints = new Image[3];
        // Rank 0 gets one star and rank 2 gets three. The arrays are then unpacked by index into
        // newbie, senior and expert, so this order decides which button starts which rank.
        for (int rank = 0; rank < 3; rank++)
        {
            var column = ranks.Column(gap: 8).Named($"Rank{rank + 1}").Sized(RankWidth, 104);
            column.Group("Stars", stars => stars.Stars(rank + 1, rank + 1, 24)).Sized(RankWidth, 28);
            var slot = column.Group("Start").Sized(RankWidth, 56);
            buttons[rank] = slot.Primary().Fill();
            // Added after the button so that it lies over it. The positive offsets push the tick 6
            // right and 10 up, past the button's corner.
            hints[rank] = slot.Icon(Icons.Check, 28, Palette.Good).At(Alignment.UpperRight, 6, 10);
        }
        (item.newbieButton, item.seniorButton, item.expertButton) = (buttons[0], buttons[1], buttons[2]);
        (item.newbieHint, item.seniorHint, item.expertHint) = (hints[0], hints[1], hints[2]);

        // Added last so that it dims everything on the card. Its image does not catch the pointer,
        // so presses on the dimmed parts go through to what lies beneath.
        var locked = card.Group("Locked").Fill(2).Backed(Skin.Solid, Palette.Night.WithAlpha(0.6f));
        locked.Object.GetComponent<Image>()!.CatchesPointer = false;
        var notice = locked
            .Row(gap: 12, padding: 8)
            .Aligned(Alignment.MiddleCenter)
            .At(Alignment.MiddleRight, -24, -22, 3 * RankWidth + 2 * 16, 64)
            .Backed(Skin.Solid, Palette.Night.WithAlpha(0.85f));
        notice.Icon(Icons.Lock, 28, Palette.Muted);
        notice.Text("TrainingInstitute_Lable_Locked", TextLook.Subheading with { Color = Palette.Muted }).OneLine();
        // The notice is a child of this cover, so hiding the cover's object hides both.
        item.lockState = locked.Object.GetComponent<Image>()!;
        return plate.Object;
    }
}
