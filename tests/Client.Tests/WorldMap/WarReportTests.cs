/*
 * Checks the war report window from the save's pvpLogs through to the rows, the battle map that a
 * row opens and the replay started from that map. Each test fills save.pvpLogs first and then
 * calls OpenList, because the rows are made from the save when the window opens. Rows stand in the
 * reverse of the save's order. Two further tests need no list: one hides locked cells on a copied
 * map preview, the other checks where a replay returns to. Scene changes are read from the shared
 * State, not carried out.
 */
using Client.Tests.Support;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Support.Scenes;

namespace Client.Tests.WorldMap;

/// <summary>The war report list, its rows, and the battle map behind a row.</summary>
public sealed class WarReportTests : InterfaceTest
{
    readonly DataSave save;

    public WarReportTests()
    {
        StartAssets();
        save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building) = (new(), new() { commandLevel = 5 });
        MapWindowSamples.SetStage(Canvases);
    }

    /// <summary>
    /// Builds the window from its template under the dialog canvas. The step after Open lets the
    /// rows settle before a test reads them.
    /// </summary>
    NVUIWarReportWindow OpenList()
    {
        var window = BuiltInResources
            .Load<Template>(NVUIWarReportWindow.TemplatePath)!
            .Instantiate(Canvases.Dialog.Object)
            .GetComponent<NVUIWarReportWindow>()!;
        window.Open();
        Player.Step();
        return window;
    }

    /// <summary>
    /// The name serves as both the log's id and the attacker's name, so a row can be traced to its
    /// log by the text it shows. Stars, money and medals are zero unless a test asks for them.
    /// </summary>
    static DataSave.PvPLog Log(string name, int star = 0, int robMoney = 0, int medals = 0) =>
        new()
        {
            logId = name,
            attackName = name,
            result = 1,
            star = star,
            robMoney = robMoney,
            rewardMedal = medals,
            shelterTaskId = 2,
        };

    /// <summary>A row of a list left open counts its attack's age on as the world's time passes.</summary>
    [Fact]
    public void A_rows_age_counts_on_while_the_list_stands_open()
    {
        using var clock = new WorldClock();
        save.pvpLogs = [Log("A")];
        // 59 seconds old at first. Two more make 61, which crosses into minutes and reads "1m 1s
        // ago".
        save.pvpLogs[0].time = DataCenter.GetInstance().GetServerTime() - 59;
        var row = OpenList().rtContent.SceneObject.GetComponentInChildren<NVUIWarReportItem>()!;
        Assert.Equal("59s ago", row.textTime.Text);
        clock.Pass(TimeSpan.FromSeconds(2));
        // Passing the clock moves the world's time, but the row needs frames to run before it
        // writes its new age. A little over a second is given for that.
        Player.Advance(1.1f);
        Assert.Equal("1m 1s ago", row.textTime.Text);
    }

    [Fact]
    public void Rows_read_newest_first_and_show_only_what_the_attack_changed()
    {
        save.pvpLogs = [Log("A"), Log("B", star: 2, robMoney: 500), Log("C", medals: 3)];
        // Three days of 86400 seconds and one hour of 3600 give "3d 1h ago".
        save.pvpLogs[1].time = DataCenter.GetInstance().GetServerTime() - 3 * 86400 - 3600;
        save.pvpLogs[1].combatPower = 1400;
        var window = OpenList();
        var rows = window.rtContent.SceneObject.GetComponentsInChildren<NVUIWarReportItem>();
        Assert.Equal(["C", "B", "A"], rows.Select(row => row.textEnemyName.Text));
        // An age reads as the staff's reports and the letters read theirs, with one space before its "ago".
        Assert.Equal("3d 1h ago", rows[1].textTime.Text);
        // Cups are grouped in thousands, as the raid's orders and the player bar write them.
        Assert.Equal("1,400", rows[1].textEnemyCup.Text);

        var b = rows[1];
        // Two stars light the first two of the three marks.
        Assert.Equal([true, true, false], b.objStars.Select(star => star.ActiveSelf));
        // The save counts money in thousands, so 500 reads as "-500K", with a minus because it was
        // robbed.
        Assert.Equal("-500K", b.textRewardMoneyNum.Text);
        // An amount of zero hides the whole entry, the number's parent, and not just its text. B
        // owes no medals and C lost no money.
        Assert.False(b.textRewardGoldNum.SceneObject.Parent!.ActiveSelf);
        Assert.False(rows[0].textRewardMoneyNum.SceneObject.Parent!.ActiveSelf);

        // Opening the same window again must clear the old rows at once: the count is read with no
        // step in between.
        save.pvpLogs = [];
        window.Open();
        Assert.Equal(0, window.rtContent.SceneObject.ChildCount);
        Assert.True(window.objNullReportText.ActiveSelf);
    }

    [Fact]
    public void Only_a_report_that_owes_medals_offers_to_claim_them()
    {
        var claimed = Log("Claimed", medals: 3);
        claimed.claim = 1;
        // One log for each case: no medals owed, medals still to claim, and medals already
        // claimed. The rows come out in reverse, so "Claimed" is first.
        save.pvpLogs = [Log("Taken", star: 3), Log("Held", medals: 3), claimed];
        var rows = OpenList().rtContent.SceneObject.GetComponentsInChildren<NVUIWarReportItem>();
        // Finds the part by name whether it is shown or hidden, since most of those asked for here
        // are hidden.
        bool Shows(NVUIWarReportItem row, string name) => row.SceneObject.FindDeep(name)!.ActiveSelf;

        // A base taken pays nothing, so it offers nothing to claim and says nothing was claimed.
        Assert.Equal(
            [("Claimed", false, true), ("Held", true, false), ("Taken", false, false)],
            rows.Select(row => (row.textEnemyName.Text, Shows(row, "Claim"), Shows(row, "Claimed")))
        );
    }

    [Fact]
    public void The_list_stays_while_a_battle_map_is_open_and_the_back_key_closes_the_map_first()
    {
        save.pvpLogs = [Log("A")];
        var window = OpenList();
        int closed = 0;
        window.SetCallBackFun(() => closed++);
        var row = window.rtContent.SceneObject.GetComponentInChildren<NVUIWarReportItem>()!;
        row.OnClick();
        Player.Step();
        Assert.NotNull(window.objReportMap);

        // With the battle map open, the list's own close must do nothing.
        window.OnClickClose();
        Assert.True(window.panel.ActiveSelf);
        // The first press closes the map, the second the list. The close callback therefore comes
        // once, at the second.
        Player.Press(Key.Escape);
        Assert.Null(window.objReportMap);
        Player.Press(Key.Escape);
        Assert.False(window.panel.ActiveSelf);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Cells_beyond_the_attack_capacity_are_hidden_on_the_copy_so_the_template_stays_whole()
    {
        var template = ZRGame.Assets.AssetGame.GetInstance().GetTemplateMapPreview("PvP_A00_4_1_Defend")!;
        var copy = template.Instantiate();
        var hidden = MapPreviewSteps.HideLockedCells(copy, hideEnemy: false);

        // Something must have been hidden, or the checks below on the template would prove
        // nothing.
        Assert.NotEmpty(hidden);
        // Inactive items are included in the search, since a cell wrongly hidden on the template
        // would otherwise be left out and the check would pass.
        Assert.All(
            template.Root.GetComponentsInChildren<MapPreviewConfItem>(includeInactive: true),
            item => Assert.True(item.SceneObject.ActiveSelf)
        );
        Assert.Contains(
            copy.GetComponentsInChildren<MapPreviewConfItem>(includeInactive: true),
            item => !item.SceneObject.ActiveSelf
        );
    }

    /// <summary>
    /// A report's map fetches its record. Until it is in, the replay is not offered, and asked for all the same it says
    /// so and stays, where the loading would have ended the session. Once chosen, the replay keeps its report though
    /// the server sends a list that lacks it.
    /// </summary>
    [Fact]
    public void A_replay_is_offered_once_its_record_is_in_and_keeps_its_report()
    {
        var log = Log("A");
        log.replayFileId = "record-A";
        save.pvpLogs = [log];
        var window = OpenList();
        window.rtContent.SceneObject.GetComponentInChildren<NVUIWarReportItem>()!.OnClick();
        Player.Step();
        var map = window.objReportMap!;
        // State is shared by the whole run and may already exist from an earlier test, so it is
        // created just when missing.
        var state = State.HasInstance ? State.GetInstance() : State.CreateInstance();
        // Kept for comparison: a refused replay must leave the next scene as it was, whatever an
        // earlier test set.
        string? before = state.GetSwitchTo();
        Assert.False(map.objBtnReplay.ActiveSelf);

        map.OnRepaly();
        Player.Step();
        Assert.Equal(before, state.GetSwitchTo());
        Assert.Contains("No record yet", Player.Texts);
        // The notice is closed before the replay is tried again, so that it does not stand over
        // the map.
        UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog).Close();

        // The record is put under the id that the log names, and CallBack then plays the answer to
        // the fetch. The button appears at that call, with no step needed.
        DataCenter.GetInstance().GetDataFile().AddFile(log.replayFileId, "", "", [1]);
        map.CallBack(0);
        Assert.True(map.objBtnReplay.ActiveSelf);
        map.OnRepaly();
        Assert.Equal(SceneKeys.GameReplay, state.GetSwitchTo());

        // Emptying the save's list stands for a newer list without this report. FindLog must still
        // return the very same log object, and the battle map's name must still be found from it.
        save.pvpLogs = [];
        Assert.Same(log, state.GetGameReplay().FindLog(save));
        Assert.NotNull(Client.Startup.Switching.BattleMapName.Of(state.GetGameReplay()));
    }

    [Fact]
    public void A_replay_started_over_the_base_goes_back_to_the_base()
    {
        var state = State.HasInstance ? State.GetInstance() : State.CreateInstance();
        // The scene to return to is set when the replay is prepared, and going back must read it
        // from there.
        state.GetGameReplay().Initialize("log", returnTo: SceneKeys.Home);
        new Template("Replay").Root.AddComponent<Client.Battle.GameReplay>().GameReplay_Back();
        Assert.Equal((SceneKeys.GameReplay, SceneKeys.Home), (state.GetSwitchFrom(), state.GetSwitchTo()));
    }
}
