/*
 * Checks the list that hangs labels and recovery timers over the troops at the base.
 * EnterWithTroops loads the home scene and writes two troops into the save, and the tests then
 * look a troop up in the scene and use it as the key to its label. Timers are counted from the
 * scene itself, not from the window's own records, so duplicates and leftovers are noticed. Some
 * checks change the save while the list is open and expect the label to follow.
 */
using Client.Home.Scene;
using Client.Tests.Support;
using Client.Troops.Camp;
using Support.Scenes;

namespace Client.Tests.Troops;

/// <summary>The labels and repair timers over the base's troops and defences.</summary>
public sealed class CampListTests : InterfaceTest
{
    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static UIWindowUnitBaseInfo List => UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>();

    /// <summary>
    /// Children that are no longer alive are passed over, so a destroyed timer still listed under
    /// the anchor is not counted. The anchor itself must exist, even after the list has closed, or
    /// the lookup fails on null.
    /// </summary>
    static int Timers() =>
        SceneObject
            .FindInScene(UIWindowUnitBaseInfo.TimeAnchorName)!
            .Children.Count(child => child.IsAlive() && child.GetComponent<UITroopsRecoverTime>() is not null);

    /// <summary>
    /// The troops are written after the scene has loaded, and the 30 steps give it time to set them
    /// up; GetTroop is relied on to find them afterwards. They take different slots, so neither
    /// shares the other's place.
    /// </summary>
    void EnterWithTroops(int level)
    {
        HomeViews.Load(level);
        Save.troops["squad"] = new()
        {
            troopId = "squad",
            unitId = UnitIds.Riflemen,
            level = 1,
            grade = 1,
            slot = 0,
        };
        Save.troops["other"] = new()
        {
            troopId = "other",
            unitId = UnitIds.Grenadiers,
            level = 1,
            grade = 1,
            slot = 1,
        };
        Player.Step(30);
    }

    [Fact]
    public void Each_troop_has_a_label_and_one_timer_however_often_the_list_opens()
    {
        EnterWithTroops(3);
        var list = List;
        list.Open();
        Assert.Equal(2, list.zrTroopToUnitInfos.Count);
        Assert.Equal(2, Timers());
        var squad = ZRSceneHome3.Current!.GetTroop("squad")!;
        Assert.Equal("01", list.zrTroopToUnitInfos[squad].unitLevel.m_label!.Text);

        // A screen that closes opens the list again, whether or not it was closed in between.
        list.Open();
        // Two more openings without a close would leave six timers if each opening added its own
        // pair; the count must stay at two.
        list.Open();
        Player.Step(2);
        Assert.Equal(2, Timers());
        list.Close();
        Player.Step(2);
        Assert.Equal(0, Timers());
    }

    [Fact]
    public void A_troop_shows_its_hint_only_once_the_headquarters_opens_its_next_level()
    {
        EnterWithTroops(1);
        var list = List;
        list.Open();
        Player.Step(2);
        var squad = ZRSceneHome3.Current!.GetTroop("squad")!;
        var next = squad.GetConfItem().GetUpgradeItem()!;
        // Whether the next level is already open at command level 1 depends on the configuration,
        // so the hint is compared with IsUnlock and not with a fixed answer.
        Assert.Equal(next.IsUnlock(), list.zrTroopToUnitInfos[squad].upgradeHint.ActiveSelf);
        // Sets exactly the level required, which tests the boundary. The list is not reopened, so
        // the label has to pick up the change by itself as time steps on.
        Save.building.commandLevel = next.GetUnlockCommandLevel();
        Player.Step(2);
        Assert.True(list.zrTroopToUnitInfos[squad].upgradeHint.ActiveSelf);
    }

    /// <summary>A troop's label shows its quality's mark; a label given a quality without one shows no bare square.</summary>
    [Fact]
    public void A_label_shows_its_quality_mark_or_nothing_in_its_place()
    {
        EnterWithTroops(3);
        var list = List;
        list.Open();
        Player.Step(2);
        var squad = ZRSceneHome3.Current!.GetTroop("squad")!;
        var label = list.zrTroopToUnitInfos[squad];
        var mark = label.unitQualityIcon;
        Assert.True(mark.SceneObject.ActiveSelf);
        Assert.Equal(squad.GetConfItem().GetQualitySmallIcon(), mark.m_icon.Sprite?.Name);

        label.SetUnitQualityIcon("");
        Assert.False(mark.SceneObject.ActiveSelf);
    }
}
