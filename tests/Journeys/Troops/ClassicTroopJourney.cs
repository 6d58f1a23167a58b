/*
 * Walks one troop through its detail window in a single run, each step starting from what the last
 * one left. Play seeds the save, opens the window and takes the troop's id from it; the helpers
 * then click by node path and mostly wait on the save before they look at the screen. The order
 * matters: cash is emptied only after the advance and the star are paid for, and the disband comes
 * last because it removes the troop.
 */
using Client.DevTools.Windows;
using Client.Home.Scene;
using Client.Troops.Classic;
using Client.UI.Windows;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Troops;

/// <summary>
/// The classic troop detail, opened from the developer's list at the base: its advance tab, a page on, an advance,
/// a star, the info tab, a refused and a taken name, a cash shortage that medals cannot cover, and a disband.
/// </summary>
sealed class ClassicTroopJourney : GameJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static UIWindowTroopsShow Detail => UIWindowWrapper.GetWindow<UIWindowTroopsShow>();

    /// <summary>
    /// Fetched again at each use, so a condition polled by WaitUntil reads the save as it is then.
    /// </summary>
    static DataSave Saved => Gate.GetDataSave();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 8);
            save.loginReward.status.Clear();
            (save.player.money, save.player.medal) = (900000, 3000);
            // The window chooses the troop later, so every unit gets points. Research points are
            // kept by unit, elite points by unit group.
            foreach (var unit in Conf.GetInstance().UnitInfo.GetItems())
            {
                save.researchPoints[unit.UnitId] = 400;
                save.elitePoints[unit.UnitGroup] = 500;
            }
        });
        Enter(SceneKeys.Home);
        Player.WaitUntil(() => Home.GetTroops().Count > 0);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        DeveloperWindows.Get("Classic troop detail")!.Open();
        Player.WaitUntil(() => Detail.SceneObject.ActiveSelf);
        Player.Advance(1);
        // The id keys every later look into the save and still holds after the rename.
        string troopId = Detail.m_zrTroop!.GetTroopId();
        Look("classic-advance");
        Page();
        AdvanceIt(troopId);
        RaiseItsStar(troopId);
        Player.Tap("Tabs/Info");
        Player.Advance(1);
        Look("classic-info");
        RenameIt(troopId);
        ShortOfCash();
        DisbandIt(troopId);
    }

    /// <summary>
    /// Does nothing when the Next button is hidden. Otherwise it must leave the window on the troop
    /// it started with, because AdvanceIt waits on the id read before the paging.
    /// </summary>
    void Page()
    {
        if (!Detail.nextButton.SceneObject.ActiveInHierarchy)
            return;
        Player.Tap("Model/Next");
        Player.Advance(1);
        Look("classic-advance-page");
        Player.Tap("Model/Front");
        Player.Advance(1);
    }

    /// <summary>
    /// The level is read before the press and must rise by exactly one: a troop at level 1 has to
    /// reach 2 in the save and then show as "02" on the screen.
    /// </summary>
    void AdvanceIt(string troopId)
    {
        int level = Saved.troops[troopId].level;
        Player.Tap("Costs/Commit");
        Player.WaitUntil(() => Saved.troops[troopId].level == level + 1);
        Player.Advance(0.6f);
        Look("classic-advance-success");
        Player.Advance(3);
        Look("classic-advanced");
        Assert.True(Player.Shows($"{level + 1:D2}"), string.Join(" | ", Player.Errors));
    }

    /// <summary>
    /// Waits for a star count of exactly 1, not one more than before, so it relies on a troop that
    /// starts with none.
    /// </summary>
    void RaiseItsStar(string troopId)
    {
        Player.Tap("Tabs/Elite");
        Player.Advance(1);
        Look("classic-elite");
        Player.Tap("Elite/Commit");
        Player.WaitUntil(() => Saved.troops[troopId].star == 1);
        Player.Advance(4);
        Look("classic-elite-raised");
    }

    /// <summary>
    /// "Abc" has three characters, one too few, and is refused; "Rearguard7" has ten, all letters
    /// and a digit, and is taken. The refusal has to be dismissed and the name window opened again
    /// between the two.
    /// </summary>
    void RenameIt(string troopId)
    {
        Player.Tap("Rename/Rename");
        Player.Advance(0.5f);
        Player.Type("UIWindowEnterName/Field", "Abc");
        Player.Tap("UIWindowEnterName/Ok");
        Player.WaitForText("A name needs 4 to 15 letters A–Z or digits, and nothing else.");
        Look("classic-rename-refused");
        Player.Tap("Try again");
        Player.Advance(0.5f);
        Player.Tap("Rename/Rename");
        Player.Advance(0.5f);
        Player.Type("UIWindowEnterName/Field", "Rearguard7");
        Player.Tap("UIWindowEnterName/Ok");
        Player.WaitUntil(() => Saved.troops[troopId].troopName == "Rearguard7");
        Player.Advance(1);
        Assert.True(Player.Shows("Rearguard7"));
    }

    /// <summary>With no cash and no medals the advance offers medals, and paying them leads to the shop's notice.</summary>
    void ShortOfCash()
    {
        // Both go to zero, since medals left over could cover the missing cash and the second
        // notice would not come.
        EditSave(save => (save.player.money, save.player.medal) = (0, 0));
        Player.Tap("Tabs/Advance");
        Player.Advance(1);
        if (!Detail.advancedButton.SceneObject.ActiveInHierarchy)
            return;
        Player.Tap("Costs/Commit");
        Player.WaitForText("You are short of what this costs, as shown below. Make up the difference in medals?");
        Look("classic-short-of-cash");
        Player.Tap("UIWindowDialog/Right");
        Player.WaitForText(
            "You do not have enough medals for this. Medals are earned: with honours, at each new rank and in the letters of the leader board."
        );
        Look("classic-no-medals");
        Player.Tap("UIWindowWarningDialog/Middle");
        Player.Advance(0.5f);
        // The disband button is tapped under Info, so that tab is opened again for DisbandIt.
        Player.Tap("Tabs/Info");
        Player.Advance(0.5f);
    }

    void DisbandIt(string troopId)
    {
        Player.Tap("Info/Disband");
        Player.WaitForText("Send this troop home for good? You get back part of what it cost.");
        Look("classic-disband-asked");
        Player.Tap("UIWindowDialog/Right");
        // The troop's key leaving the save proves the disband; the window must then close without
        // a press on Back.
        Player.WaitUntil(() => !Saved.troops.ContainsKey(troopId));
        Player.Advance(2);
        Assert.False(Detail.SceneObject.ActiveSelf);
    }
}
