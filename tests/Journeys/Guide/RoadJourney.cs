using System.IO;
using Client.Guide;
using Client.Guide.Skipper;
using Client.Guide.Story;
using Client.UI.Dialogs;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Client.WorldMap2.Windows;
using Journeys.Battle;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// A new player's whole road, from the first start of the game to the end of the guide, by doing only what the
/// guide shows: the tutorial, the calendar, the opening story, the base's lessons, the first levels and raids.
/// </summary>
class RoadJourney : AttackJourney
{
    const string Name = "Ferret42";
    const string FilmLine = "Headquarters has lost touch with the forward base at the crossroads.";

    GuideFollower follower = null!;

    protected static int Status => Gate.GetDataSave().player.newbieStatus;

    protected override void Play()
    {
        follower = new(Player, Look) { Fight = Fight };
        FollowsRouting = true;
        if (Environment.GetEnvironmentVariable(ResumeFrom) is { Length: > 0 } kept)
        {
            Restart(meanwhile: () => CopyFolder(kept, DataFolder));
            LogInAgain();
            AwaitTheAccount();
        }
        else
            PlayToTheGarrison();
        Keep();
        foreach (int status in (int[])[90, 95, 100, 105, 110, 120, ZRSkipNewbie.DoneStatus])
        {
            if (Status >= status)
                continue;
            if (status is > LastLevelPlayed and <= LastLevelWonByTheServer)
                WinByTheServer();
            else
                follower.FollowUntil(() => Status >= status, $"status {status}");
            Look($"road-{status}");
            Keep();
        }
        ReadTheGuidesEnd();
        TheMapIsThePlayersOwn();
    }

    const string ClosingLine = "That was the last of my drills, Commander.";

    /// <summary>Once the last lesson's pages are turned, the secretary says that the guide is over and what to do now.</summary>
    void ReadTheGuidesEnd()
    {
        ClosingTalkWaitsForOpenWindows();
        follower.FollowUntil(() => Player.Shows(ClosingLine), "the guide's closing talk");
        Assert.True(GuideOver.OpenWindow() is null, $"the closing talk stands over {GuideOver.OpenWindow()?.Path}");
        Look("road-guide-over");
        var talk = SceneObject.FindComponent<UIWindowStory>()!;
        Player.Tap(talk.close.SceneObject);
        Player.Advance(0.5f);
        Assert.True(Player.Shows("strengthen your troops at the base"), "the closing talk says nothing of what to do");
        Look("road-guide-over-2");
        Player.Tap(talk.close.SceneObject);
        Player.WaitUntil(() => !talk.SceneObject.ActiveInHierarchy, 5, "the closing talk to close");
    }

    /// <summary>
    /// A window that the last lesson left open, as a raid's orders with its ATTACK, or one that came up at the start, as
    /// the day's drop, keeps the closing talk back, so that the talk takes none of its taps; the talk comes once the
    /// player has closed them.
    /// </summary>
    void ClosingTalkWaitsForOpenWindows()
    {
        // A game started again at the base, as ROAD_KEEP does, brings its pop-ups, as the day's drop, a moment later.
        Player.Advance(3);
        for (int closed = 0; GuideOver.OpenWindow() is { } open && !Player.Shows(ClosingLine); closed++)
        {
            // A game started again at the base brings each honour earned on the road, one by one, and the day's drop.
            Assert.True(closed < 10, $"windows keep opening over the guide's end: {open.Path}");
            // Well past the moment that the talk waits for a free screen.
            Player.Advance(3);
            if (GuideOver.OpenWindow() is null)
                break;
            Assert.False(Player.Shows(ClosingLine), $"the closing talk came over {open.Path}");
            if (closed == 0)
                Look("road-guide-over-waits");
            Close(GuideOver.OpenWindow()!);
            Player.Advance(1);
        }
    }

    /// <summary>Closes a window as a player would, by its own way back.</summary>
    void Close(SceneObject window)
    {
        Console.WriteLine($"closes {window.Path} before the guide's end: {string.Join(" | ", Player.Texts)}");
        var back =
            window.GetComponent<NVUIWindowPVPTask>()?.btnClose
            ?? (window.GetComponent<UIWindowDialog>() is { } question ? question.rightButton : null)
            ?? window.GetComponent<NVUIWindowPVETask>()?.BtnBack
            ?? (window.GetComponent<UIWindowExit>() is { exitButton: { } exit } ? exit : null);
        if (back.IsAlive() && back!.SceneObject.ActiveInHierarchy)
            Player.Tap(back.SceneObject);
        else
            Player.Press(Key.Escape);
    }

