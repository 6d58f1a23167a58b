/*
 * Lays out the login reward window: a heading, a hint, a row of day cards and one button for
 * claiming. LayOut builds the dialog and calls Slot once per day, and the cards and controls reach
 * the window through its fields.
 */
using Client.Shop.Login;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop;

/// <summary>The login reward's week of day cards.</summary>
public sealed class LoginRewardWindow : Feature
{
    /// <summary>
    /// Sets the number of cards. Seven cards and six gaps take 7 * 112 + 6 * 8 = 832 of the
    /// dialog's 920, so one more day, at 952, would no longer fit.
    /// </summary>
    public const int Days = 7;
    const float SlotWidth = 112;
    const float SlotHeight = 168;
    const float PictureSize = 64;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowLoginReward>(LayOut);

    static void LayOut(UIWindowLoginReward window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(width: 920);
        window.windowTitle = dialog.Heading();
        window.exitButton = dialog.CloseButton();
        window.loginRewardHint = dialog.Text().Centered();
        var week = dialog.Row(gap: 8).Named("Week").Sized(height: SlotHeight);
        week.Aligned(Alignment.MiddleCenter);
        // Days count from 1 but the array from 0: day 1 is rewardItems[0]. Filling the array is
        // also what adds the cards to the row, in order of day.
        window.rewardItems = [.. Enumerable.Range(1, Days).Select(day => Slot(week, day))];
        var buttons = dialog.ButtonRow();
        window.rewardReceiveButton = buttons.Primary();
        window.buttonText = window.rewardReceiveButton.Caption;
    }

    static UILoginRewardItem Slot(Panel week, int day)
    {
        var card = week.Group($"Day{day}").Sized(SlotWidth, SlotHeight).Backed(Skin.Card);
        var slot = card.With<UILoginRewardItem>();
        // Behind the day's texts, which it lights up.
        slot.canReceive = card.Picture(Skin.CardChosen).Named("Today").Fill(-4);
        slot.canReceive.CatchesPointer = false;
        slot.dayValue = card.Text("", TextLook.Subheading)
            .Centered()
            .OneLine()
            .At(Alignment.UpperCenter, 0, -8, 96, 28);
        // Measured from the card's top, the day covers 8 to 36, the picture 48 to 112, the reward
        // 112 to 140 and the note 140 to 164. The last three touch, so none can grow alone.
        var picture = card.Group("Picture").At(Alignment.MiddleCenter, 0, 4, PictureSize, PictureSize);
        slot.rewardIcon = picture.NamedIcon(PictureSize).Fill();
        slot.elitePoints = picture.NamedIcon(PictureSize).Fill().Hidden();
        slot.researchPoints = picture.UnitResearchPoints(PictureSize).Fill().Hidden().SceneObject;
        slot.reward = card.ResourceLabel().At(Alignment.LowerCenter, 0, 28, 100, 28);
        slot.reward.value.Inside.Sized(height: 28);
        slot.dayDesc = card.Note().Centered().OneLine().At(Alignment.LowerCenter, 0, 4, 96, 24);
        // Added last so that its dark sheet lies over the picture and texts. The check shares the
        // picture's centre, and the slot keeps the sheet's Image.
        var mask = card.Group("Claimed").Fill();
        slot.mask = mask.Backed(Skin.Rounded, Palette.Night.WithAlpha(0.62f)).Object.RequireComponent<Image>();
        mask.Icon(Icons.Check, 56, Palette.Good).Inside.At(Alignment.MiddleCenter, 0, 4, 56, 56);
        return slot;
    }
}
