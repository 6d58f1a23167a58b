using Client.Home.Menu;
using Client.UI.Windows;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A day away with a stationed garrison that was raided twice: back at the base, the secretary tells the cash lost and
/// then the report the cash gathered, one after the other, both written as the rest of the game writes cash.
/// </summary>
sealed class GarrisonReportJourney : GarrisonJourney
{
    const int Raids = 2;
    const int Carried = 300;

    protected override void Play()
    {
        LogInRaided(Raids, Carried);
        Command(done => Gate.PlayerTestClockForward(Day, done));
        Command(Gate.GateSyncTime);
        Command(Gate.GameLogin);
        Assert.True(
            Gate.GetDataSave().GetEvents(ServerEventType.ShelterMoney).Count > 0,
            $"no garrison report: {string.Join(", ", Gate.GetDataSave().shelterTasks.Values.Select(post => $"{post.shelterTaskId} {post.state} {post.moneyCurrent} {post.robCount}"))} current {Gate.GetDataSave().shelterTaskCurrent}"
        );
        Enter(SceneKeys.Home);

        PassTheOtherPopUps();
        Player.Advance(1);
        Assert.True(
            Player.Shows($"The enemy struck {Raids} times and carried off {Carried}K"),
            string.Join(" | ", Player.Texts)
        );
        // The secretary's word stands alone over the base and leaves the player's bar whole; the report follows her,
        // and the garrison's bubble waits behind both.
        Player.Advance(0.5f);
        var talk = SceneObject.FindComponent<Client.WorldMap.Windows.UIWindowStory>()!.band.ScreenArea;
        var bar = Client.UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen();
        Assert.True(bar is { } strip && !strip.Overlaps(talk), $"the talk {talk} lies over the player's bar {bar}");
        var menu = SceneObject.FindComponent<UIWindowHome>()!;
        Look("garrison-report-secretary");
        ReadTheSecretaryOn();
        Assert.DoesNotContain(Player.Texts, text => text.Contains(" cash in your absence", StringComparison.Ordinal));
        Assert.True(Player.CanPress("CLAIM"), string.Join(" | ", Player.Texts));
        Assert.False(
            menu.defenseCostUpHint.SceneObject.ActiveInHierarchy,
            "the garrison's bubble stands over the report"
        );
        Look("garrison-report");

        // Once nothing covers the base, the bubble is back beside the badge of the other posts.
        for (float waited = 0; IIdleScene.Current?.GetSceneHomeIdle() == false; waited += 0.5f)
        {
            Assert.True(waited < 60, $"the base stays covered: {string.Join(" | ", Player.Texts)}");
            if (WaysOn.FirstOrDefault(Player.CanPress) is { } way)
                TapTheWayOn(way);
            else
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.5f);
        }
        Player.Advance(0.5f);
        Assert.Equal(menu.defenseCount.SceneObject.ActiveSelf, menu.defenseCostUpHint.SceneObject.ActiveSelf);
        Look("garrison-report-after");
    }
}
