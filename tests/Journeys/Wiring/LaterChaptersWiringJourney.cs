using Client.UI.Messages;
using Client.WorldMap2;
using Server.Game;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Tours what the campaign's later chapters bring that the first does not, and walks the live scene at each: a battle
/// on each ground other than the summer's (the autumn's, the winter's and the desert's), whose scenes hold other
/// objects, and every later part of the campaign on the world map, with each of its chapters' own scene and levels'
/// plates, each left by the chapter's own button for the next.
/// </summary>
sealed class LaterChaptersWiringJourney : WiringJourney
{
    const int FirstChapter = 1;
    const int FirstSchedule = 1;

    /// <summary>The grounds of the later chapters, by the letter that their scenes' names carry, with their names.</summary>
    static readonly (char Group, string Name)[] OtherGrounds = [('B', "autumn"), ('C', "winter"), ('D', "desert")];

    protected override IReadOnlyDictionary<string, string> Excused => ModelsMeant;

    static Conf Tables => Conf.GetInstance();

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.player.level = 30;
            save.building.commandLevel = 10;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        foreach (var (group, name) in OtherGrounds)
            TourABattleOn(group, name);
        TourTheChapters();
    }

    /// <summary>
    /// The first level of the later chapters that is fought on the ground, deployed and fought a moment: the first
    /// chapter's levels on other grounds include a scripted defence, which is no attack.
    /// </summary>
    void TourABattleOn(char group, string name)
    {
        var (schedule, chapter, level) = FirstLevelOn(group);
        EditSave(save =>
        {
            CampaignProgress.Open(save, schedule, chapter, level);
            RaiseHeadquartersFor(save, chapter, level);
        });
        State.GetGameAttack().InitializePvE(schedule, chapter, level);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        Judge($"deployment on the {name} ground");
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(4);
        Charge();
        Player.Advance(6);
        Judge($"battle on the {name} ground");
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
    }

    static (int Schedule, int Chapter, int Level) FirstLevelOn(char ground) =>
        Tables
            .MapSchedule.GetItems()
            .SelectMany(row =>
                row.GetChapterList()
                    .SelectMany(chapter =>
                        CampaignProgress.LevelIds(Tables, chapter).Select(level => (row.ScheduleId, chapter, level))
                    )
            )
            .First(at => at.chapter != FirstChapter && Grounds.OfLevel(at.chapter, at.level, Tables) == ground);

    /// <summary>
    /// Each part of the campaign after the first on the world map, as the map shows the chapters of the part under way:
    /// each of its chapters flown into from the whole front, and left again by its own button.
    /// </summary>
    void TourTheChapters()
    {
        foreach (var schedule in Tables.MapSchedule.GetItems().Where(row => row.ScheduleId != FirstSchedule))
        {
            var chapters = schedule.GetChapterList();
            EditSave(save => IntoChapter(save, chapters[^1]));
            Enter(SceneKeys.Map);
            Player.Advance(3);
            WaitForTheMapToTakeTouches();
            Judge($"world map of part {schedule.ScheduleId}");
            foreach (int chapter in chapters)
            {
                FlyIntoChapter(chapter);
                Judge($"chapter {chapter} on the map");
                var manager = NVWorldMapManager.Instance!.GetChapterManagerById(chapter)!;
                TMessageDispatcher.Required.SendMessage(EUIMessageID.ChapterDetailButtonClick, null, [manager]);
                Player.Advance(4);
            }
            Judge($"whole front of part {schedule.ScheduleId}");
        }
    }

    /// <summary>The chapters before one won, and its first level open, with the headquarters that it asks for.</summary>
    static void IntoChapter(DataSave save, int open)
    {
        save.campaigns.Clear();
        foreach (var row in Tables.MapSchedule.GetItems())
        foreach (int chapter in row.GetChapterList())
        foreach (int level in CampaignProgress.LevelIds(Tables, chapter))
        {
            var schedule = CampaignProgress.Open(save, row.ScheduleId, chapter, level);
            schedule.state = schedule.chapters[chapter].state = CampaignProgress.Playable;
            if (chapter == open)
            {
                CampaignProgress.Sort(save);
                RaiseHeadquartersFor(save, open, level);
                return;
            }
            schedule.chapters[chapter].levels[level].star = DataSave.MostBattleStars;
            CampaignProgress.Win(save, Tables, schedule, chapter, level);
            schedule.chapters[chapter].levels[level].state = CampaignProgress.Playable;
            schedule.state = schedule.chapters[chapter].state = CampaignProgress.Playable;
        }
    }
}
