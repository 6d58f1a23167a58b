using Client.Shop.Reports;
using Client.Tests.Support;

namespace Client.Tests.Shop;

public sealed class ReportTests : InterfaceTest
{
    public ReportTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        save.building = new() { commandLevel = 2 };
        // The logs hold the attack's result: a lost attack is a defence held, which the list calls a win.
        save.pvpLogs = [Log("a", DataSave.PvPLog.Lost), Log("b", DataSave.PvPLog.Won), Log("c", DataSave.PvPLog.Lost)];
    }

    static DataSave.PvPLog Log(string id, int result) =>
        new()
        {
            logId = id,
            attackName = "Major " + id,
            result = result,
            combatPower = 4321,
        };

    static UIWindowStaffReport OpenReports()
    {
        var window = UIWindowWrapper.GetWindow<UIWindowStaffReport>(null, CanvasNames.Main);
        window.Open();
        return window;
    }

    static List<UIReportItem> Entries(UIWindowStaffReport window) =>
        [
            .. window
                .reportListAnchor.SceneObject.Children.Where(entry => entry.ActiveSelf)
                .Select(entry => entry.GetComponent<UIReportItem>()!),
        ];

    /// <summary>The save keeps the logs oldest first, so that the newest attack would stand at the foot of a long list.</summary>
    [Fact]
    public void Each_log_gets_a_folded_entry_the_newest_first()
    {
        DataCenter.GetInstance().GetDataSave().pvpLogs[1].result = DataSave.PvPLog.Lost;
        DataCenter.GetInstance().GetDataSave().pvpLogs[2].result = DataSave.PvPLog.Won;
        var window = OpenReports();
        var entries = Entries(window);
        Assert.Equal(["c", "b", "a"], entries.Select(entry => entry.m_reportId));
        Assert.Equal(["Lose", "Win", "Win"], entries.Select(entry => entry.reportName.m_label!.Text));
        Assert.All(entries, entry => Assert.Equal(UIReportItem.FoldedHeight, entry.m_element.MinHeight));
        Assert.All(entries, entry => Assert.False(entry.reportDetail.ActiveSelf));
        Assert.Equal(900, window.reportListAnchor.Size.Y);

        DataCenter.GetInstance().GetDataSave().pvpLogs.RemoveAt(0);
        window.Open();
        Assert.Equal(["c", "b"], Entries(window).Select(entry => entry.m_reportId));
    }

    /// <summary>
    /// A report's age reads as the map's war reports and the letters read theirs, where the bare clock read as a time
    /// left.
    /// </summary>
    [Fact]
    public void A_reports_age_reads_as_every_other_age()
    {
        int twoHoursAgo = DataCenter.GetInstance().GetServerTime() - (2 * 3600 + 5 * 60);
        DataCenter.GetInstance().GetDataSave().pvpLogs.ForEach(log => log.time = twoHoursAgo);
        var entry = Entries(OpenReports())[0];
        Assert.Equal("2h 5m ago", entry.reportTime.m_label!.Text);
    }

    /// <summary>An entry left open counts its age on, as the world's time passes.</summary>
    [Fact]
    public void A_reports_age_counts_on_while_the_list_stands_open()
    {
        using var clock = new WorldClock();
        int fiftySecondsAgo = DataCenter.GetInstance().GetServerTime() - 50;
        DataCenter.GetInstance().GetDataSave().pvpLogs.ForEach(log => log.time = fiftySecondsAgo);
        var entry = Entries(OpenReports())[0];
        Assert.Equal("50s ago", entry.reportTime.m_label!.Text);
        clock.Pass(TimeSpan.FromSeconds(20));
        Player.Advance(1.1f);
        Assert.Equal("1m 10s ago", entry.reportTime.m_label!.Text);
    }

    [Fact]
    public void Two_touches_fold_the_entry_back_with_its_arrow()
    {
        var entry = Entries(OpenReports())[0];
        var start = entry.arrow.SceneObject.LocalRotation;
        entry.pulldown.OnClick.Invoke();
        Assert.Equal(UIReportItem.UnfoldedHeight, entry.m_element.MinHeight);
        Assert.True(entry.reportDetail.ActiveSelf);
        entry.pulldown.OnClick.Invoke();
        Assert.Equal(UIReportItem.FoldedHeight, entry.m_element.MinHeight);
        Assert.False(entry.reportDetail.ActiveSelf);
        Assert.True(Quaternion.Dot(start, entry.arrow.SceneObject.LocalRotation) is > 0.999f or < -0.999f);
    }

    [Fact]
    public void The_attacker_shows_no_made_up_power_or_losses()
    {
        var entry = Entries(OpenReports())[0];
        entry.OnClickUnFold();
        Assert.Equal("Major c", entry.enemyName.m_label!.Text);
        Assert.False(entry.enemyCombatPower.SceneObject.ActiveSelf);
        Assert.False(entry.medalIcon.SceneObject.ActiveSelf);
        Assert.DoesNotContain(entry.destoryTroopAnchor.SceneObject.Children, loss => loss.ActiveSelf);
    }

    /// <summary>
    /// A held raid's medals are claimed in the entry that reports it, folded too: read here first, the report would
    /// otherwise have waited for the base to offer them.
    /// </summary>
    [Fact]
    public void A_held_raid_that_owes_medals_offers_their_claim_in_its_entry()
    {
        var logs = DataCenter.GetInstance().GetDataSave().pvpLogs;
        logs[2].rewardMedal = 5;
        (logs[0].rewardMedal, logs[0].claim) = (5, DataSave.PvPLog.Claimed);
        var entries = Entries(OpenReports());
        LetFadesEnd();

        Assert.Equal([true, false, false], entries.Select(entry => entry.claim!.SceneObject.ActiveInHierarchy));
        Assert.Equal([false, false, true], entries.Select(entry => entry.claimed!.ActiveInHierarchy));
        Assert.Equal("5", entries[0].claimMedals!.Text);
        Assert.True(entries[0].claimMedals!.SceneObject.ActiveInHierarchy);
        Assert.False(entries[1].claimMedals!.SceneObject.ActiveInHierarchy);

        // The server's answer marks the report claimed in the save; the entry then says so.
        logs[2].claim = DataSave.PvPLog.Claimed;
        entries[0].OnClaimed(0);
        Assert.False(entries[0].claim!.SceneObject.ActiveInHierarchy);
        Assert.True(entries[0].claimed!.ActiveInHierarchy);
    }

    [Fact]
    public void The_back_key_closes_the_list_and_asks_nothing_of_the_screen_behind()
    {
        List<string> asked = [];
        AndroidEscape.Instance.Register(() => asked.Add("quit"));
        var window = OpenReports();
        Player.Press(Key.Escape);
        LetFadesEnd();
        Assert.False(window.SceneObject.ActiveSelf);
        Assert.Empty(asked);
        // Closed, the list leaves the key to the screen again.
        Player.Press(Key.Escape);
        Assert.Equal(["quit"], asked);
    }
}
