/*
 * Opens the earlier battle panels by their titles in DeveloperWindows and checks what they show
 * and how they close. Each test opens an entry, runs a frame or two, and then finds the panels
 * through their static Instance or by searching the dialog canvas. The expected texts come from
 * the sample data behind each entry, so changing that data changes these tests.
 */
using Client.Battle;
using Client.Battle.Director;
using Client.DevTools.Windows;
using Client.Tests.Support;

namespace Client.Tests.DevTools;

/// <summary>The earlier battle panels, opened from the developer's list.</summary>
public sealed class EarlierPanelTests : InterfaceTest
{
    [Fact]
    public void TheDetailsShowTheWeatherItsBannedUnitsTheRewardsAndTheStars()
    {
        DeveloperWindows.Get("Battle details, earlier panels")!.Open();
        Player.Step();
        // The instance is read only after the frame has run, once the panel has had time to set
        // itself up.
        var detail = GameUIBattleDetailInfo.Instance!;
        Assert.True(detail.panel.ActiveInHierarchy);
        Assert.Equal(("Storm", "1,200K", "2"), (detail.weatherName.Text, detail.moneyText.Text, detail.boxText.Text));
        Assert.False(detail.mainTaskText3.Enabled);
        var weather = GameUIBattleWeatherInfo.Instance!;
        Assert.True(weather.panel.ActiveInHierarchy);
        // A storm keeps every plane on the ground.
        Assert.Contains(weather.BanUnitImg, image => IsShown(image));
        var stars = GameUICombatBonus.Instance!;
        Assert.True(stars.objStar2.ActiveInHierarchy);
        // The star panel's own click folds its content away; the weather and detail panels are
        // closed separately below.
        stars.OnClick();
        Assert.False(stars.objContent.ActiveInHierarchy);

        weather.OnClickClose();
        detail.OnClickBGBtn();
        Assert.False(detail.panel.ActiveInHierarchy || weather.panel.ActiveInHierarchy);
    }

    [Fact]
    public void TheDetailsSheetClosesOverItsOpenPanels()
    {
        DeveloperWindows.Get("Battle details, earlier panels")!.Open();
        Player.Step();
        // Instantiating adds "(Clone)" to the template's name, so the path needs it. Closing the
        // sheet must also clear the static Instance, which would otherwise point to a panel that
        // is gone.
        Player.Tap(Canvases.Dialog.Object.Find("BattleDetails(Clone)/Close")!);
        Player.Step(2);
        Assert.Null(GameUIBattleDetailInfo.Instance);
    }

    [Fact]
    public void ThePauseButtonRestsUnderItsCountdown()
    {
        DeveloperWindows.Get("Pause button, cooling down")!.Open();
        Player.Step();
        var pause = Canvases.Dialog.Object.GetComponentInChildren<GameUIPause>()!;
        Assert.False(pause.m_btn.Interactable);
        Assert.Equal("10", pause.m_txtPauseTime.Text);
        // Half a second more than the 10 shown, so the countdown is surely over; the text and the
        // mask must then both be empty.
        Player.Advance(10.5f);
        Assert.True(pause.m_btn.Interactable);
        Assert.Equal(("", 0f), (pause.m_txtPauseTime.Text, pause.m_imgMask.FillAmount));
    }

    [Fact]
    public void TheResultListsItsRewardsAndTheLevelBesideTheOneBefore()
    {
        DeveloperWindows.Get("Result rewards and level, earlier")!.Open();
        Player.Step(2);
        var rows = Canvases
            .Dialog.Object.GetComponentsInChildren<Client.Hud.Results.Items.GameUISettlementItem1>()
            .ToList();
        // The rows are compared in tree order, so this checks their sequence as well as their
        // amounts.
        Assert.Equal(["1200", "340", "2"], rows.Select(row => row.m_ItemNum.Text));
        Assert.All(rows, row => Assert.NotEqual("", row.m_ItemDes.Text));
        // Inactive images have to be included in the count, as the two hidden patterns would
        // otherwise be missed and only the four digits found.
        var level = Canvases.Dialog.Object.GetComponentInChildren<Client.Hud.Results.GameUISettlementUpgrade>()!;
        // 11 and 12: two digits each, beside the two hidden patterns.
        Assert.Equal(6, level.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).Length);
    }
}
