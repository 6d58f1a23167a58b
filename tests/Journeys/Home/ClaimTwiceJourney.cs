/*
 * Replaces the save's raid logs with one lost, unclaimed raid, enters the base and clears the
 * pop-ups until the report's row exists, then taps its claim twice while the requests are counted.
 * The checks then compare that count, the medal total and the claim button. The starting medals
 * are read inside the save edit, before the base is entered, so medals gained on the way in would
 * break the sum.
 */
using Client.WorldMap2.Windows;
using Server.Commands;
using ZRGame.Flow;
using static ZRData.Save.DataSave;

namespace Journeys.Home;

/// <summary>
/// On a slow line a quick second tap on a war report's claim, while the first waits for its answer, asks nothing
/// more: the medals of a held raid are claimed once, and the row shows them paid.
/// </summary>
sealed class ClaimTwiceJourney : GameJourney
{
    const string Claim = "PvPGetLogReward";
    const int Medals = 40;
    /// <summary>
    /// Has to stay shorter than the slow line's answer time, or the second tap comes after the
    /// claim is settled and proves nothing.
    /// </summary>
    const float SecondTapGap = 0.4f;

    protected override void Play()
    {
        LogInPastTheGuide();
        int medals = 0;
        EditSave(save =>
        {
            save.building.commandLevel = 3;
            save.pvpLogs =
            [
                new()
                {
                    logId = "held",
                    attackId = 990001,
                    attackName = "Oberst Falk",
                    attackLevel = 4,
                    combatPower = 420,
                    result = PvPLog.Lost,
                    time = Gate.GetServerTime() - 3600,
                    read = PvPLog.Read,
                    claim = PvPLog.Unclaimed,
                    rewardMedal = Medals,
                    shelterTaskId = 2,
                },
            ];
            medals = save.player.medal;
        });
        Enter(SceneKeys.Home);
        // Each round without a row handles at most one pop-up and waits half a second, so the wait
        // fails after 120 rounds, at 60 s.
        for (float waited = 0; SceneObject.FindComponent<NVUIWarReportItem>() is not { } row; waited += 0.5f)
        {
            Assert.True(waited < 60, $"no war report at the base: {string.Join(" | ", Player.Texts)}");
            if (((string[])["CLAIM", "COLLECT", "CONTINUE", "UNDERSTOOD"]).FirstOrDefault(Player.CanPress) is { } way)
                Player.Tap(way);
            else if (Player.Shows("Tap anywhere"))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
        var report = Player.Find<NVUIWarReportItem>();
        Assert.True(report.objClaim.ActiveInHierarchy, "the held raid's report offers no claim");

        int asked = SlowLine.CountAsked(
            CommandTable.Player,
            Claim,
            () =>
            {
                Player.Tap(report.objClaim);
                Player.Advance(SecondTapGap);
                // A button already hidden by the first tap also passes, as the second tap is then
                // left out.
                if (report.objClaim.ActiveInHierarchy)
                    Player.Tap(report.objClaim);
                Player.WaitUntil(() => report.objGoldReveived.ActiveInHierarchy, 10, "the claim's answer");
                // Any second answer would come in well within this.
                Player.Advance(3);
                Look("claimed-once");
            }
        );
        Assert.Equal(1, asked);
        // A single payment adds 40; a second would make it 80 and fail here.
        Assert.Equal(medals + Medals, Gate.GetDataSave().player.medal);
        Assert.False(report.objClaim.ActiveInHierarchy, "the paid report still offers a claim");
    }
}
