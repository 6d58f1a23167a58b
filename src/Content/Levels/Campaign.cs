using Client.Guide;
using Content.Levels.Plan;
using Content.Progress;
using Content.WorldMap;

namespace Content.Levels;

/// <summary>
/// The campaign's table rows: four schedules of six chapters, whose levels follow each other. The first chapter is
/// written by hand; the others are a line a level, from which their maps, garrisons and strength are worked out.
/// </summary>
public sealed partial class Campaign : Feature
{
    /// <summary>The first schedule and chapter, which the guide leads the player through.</summary>
    public const int Schedule = 1;
    public const int Chapter = GuideLevels.Chapter;

    const int PowerPerLevel = 120;

    /// <summary>
    /// The stamina that a win takes, half a raid's: a level pays once and is fought again only for its stars. The
    /// levels that the guide leads to are its lessons and take none, so that its raid lesson finds an army fresh.
    /// </summary>
    public const int StaminaPerLevel = 1;
    const int StartRow = MapChapterLevelsItem.StartRowId;

    // The guide leads from 1-3 to the chapter's end with the second headquarters level that its lesson builds, and
    // leads to no higher one, so those levels ask for no more (PlayerLevel is the headquarters level that a level
    // needs). Their garrisons still rise; their enemies stand at the level that those troops can reach, the chapter's
    // last stronghold too, which players who had fought every level before it lost with troops above it.
    // csharpier-ignore
    public static readonly IReadOnlyList<Mission> Missions =
    [
        new(1, "Aldwick Crossroads", "12 September", "An enemy picket holds the road beyond the hamlet.", "Destroy the picket")
            { Opponent = "4th Reconnaissance Troop", Reward = (110, 800) },
        new(2, "The Two Fords", "15 September", "The river can be crossed in two places, and both are watched.", "Clear the far bank")
            { Opponent = "11th Rifle Battalion", Reward = (170, 1200), Weather = 2, Icon = 1 },
        new(3, "Harrow Wood", "23 September", "One guarded lane leads tanks through the forest. Infantry need no lane.", "Break through the wood")
            { Opponent = "2nd Forest Guard", Reward = (250, 1600), Box = Boxes.Officer, PlayerLevel = 2, EnemyLevel = 2, Weather = 6, Icon = 2 },
        new(4, "Gallows Ridge", "9 October", "Guns on the plateau command the whole plain.", "Silence the guns")
            { Opponent = "9th Artillery Group", Reward = (300, 2000), PlayerLevel = 2, EnemyLevel = 2, Icon = 3 },
        new(5, "Hold the Gap", "20 October", "The enemy strikes back, straight down the road to our headquarters.", "Keep the headquarters standing")
            { Opponent = "7th Assault Brigade", Reward = (360, 2400), Box = Boxes.Officer, PlayerLevel = 2, EnemyLevel = 2, Icon = 1, Defence = (15, Ranks.SupplyAt(2), 4, 32) },
        new(6, "Winter Line", "2 December", "Snow has closed the roads, and their armour is at the river.", "Keep the headquarters standing")
            { Opponent = "3rd Armoured Regiment", Reward = (460, 3000), PlayerLevel = 2, EnemyLevel = 2, Weather = 4, Icon = 2, Defence = (16, Ranks.SupplyAt(3), 4, 24) },
        new(7, "Castle Varn", "18 March", "Their last stronghold in the valley has three gates. One will do.", "Take the fortress town")
            { Opponent = "Varn Garrison", Reward = (600, 4000), Box = Boxes.Staff, PlayerLevel = 2, EnemyLevel = 2, Icon = 4 },
    ];

    // csharpier-ignore
    static readonly (int Id, int[] Chapters, string Opening, string Headline)[] Schedules =
    [
        (1, [1], "The enemy has crossed the border and holds the valley. Take it back, one field at a time.", "THE VALLEY MUST BE HELD"),
        (2, [2], "The valley is free, but the enemy has gone to ground in the mountains. Follow him before the passes close.", "PURSUIT INTO THE MOUNTAINS"),
        (3, [3], "A second front opens far to the south. Land on the salt coast and take its ports one by one.", "LANDINGS ON THE SALT COAST"),
        (4, [4, 5, 6], "Three campaigns stand between us and their capital: the long road, the river country and the last winter.", "THE ROAD TO THEIR CAPITAL"),
    ];

