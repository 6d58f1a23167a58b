using Client.Tests.Support;
using Client.UI.ServerEvents;
using Client.WorldMap.Windows;
using Client.WorldMap2.Windows;
using ZRLibrary.Logging;

namespace Client.Tests.Home;

/// <summary>The event system against a save filled by hand and a gate that is not connected, so every deletion fails.</summary>
public sealed class ServerEventTests : InterfaceTest
{
    const string Type = "TestFinished";

    static readonly List<string> Made = [];

    /// <summary>Asks for its deletion at the first update.</summary>
    sealed class FinishAtOnce : ServerEventHandler
    {
        public FinishAtOnce(DataSave.Event evt)
            : base(evt) => Made.Add(evt.eventId);

        protected override void UpdateHandlerImplement(float time) => Complete();
    }

    public ServerEventTests()
    {
        Made.Clear();
        DataCenter.GetInstance().GetDataSave().events = [];
        ServerEventHandlerFactory.Register<FinishAtOnce>(Type);
    }

    public override void Dispose()
    {
        ServerEventHandlerFactory.Unregister(Type);
        base.Dispose();
    }

    static Dictionary<string, DataSave.Event> Events => DataCenter.GetInstance().GetDataSave().events;

    static void Put(string id, string type, string data = "") =>
        Events[id] = new DataSave.Event
        {
            eventId = id,
            type = type,
            data = data,
        };

    [Fact]
    public void A_failed_deletion_is_retried_later_and_given_up_with_the_event_kept()
    {
        Put("a", Type);
        Put("b", Type);
        var system = ServerEventSystem.Instance;
        Player.Advance(0.1f);
        Assert.Equal(["a"], Made);

        // Waits of 1, 2, 4 and 8 seconds: the type stays busy all the while, and after them.
        Player.Advance(ServerEventHandler.FirstRetrySeconds * 14);
        Assert.False(system.GetHandler("a")!.HasGivenUp);
        Player.Advance(ServerEventHandler.FirstRetrySeconds * 2);
        Assert.True(system.GetHandler("a")!.HasGivenUp);
        Player.Advance(ServerEventHandler.FirstRetrySeconds * 30);
        Assert.True(system.IsHandling("a"));
        Assert.Equal(["a"], Made);
        Assert.Contains("a", Events.Keys);
    }

    [Fact]
    public void A_level_up_answered_where_no_window_can_open_waits_for_a_scene_that_has_windows()
    {
        var handler = new PlayerUpgrade2Handler(
            new DataSave.Event
            {
                eventId = "up",
                type = "PlayerUpgrade2",
                data = "1|0|2|0",
            }
        );
        var registry = UIMain.GetInstance()!;
        var holder = registry.SceneObject;
        registry.Destroy();
        Player.Step();

        // As the server's answer does, in the middle of a scene switch.
        Answer(handler, 0);
        handler.UpdateHandler(0);
        Assert.Null(SceneObject.FindComponent<Client.Hud.Results.GameUISettlementPlayerUpgrade>());

        holder.AddComponent<UIMain>();
        handler.UpdateHandler(0);
        Player.Step();
        Assert.NotNull(SceneObject.FindComponent<Client.Hud.Results.GameUISettlementPlayerUpgrade>());
    }

