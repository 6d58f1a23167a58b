using System.Globalization;
using Client.Cards;
using Client.Cards.Desk;
using Client.Cards.Lottery;
using Client.Cards.Split;
using Client.Cards.Supply;
using Client.DevTools.Windows;
using Client.Guide;
using Client.Home.Scene;
using Client.Shop.Popups;
using Client.UI.Windows;
using ZRGame.Flow;

namespace Journeys.Cards;

/// <summary>From the base by clicks: open the card building's supply desk, buy a chest and see each card turn.</summary>
sealed class LotteryJourney : GameJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static ZRData.Save.DataSave Save => ZRData.Network.DataCenter.GetInstance().GetDataSave();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 3);
            save.player.medal = 500;
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        // The day's login reward greets a player on the first visit of the day.
        if (Player.Shows("CLAIM"))
        {
            Player.Tap("CLAIM");
            Player.Advance(2);
            while (SceneObject.FindComponent<UIWindowReceiveRewards>() is { } popup)
            {
                popup.Close();
                Player.Advance(1);
            }
        }

        OpenTheDesk();
        BuyAndOpenAChest();
        LeaveTheDesk();
        OpenTheLottery();
        OpenTheFirstChest();
        BreakDownBlueprints();
    }

    /// <summary>
    /// No screen opens the split dialog either. Two of the first troop's five blueprints break down into reform
    /// points, by the server's count as by the dialog's.
    /// </summary>
    void BreakDownBlueprints()
    {
        int unitId = Save.troops.Values.First().unitId;
        EditSave(save => (save.researchPoints[unitId], save.reformPoints[unitId]) = (5, 0));
        DeveloperWindows.Get("Blueprint split")!.Open();
        var dialog = UIWindowWrapper.GetWindow<UIWindowSplitDialog>(null, CanvasNames.Dialog);
        Player.Advance(1);
        Player.Tap(dialog.add.SceneObject);
        Player.Advance(0.5f);
        Look("cards-split-dialog");
        int perBlueprint = dialog.m_unitConfItem!.GetDecomposeReformPoint();
        Assert.Equal(
            (2 * perBlueprint).ToString(CultureInfo.InvariantCulture),
            dialog.decompositionSplitCount.m_label!.Text
        );
        Player.Tap("EXPLODE");
        Player.WaitUntil(() => !dialog.SceneObject.ActiveSelf, 10, "the split dialog to close");
        Assert.Equal((3, 2 * perBlueprint), (Save.researchPoints[unitId], Save.reformPoints[unitId]));
        Player.Advance(1);
        Look("cards-split-after");
    }

    /// <summary>No screen opens it: the developer's list does.</summary>
    void OpenTheFirstChest()
    {
        DeveloperWindows.Get("First chest")!.Open();
        Player.Advance(1.6f);
        Look("cards-first-chest-card");
        Player.Advance(3.5f);
        Player.TapAt(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.6f));
        Player.Advance(4);
        Player.TapAt(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.6f));
        Player.Advance(4);
        Look("cards-first-chest-row");
        Player.Tap("COLLECT");
        Player.Advance(1);
    }

    /// <summary>A tap on the second bag shows what its chest holds; the confirm button buys it.</summary>
    void BuyAndOpenAChest()
    {
        var bag = DeskSceneHelper.Instance.GetBags()[1];
        Player.Tap(bag.GetSceneNode());
        Player.Advance(0.8f);
        Look("cards-desk-preview");
        int medals = Save.player.medal;
        Player.Tap(SceneObject.FindComponent<Client.Technology.Chests.UIWindowCardDialog>()!.rightButton.SceneObject);
        Player.WaitUntil(() => GameUIBlueprintChest3.UIBlueprintChestWnd is not null, 10, "the chest window");
        Player.Advance(2.5f);
        Look("cards-desk-chest");
        int card = 0;
        while (!Player.Shows("COLLECT"))
        {
            // Under the guide a card's prompt is the guide's own.
            Player.WaitUntil(
                () =>
                    Player.Shows("Click to continue")
                    || Player.Shows("Tap for the next card")
                    || Player.Shows("Tap to see all your cards")
                    || Player.Shows("COLLECT"),
                10,
                "a card"
            );
            if (Player.Shows("COLLECT"))
                break;
            Look($"cards-desk-card{++card}");
            // A card waits for its tap while the guide's hand points at it, and the shade takes a tap beside it.
            if (GameUIBlueprintChest3.UIBlueprintChestWnd?.CardOnShow is { } shown)
                Player.TapAt(shown.Body.ScreenArea.Center);
            else
                Player.TapAt(new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f));
            Player.Advance(0.3f);
        }
        Player.Advance(1);
        Look("cards-desk-spoils");
        Player.Tap("COLLECT");
        Player.Advance(1.5f);
        Assert.Null(GameUIBlueprintChest3.UIBlueprintChestWnd);
        Assert.False(bag.IsBuying());
        Assert.True(Save.player.medal < medals);
        Look("cards-desk-after");
    }

    void LeaveTheDesk()
    {
        Player.Tap("BACK");
        Player.WaitUntil(() => !DeskSceneHelper.Instance.IsOpen, 5, "the desk to close");
        Player.Advance(1);
    }

    /// <summary>Only the map's controls open the lottery, so the developer's list does here.</summary>
    void OpenTheLottery()
    {
        DeveloperWindows.Get("Card lottery")!.Open();
        Player.Advance(1.5f);
        Look("cards-lottery");
        Player.Tap("BACK");
        Player.Advance(1);
        Assert.False(UIWindowCardLottery.IsOpen);
    }

    void OpenTheDesk()
    {
        Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetCard()!.GetSceneNode());
        Player.WaitUntil(() => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen, 20, "the supply desk");
        Player.Advance(1);
        Look("cards-desk");
    }
}
