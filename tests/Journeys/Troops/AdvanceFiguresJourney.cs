using Client.Home.Scene;
using Client.Troops.Detail;
using Client.UI.Widgets;
using Client.UI.Windows;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Troops;

/// <summary>
/// At the base, by clicks: a troop advanced from level 1 to 2. From the first frame after the server's answer the
/// detail reads the new level and the figures that the troop now has, while the completion plays over it.
/// </summary>
sealed class AdvanceFiguresJourney : GameJourney
{
    const string Advanced = "first";
    const int LandArea = 1;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static UIWindowTroopsShow2 Detail => UIWindowWrapper.GetWindow<UIWindowTroopsShow2>();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 5);
            (save.player.money, save.player.medal) = (500000, 2000);
            var taken = save
                .troops.Values.Where(troop => Conf.GetInstance().UnitInfo.FindById(troop.unitId)?.SlotArea == LandArea)
                .Select(troop => troop.slot);
            save.troops[Advanced] = new DataSave.Troop
            {
                troopId = Advanced,
                troopName = "Iron Fist",
                unitId = 1,
                grade = 1,
                level = Content.Army.Roster.All.First(unit => unit.Id == 1).Unlock,
                slot = Enumerable.Range(0, 8).Except(taken).First(),
            };
        });
        Enter(SceneKeys.Home);
        Player.WaitUntil(() => Home.GetTroop(Advanced) is not null);
        Player.Advance(2);
        ClaimTheDailyDrop();
        OpenTroop();
        Assert.Equal("LV1", Detail.lv1.m_label!.Text);
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        // What each bar will read at level 2, as the detail recorded it before the advance.
        var after = Detail.addProcessValueToLerp.ToDictionary(pair => pair.Key, pair => pair.Value);
        Assert.NotEmpty(after);
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Gate.GetDataSave().troops[Advanced].level == 2);
        Player.Step();
        Assert.True(Detail.effectMask.SceneObject.ActiveInHierarchy, "no completion plays after the advance");
        Assert.Equal("LV2", Detail.lv1.m_label!.Text);
        Look("advance-done");
        // Through the whole completion the panel reads level 2, and each figure reads level 2's or counts to it.
        var until = Clock.UnscaledTime + 7;
        while (Clock.UnscaledTime < until)
        {
            Assert.Equal("LV2", Detail.lv1.m_label!.Text);
            foreach (var (title, figure) in after)
            {
                var label = Detail.addPropertyNameToValue[title].propertyValue!;
                string text = label.m_label!.Text;
                Assert.True(
                    UIValueLerp.ShownFigure(text) == figure || (label.isValue && label.digital == figure),
                    $"{title} read {text} after the advance, where level 2 has {figure}"
                );
            }
            Player.Step();
        }
        Look("advance-settled");
    }

    /// <summary>The drop of the day greets a new player; taking it clears the way to the base.</summary>
    void ClaimTheDailyDrop()
    {
        if (!Player.Shows("DAILY SUPPLY DROP"))
            return;
        Player.Tap("CLAIM");
        Player.Advance(3);
        for (int taps = 0; taps < 10 && (Player.Shows("DAILY SUPPLY DROP") || Player.Shows("Tap anywhere")); taps++)
        {
            Player.TapAt(new Vector2(Screen.Width / 2f, 60));
            Player.Advance(1);
        }
    }

    void OpenTroop()
    {
        var place = Home.GetTroop(Advanced)!.GetSlotAnchor()!.Position;
        Engine
            .Rendering.Camera.Main!.SceneObject.GetComponent<Client.Cameras.Home.OmniCamera>()!
            .SetCenter(new Vector2(place.X, place.Z));
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetTroop(Advanced)!.GetModelParent().Parent!);
        Player.WaitUntil(() => Detail.SceneObject.ActiveSelf);
        Player.Advance(2);
    }
}