    static void Answer(ServerEventHandler handler, int code) =>
        typeof(PlayerUpgrade2Handler)
            .GetMethod("CallBack", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(handler, [code]);

    static bool LevelUpShows =>
        SceneObject.FindComponent<Client.Hud.Results.GameUISettlementPlayerUpgrade>()
            is { SceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// The server lets a level-up go as it answers for it: one answered after the scene that asked has closed is shown
    /// by the next, once, and the next level-up is taken up while its window stands.
    /// </summary>
    [Fact]
    public void A_level_up_answered_after_its_scene_closed_shows_in_the_next_scene()
    {
        Put("up", ServerEventType.PlayerUpgrade, "1|0|2|0");
        ServerEventHandlerFactory.Register<PlayerUpgrade2Handler>(ServerEventType.PlayerUpgrade);
        try
        {
            var first = ServerEventSystem.Instance;
            Player.Advance(0.1f);
            var asked = first.GetHandler("up")!;
            ServerEventSystem.DeleteInstance();
            // As the answer's save has it.
            Events.Remove("up");
            Answer(asked, 0);
            Player.Step();
            Assert.False(LevelUpShows);

            var next = ServerEventSystem.Instance;
            Player.Advance(0.1f);
            Assert.True(LevelUpShows);
            Assert.False(next.IsHandling("up"));

            Put("up2", ServerEventType.PlayerUpgrade, "2|0|3|0");
            Player.Advance(0.1f);
            Assert.True(next.IsHandling("up2"));
        }
        finally
        {
            ServerEventHandlerFactory.Unregister(ServerEventType.PlayerUpgrade);
        }
    }

    /// <summary>
    /// A level-up asked for by a scene that closed, whose answer never reached this game (a new login, a line lost and
    /// found again), is gone from the save with no answer to read: the next scene shows it without a chest, and says
    /// nothing of a faulty list.
    /// </summary>
    [Fact]
    public void A_level_up_whose_answer_never_came_shows_without_a_chest()
    {
        Put("up", ServerEventType.PlayerUpgrade, "1|0|2|0");
        ServerEventHandlerFactory.Register<PlayerUpgrade2Handler>(ServerEventType.PlayerUpgrade);
        try
        {
            using var log = new LogCapture();
            _ = ServerEventSystem.Instance;
            Player.Advance(0.1f);
            Assert.NotNull(PlayerUpgrade2Handler.UnshownLevelUp);
            ServerEventSystem.DeleteInstance();
            // As a new login's save has it.
            Events.Remove("up");
            Player.Step();

            _ = ServerEventSystem.Instance;
            Player.Advance(0.1f);
            Assert.True(LevelUpShows);
            Assert.Empty(log.Errors);
        }
        finally
        {
            ServerEventHandlerFactory.Unregister(ServerEventType.PlayerUpgrade);
        }
    }

    [Fact]
    public void Unknown_types_and_unreadable_data_are_left_in_the_save()
    {
        Put("u", "NobodyKnows");
        Put("s", "ShelterMoney", "500|two");
        ServerEventHandlerFactory.Register<ShelterMoneyHandler>("ShelterMoney");
        try
        {
            var system = ServerEventSystem.Instance;
            Player.Advance(0.1f);
            Assert.False(system.IsHandling("u"));
            Assert.False(system.IsHandling("s"));
            Assert.Equal(2, Events.Count);
        }
        finally
        {
            ServerEventHandlerFactory.Unregister("ShelterMoney");
        }
    }

    [Theory]
    [InlineData("500|0|0", "A quiet watch, Commander. Nobody came near the base.")]
    [InlineData("500|2|0", "The enemy struck 2 times, and the garrison threw back every attack.")]
    [InlineData("500|2|300", "The enemy struck 2 times and carried off 300K before the garrison drove them out.")]
    public void The_garrison_report_tells_how_the_raids_went(string data, string line)
    {
        var handler = new ShelterMoneyHandler(
            new DataSave.Event
            {
                eventId = "g",
                type = "ShelterMoney",
                data = data,
            }
        );
        Assert.Equal(line, handler.RaidLine());
        Assert.Equal("[{\"Type\":\"Money\",\"Count\":500}]", handler.RewardText());
    }

    /// <summary>A garrison report come in from the server, as "money|raids|lost".</summary>
    static void Report(string data) =>
        _ = new ShelterMoneyHandler(
            new DataSave.Event
            {
                eventId = "g",
                type = "ShelterMoney",
                data = data,
            }
        );

    /// <summary>A garrison report shown over the base to a player with no raid reports of his own.</summary>
    void ShowANewPlayer(string data)
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.pvpLogs, save.player) = ([], new());
        Report(data);
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
    }

    static UIWindowStory Secretary => UIWindowWrapper.GetWindow<UIWindowStory>(null, CanvasNames.Main);