    /// <summary>Every chapter in the order in which they are played.</summary>
    public static IReadOnlyList<CampaignChapter> Chapters { get; } =
    [
        new(Chapter, Schedule, "The Valley", "PvE_A00", Missions),
        .. Planned(
            (2, 2, "The Northern Passes", Winter, Passes),
            (3, 3, "The Salt Coast", Desert, Coast),
            (4, 4, "The Long Road", Autumn, Road),
            (5, 4, "The River Country", Summer, RiverCountry),
            (6, 4, "The Last Winter", Autumn, LastWinter)
        ),
    ];

    /// <summary>Every level that a generated script fights.</summary>
    public static IEnumerable<LevelPlan> Plans => Chapters.SelectMany(chapter => chapter.Plans);

    /// <summary>A level of the first chapter.</summary>
    public static Mission Level(int level) => Missions[level - 1];

    public static Mission Level(int chapter, int level) => Chapters[chapter - 1].Level(level);

    public static int ScheduleOf(int chapter) => Chapters[chapter - 1].Schedule;

    /// <summary>A level of the second chapter or a later one.</summary>
    public static LevelPlan PlanOf(int chapter, int level) => Chapters[chapter - 1].Plans[level - 1];

    public override void AddData(ContentData data)
    {
        foreach (var (id, chapters, opening, headline) in Schedules)
            data.Add(ScheduleRow(id, chapters, opening, headline, data));
        foreach (var chapter in Chapters)
        {
            data.Add(
                new MapChapterItem
                {
                    ChapterId = chapter.Id,
                    ChapterOpen = 1,
                    ["BattleRegions"] = WorldMapClassic.RegionPlan.BattleRegions(chapter.Id),
                    // The world scale of the level anchors, in the steps that a level's node takes with its arrow.
                    BattleNodesScale =
                        global::Content.WorldMap.WorldLayout.ChapterScale
                        * global::Content.WorldMap.WorldLayout.AnchorScale
                        / Client.WorldMap2.Missions.NVMissionManager.ArrowNodeScale,
                    BattleNodesUIScale = 1,
                    MapArrowScale = 1,
                }
            );
            data.AddText($"PvE_Chapter_{chapter.Id}", chapter.Name);
            data.AddChapterLevels(
                chapter.Id,
                [StartRowOf(chapter), .. chapter.Missions.Select(mission => RowOf(chapter, mission, data))]
            );
        }
        AddPlots(data);
    }

    /// <summary>The poster of a new schedule shows its opening under the headline that stands for its picture.</summary>
    static MapScheduleItem ScheduleRow(int id, int[] chapters, string opening, string headline, ContentData data) =>
        new()
        {
            ScheduleId = id,
            ScheduleCameraPos = WorldLayout.ScheduleCamera(id),
            StartDescribe = data.AddText($"PvE_Schedule_{id}", opening),
            SchedulePicture = data.AddText($"PvE_Schedule_{id}_Picture", headline),
            ["ChapterList"] = string.Join(',', chapters),
            ["PreAlliedNations"] = WorldMapClassic.RegionPlan.AlliedOf(),
            ["PreAxisNations"] = WorldMapClassic.RegionPlan.AxisOf(chapters),
            ["PreNeutralNations"] = WorldMapClassic.RegionPlan.NeutralOf(),
            ["PreCominternNations"] = WorldMapClassic.RegionPlan.CominternOf(),
            ["PreMultiColorNations"] = "",
        };

    static bool IsLesson(CampaignChapter chapter, Mission mission) =>
        chapter.Id == ZRData.Save.GuideSteps.GuidedChapter
        && ZRData.Save.GuideSteps.StatusLeadingTo(mission.Level) != null;

    /// <summary>The row before the first level, whose next level is where the chapter begins.</summary>
    static MapChapterLevelsItem StartRowOf(CampaignChapter chapter) =>
        new()
        {
            LevelId = StartRow,
            ["PreIds"] = StartRow,
            ["NextIds"] = 1,
            ["CompleteRegionsChange"] = WorldMapClassic.RegionPlan.Changes(chapter.Id, StartRow),
            ["CompleteTroopsChange"] = WorldMapClassic.RegionPlan.Troops(chapter.Id, StartRow),
            LevelCameraPos = WorldLayout.LevelCamera(chapter.Id, 1),
            LevelCameraPos1 = WorldLayout.LevelFarCamera(chapter.Id, 1),
            BattlePower = "0",
        };