    /// <summary>Past the guide, nothing points, masks or blocks: a level or an enemy takes the player's tap.</summary>
    void TheMapIsThePlayersOwn()
    {
        // A game started again past the last lesson, as ROAD_KEEP does, gives the talk at the base.
        if (State.GetSwitchCurrent() == SceneKeys.Home)
            Journeys.WorldMap.MapSteps.GoToTheMap(Player, WaitForScene);
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Map, 60, "the map");
        Player.Advance(3);
        Assert.Empty(GuideFollower.Hands);
        Assert.Empty(SceneObject.FindComponents<Client.Guide.UINewbieCommonMask>());
        Assert.False(Client.WorldMap2.NVWorldMapManager.Instance is { IsBlocked: true }, "the map's block stays up");
        Look("road-151-map");
    }

    /// <summary>
    /// Levels 1-4 to 1-6 are won through the server's own actions, the skipper's, and the game starts again on the
    /// account as they leave it.
    /// </summary>
    const int LastLevelPlayed = 95,
        LastLevelWonByTheServer = 110;

    protected void WinByTheServer()
    {
        var player = Gate.GetDataSave().player;
        foreach (var command in ZRSkipNewbie.GetProtocols(player.newbieStatus, player.newbieStatusSub))
        {
            bool? sent = null;
            command.Send(() => sent = true, () => sent = false);
            Player.WaitUntil(() => sent is not null);
            Assert.True(sent, $"{command.GetType().Name} is refused");
        }
        TakeTheLessonsLevelUps();
        Restart();
        LogInAgain();
        AwaitTheAccount();
    }

    /// <summary>
    /// A player who played the lessons or the wins that commands passed saw their level-ups as they came, and no scene
    /// was there to show them: they are taken as their windows take them, or the game would rightly show them as one
    /// wherever it next can, over whatever the journey looks for.
    /// </summary>
    protected void TakeTheLessonsLevelUps()
    {
        foreach (var levelUp in Gate.GetDataSave().GetEvents(ServerEventType.PlayerUpgrade).ToList())
            Command(done => Gate.PlayerEventPlayerUpgrade2(levelUp.eventId, done));
        Assert.Empty(Gate.GetDataSave().GetEvents(ServerEventType.PlayerUpgrade));
    }

    protected void AwaitTheAccount() =>
        Player.WaitUntil(
            () => Gate?.GetDataSave()?.player is not null && State?.GetSwitchCurrent() is not null,
            120,
            "the account"
        );

    void PlayToTheGarrison()
    {
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
        follower.FollowUntil(() => NameWindowShows, "the name window");
        Look("guide-name");
        // The back key only says again that the name is needed.
        Player.Press(Key.Escape);
        Player.WaitForText(Journeys.Home.NameEscapeJourney.Reminder);
        Assert.True(NameWindowShows, "the back key closed the name window");
        // A name of three letters is refused, and the window asks again.
        TypeName("Ab1");
        Player.WaitForText("Name refused");
        Look("guide-name-refused");
        Player.Tap("Try again");
        Player.WaitUntil(() => NameWindowShows);
        TypeName(Name);
        Player.WaitUntil(() => Gate.GetDataSave().player.name == Name);
        // The opening film tells in subtitles why the player is here; its second line comes as the car nears the base.
        Player.WaitForText(FilmLine, 30);
        Look("road-film");
        follower.FollowUntil(
            () => Status >= 71 && State.GetSwitchCurrent() == SceneKeys.Map,
            "the map after the chest"
        );
        Look("road-map-71");
        follower.FollowUntil(() => Status >= 72, "the first level won");
        Look("road-72");
        follower.FollowUntil(() => Status >= 81 && State.GetSwitchCurrent() == SceneKeys.Map, "the map for 1-2");
        Look("road-map-81");
        follower.FollowUntil(() => Status >= 82, "the second level won");
        follower.FollowUntil(
            () => (Status, Gate.GetDataSave().player.newbieStatusSub) is (82, >= 1) or (> 82, _),
            "the garrison lesson"
        );
        Look("road-82-1");
    }

    /// <summary>
    /// With ROAD_KEEP set, the account is copied after each stage to a folder under it named for its status; with ROAD_FROM set, a
    /// journey begins from such a copy. A part of the road can so be played again without the road before it.
    /// </summary>
    const string ResumeFrom = "ROAD_FROM";

    void Keep()
    {
        if (Environment.GetEnvironmentVariable("ROAD_KEEP") is not { Length: > 0 } keep)
            return;
        string at = $"{Status}.{Gate.GetDataSave().player.newbieStatusSub}";
        Restart(meanwhile: () => CopyFolder(DataFolder, Path.Combine(keep, at)));
        LogInAgain();
        AwaitTheAccount();
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// Plays a battle that nothing points into as a player would: every card that the supply allows on a spot, then
    /// the attack, then each troop sent at its nearest enemy.
    /// </summary>
    protected void Fight(Client.Battle.GameUIBase battle)
    {
        // The tutorial's own script moves its troops; it asks only for what its hand shows.
        if (battle is Client.Battle.GameUIAttack { bNewbieChapter: true })
            return;
        // A filter may leave no card in the row while troops are still to be deployed, which the row says: a player
        // shows them all again, from the filter's bar, which may stand open already.
        if (Player.Exists("Tray") && Cards.Count == 0 && Player.Shows(FilteredOut))
        {
            if (!Player.CanPress("Filters/All"))
                Player.Tap("Filter");
            Player.Tap("Filters/All");
            Player.Tap("Filters/Close");
        }
        if (Player.Exists("Tray") && Cards.Any(card => battle.CanPlaceTroop(card.m_unitInfo.Cost)))
            DeployAll();
        else if (Player.Exists("StartBattle") && GameDriver.ObstacleTo(Player.Find("StartBattle")) is null)
            Player.Tap("StartBattle");
        else if (Enemies.Count > 0)
            Charge();
    }

    const string FilteredOut = "No troops of these kinds are left.";

    protected static bool NameWindowShows => NameWindow is { } window && window.SceneObject.ActiveInHierarchy;

    static UIWindowEnterName? NameWindow => UIMain.GetInstance()?.Get<UIWindowEnterName>(nameof(UIWindowEnterName));

    protected void TypeName(string name)
    {
        Player.Tap(NameWindow!.inputField);
        Player.Press(Key.Control, Key.A);
        Player.Press(Key.Backspace);
        Player.Type(name);
        Player.Tap("Sign");
    }
}