    static UIWindowDialog Report() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main);

    /// <summary>A tap beside the secretary's line, which reads her talk on, and the report that follows it.</summary>
    void ReadTheSecretaryOn()
    {
        Assert.True(IsShown(Secretary), "the secretary is not talking");
        Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height * 0.8f));
        LetFadesEnd();
    }

    [Fact]
    public void The_secretary_tells_the_raids_and_the_garrison_report_with_its_money_follows()
    {
        ShowANewPlayer("500|2|0");
        Assert.True(Player.Shows("The enemy struck 2 times, and the garrison threw back every attack."));
        Assert.False(IsShown(Report()), "the report stood under the secretary's talk, whose cover took its first tap");
        ReadTheSecretaryOn();
        Assert.False(IsShown(Secretary));
        Assert.True(Player.Shows("The garrison has earned 500K in your absence."));
        Assert.True(Player.CanPress("CLAIM"));
        BusinessProcessorHelper.Instance.Process();
    }

    /// <summary>
    /// A raid that lands while the report is open, or waits to be shown, writes its figures into the same report, which
    /// the claim then pays: the window tells them at once, and the claim's popup the money paid, not the figures first read.
    /// </summary>
    [Fact]
    public void A_raid_while_the_garrison_report_is_open_is_told_in_it()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.pvpLogs, save.player) = ([], new());
        Put("g", "ShelterMoney", "1600|0|0");
        var handler = new ShelterMoneyHandler(Events["g"]);
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
        Assert.True(Player.Shows("Nobody came near the base."));
        ReadTheSecretaryOn();
        Assert.True(Player.Shows("The garrison has earned 1,600K in your absence."));

        // The server's answer brings a new copy of the event, with what the raid left: the secretary tells the raid
        // first, and the report follows with what is left.
        Put("g", "ShelterMoney", "1000|1|600");
        handler.UpdateHandler(0);
        LetFadesEnd();
        Assert.True(Player.Shows("The enemy struck once and carried off 600K"), string.Join(" | ", Player.Texts));
        Assert.False(IsShown(Report()));
        ReadTheSecretaryOn();
        Assert.True(Player.Shows("The garrison has earned 1,000K in your absence."), string.Join(" | ", Player.Texts));
        Assert.False(Player.Shows("Nobody came near the base."));

        // Another raid while the report is open has her tell it again; a change of money alone while she talks waits
        // for the report.
        Put("g", "ShelterMoney", "800|2|800");
        handler.UpdateHandler(0);
        LetFadesEnd();
        Assert.True(Player.Shows("The enemy struck 2 times and carried off 800K"), string.Join(" | ", Player.Texts));
        Put("g", "ShelterMoney", "700|2|800");
        handler.UpdateHandler(0);
        LetFadesEnd();
        Assert.True(Player.Shows("The enemy struck 2 times and carried off 800K"), string.Join(" | ", Player.Texts));
        ReadTheSecretaryOn();
        Assert.True(Player.Shows("The garrison has earned 700K in your absence."), string.Join(" | ", Player.Texts));
        Assert.False(IsShown(Secretary));

        // The claim takes the report out of the save: the popup pays the figures last read.
        Events.Remove("g");
        Assert.Equal("[{\"Type\":\"Money\",\"Count\":700}]", handler.RewardText());
        handler.OnCompleteCallBack();
        LetFadesEnd();
    }

    /// <summary>A report that pays nothing asked to claim 0K: it tells the raids and closes with a plain answer.</summary>
    [Fact]
    public void A_garrison_report_that_pays_nothing_asks_no_claim()
    {
        ShowANewPlayer("0|1|0");
        Assert.True(Player.Shows("The enemy struck once, and the garrison threw back the attack."));
        ReadTheSecretaryOn();
        Assert.False(Player.Shows("CLAIM"));
        Assert.False(Player.Shows("The garrison has earned 0K in your absence."));
        Assert.True(Player.Shows("The garrison gathered nothing to claim while you were away."));
        Assert.True(Player.Shows("UNDERSTOOD"));
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main);
        Assert.False(dialog.shelterMoneyAnchor.ActiveInHierarchy);
    }

    /// <summary>
    /// A raid on a player who is online brings its report at once: it tells what came since the last report, where one
    /// raised by the login tells what came while he was away.
    /// </summary>
    [Fact]
    public void A_garrison_report_raised_while_the_player_is_online_does_not_say_he_was_away()
    {
        using var served = new ServedPlayer();
        int login = DataCenter.GetInstance().GetGameLoginTime();
        Assert.True(login > 0);
        StartAssets();
        ShelterMoneyHandler Raised(int time) =>
            new(
                new DataSave.Event
                {
                    eventId = "g",
                    type = "ShelterMoney",
                    data = "0|1|0",
                    time = time,
                }
            );
        Assert.True(Raised(login + 60).CameWhileOnline());
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
        ReadTheSecretaryOn();
        Assert.True(Player.Shows("GARRISON REPORT"));
        Assert.True(Player.Shows("The garrison has gathered nothing to claim since its last report."));
        Assert.False(Player.Shows("WHILE YOU WERE AWAY"));

        Assert.False(Raised(login).CameWhileOnline());
    }

    [Theory]
    [InlineData("500|0|0", true)]
    [InlineData("0|2|0", false)]
    public void Claiming_the_garrison_report_shows_the_money_only_when_there_is_some(string data, bool shown)
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.pvpLogs, save.player) = ([], new());
        var handler = new ShelterMoneyHandler(
            new DataSave.Event
            {
                eventId = "g",
                type = "ShelterMoney",
                data = data,
            }
        );
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
        handler.OnCompleteCallBack();
        LetFadesEnd();
        Assert.Equal(shown, Player.Shows("Tap anywhere to continue"));
    }

    [Fact]
    public void A_lost_raid_opens_the_war_report_over_the_base_once_and_closing_it_removes_it()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new();
        save.pvpLogs =
        [
            new()
            {
                logId = "raid",
                attackName = "Oberst Brandt",
                result = 1,
                shelterTaskId = 2,
            },
        ];
        Report("500|1|300");
        BusinessProcessorHelper.Instance.Process();
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
        var report = Assert.Single(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());
        Assert.True(Player.Shows("Oberst Brandt"));

        report.OnClickClose();
        Player.Step();
        Assert.False(report.IsAlive());
        Assert.Empty(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());
    }

    [Fact]
    public void Only_the_first_unread_lost_raid_is_reported()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.pvpLogs =
        [
            new() { logId = "won", result = 0 },
            new()
            {
                logId = "read",
                result = 1,
                read = 1,
            },
            new() { logId = "first", result = 1 },
            new() { logId = "second", result = 1 },
        ];
        Assert.Equal("first", ShelterMoneyHandler.FirstUnreadRaid()?.logId);
    }

    /// <summary>A player whose one held raid, read already, still owes its medals.</summary>
    static DataSave OweMedalsFor(string logId)
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new();
        save.pvpLogs =
        [
            new()
            {
                logId = logId,
                attackName = "Oberst Brandt",
                result = DataSave.PvPLog.Lost,
                rewardMedal = 5,
                read = DataSave.PvPLog.Read,
                shelterTaskId = 2,
            },
        ];
        return save;
    }

    [Fact]
    public void A_held_raid_whose_medals_are_owed_opens_the_war_report_over_the_base()
    {
        // Read on the map's list already, which pays nothing: only the war report claims the medals.
        var save = OweMedalsFor("held");
        Report("0|1|0");
        BusinessProcessorHelper.Instance.Process();
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
        Assert.Single(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());
        Assert.True(Player.Shows("Oberst Brandt"));
    }

    /// <summary>
    /// Read on the map's list, which pays nothing, a held raid's medals waited for the next garrison report: the base
    /// opens the war reports for them itself, once, and leaves them to a garrison report on the way.
    /// </summary>
    [Fact]
    public void Owed_medals_open_the_war_reports_at_the_base_once_without_a_garrison_report()
    {
        var save = OweMedalsFor("owed");
        save.events = new()
        {
            ["g"] = new()
            {
                eventId = "g",
                type = "ShelterMoney",
                data = "0|1|0",
            },
        };
        OwedMedalsReport.OfferAtTheBase();
        BusinessProcessorHelper.Instance.Process();
        Assert.Empty(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());

        save.events = [];
        OwedMedalsReport.OfferAtTheBase();
        BusinessProcessorHelper.Instance.Process();
        LetFadesEnd();
        var report = Assert.Single(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());
        Assert.True(Player.Shows("Oberst Brandt"));
        report.OnClickClose();
        Player.Step();
        Assert.Empty(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());

        OwedMedalsReport.OfferAtTheBase();
        BusinessProcessorHelper.Instance.Process();
        Player.Step();
        Assert.Empty(Canvases.Dialog.Object.GetComponentsInChildren<NVUIWarReportWindow>());
    }

    [Theory]
    [InlineData(DataSave.PvPLog.Lost, 5, DataSave.PvPLog.Unclaimed, "held")]
    [InlineData(DataSave.PvPLog.Lost, 5, DataSave.PvPLog.Claimed, null)]
    [InlineData(DataSave.PvPLog.Lost, 0, DataSave.PvPLog.Unclaimed, null)]
    public void A_read_report_is_shown_again_only_while_it_owes_medals(int result, int medals, int claim, string? shown)
    {
        DataCenter.GetInstance().GetDataSave().pvpLogs =
        [
            new()
            {
                logId = "held",
                result = result,
                rewardMedal = medals,
                claim = claim,
                read = DataSave.PvPLog.Read,
            },
        ];
        Assert.Equal(shown, ShelterMoneyHandler.ReportToShow()?.logId);
    }

    [Fact]
    public void The_result_screen_shows_a_level_up_once()
    {
        _ = new PlayerUpgradeHandler(new DataSave.Event { eventId = "p", type = "PlayerUpgrade" });
        var handles = new List<int>();
        PlayerUpgradeHandler.PopupUpgradeWindow(handles.Add);
        PlayerUpgradeHandler.PopupUpgradeWindow(handles.Add);
        Assert.Equal([0], handles);
    }
}