    static MapChapterLevelsItem RowOf(CampaignChapter chapter, Mission mission, ContentData data) =>
        new()
        {
            LevelId = mission.Level,
            ["PreIds"] = mission.Level - 1,
            ["NextIds"] = mission.Level < chapter.Missions.Count ? mission.Level + 1 : 0,
            ["AttackRegions"] = WorldMapClassic.RegionPlan.Attack(chapter.Id, mission.Level),
            ["DefenseRegions"] = WorldMapClassic.RegionPlan.Defense(chapter.Id, mission.Level),
            ["CompleteRegionsChange"] = WorldMapClassic.RegionPlan.Changes(chapter.Id, mission.Level),
            ["CompleteTroopsChange"] = WorldMapClassic.RegionPlan.Troops(chapter.Id, mission.Level),
            LevelOpen = 1,
            LevelIcon = mission.Icon,
            LevelCameraPos = WorldLayout.LevelCamera(chapter.Id, mission.Level),
            LevelCameraPos1 = WorldLayout.LevelFarCamera(chapter.Id, mission.Level),
            BattleName = data.AddText(mission.NameKey, mission.Name),
            LevelDate = data.AddText(mission.DateKey, CampaignCalendar.Dated(mission)),
            BattleDescribe = data.AddText(mission.BriefKey, mission.Brief),
            MissionTarget = data.AddText(mission.Key("Goal"), mission.Goal),
            TroopsDesignation = data.AddText(mission.Key("Opponent"), mission.Opponent),
            DesVoice = "vo_briefing",
            WeatherEffect = $"weather{mission.Weather}",
            NeedPlayerLevel = mission.PlayerLevel,
            EnemyLevel = mission.EnemyLevel,
            BattlePower = $"{PowerPerLevel * (mission.Level + mission.EnemyLevel)}",
            RewardExp = mission.Reward.Experience,
            RewardMoney = mission.Reward.Money,
            RewardBox = mission.Box,
            LevelCost = IsLesson(chapter, mission) ? 0 : StaminaPerLevel,
            PvEType = mission.Defence is null ? MapChapterLevelsItem.AttackType : MapChapterLevelsItem.DefenceType,
            ShelterTaskIds = $"{mission.Defence?.ShelterTask}",
            DefenceCost = mission.Defence?.Supply ?? 0,
            EnemyCount = mission.Defence?.EnemyTeams ?? 0,
            EnemyCost = mission.Defence?.EnemyCost ?? 0,
        };

    static IEnumerable<CampaignChapter> Planned(
        params (int Id, int Schedule, string Name, string Scene, LevelLine[] Lines)[] chapters
    )
    {
        int step = Strength.FirstStep;
        foreach (var (id, schedule, name, scene, lines) in chapters)
        {
            List<LevelPlan> plans = [];
            foreach (var (index, line) in lines.Index())
                plans.Add(
                    PlanOf(
                        id,
                        index + 1,
                        lines.Length,
                        step++,
                        line,
                        line.Scene ?? scene,
                        lastChapter: id == chapters[^1].Id
                    )
                );
            yield return new(id, schedule, name, scene, [.. plans.Select(plan => plan.Mission)]) { Plans = plans };
        }
    }

    static LevelPlan PlanOf(
        int chapter,
        int level,
        int levels,
        int step,
        LevelLine line,
        string scene,
        bool lastChapter
    )
    {
        var mission = new Mission(level, line.Name, line.Date, line.Brief, line.Goal)
        {
            Chapter = chapter,
            Opponent = line.Opponent,
            Reward = Strength.Reward(step),
            Box = Strength.Box(level, levels, lastChapter),
            // The map locks a level while the headquarters stands below what it asks for, and the content check
            // plays it with that headquarters.
            PlayerLevel = Strength.Headquarters(step),
            EnemyLevel = Strength.EnemyLevel(step),
            Weather = line.Weather,
            Icon = IconOf(line.Ground, level, levels),
        };
        return new(
            mission,
            line,
            scene,
            step,
            Strength.Headquarters(step),
            Strength.Supply(step),
            (int)(Strength.EnemyBudget(step, level, levels) * line.Garrison)
        )
        {
            IsLastOfChapter = level == levels,
        };
    }

    static int IconOf(Layout ground, int level, int levels) =>
        level == 1 ? 0
        : level == levels ? 4
        : ground switch
        {
            Layout.Woods or Layout.River => 2,
            Layout.Ridge or Layout.Pass => 3,
            Layout.Town => 4,
            _ => 1,
        };
}
