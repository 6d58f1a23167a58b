using Content.Progress;
using Content.WorldMap;

namespace Content.Levels;

/// <summary>The campaign's table rows: one schedule of one chapter, whose missions follow each other.</summary>
public sealed class Campaign : Feature
{
    public const int Schedule = 1;
    public const int Chapter = 1;
    const int PowerPerLevel = 120;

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
            { Opponent = "9th Artillery Group", Reward = (300, 2000), PlayerLevel = 3, EnemyLevel = 2, Icon = 3 },
        new(5, "Hold the Gap", "20 October", "The enemy strikes back, straight down the road to our headquarters.", "Keep the headquarters standing")
            { Opponent = "7th Assault Brigade", Reward = (360, 2400), Box = Boxes.Officer, PlayerLevel = 3, EnemyLevel = 2, Icon = 1, Defence = (15, Ranks.SupplyAt(2), 4, 32) },
        new(6, "Winter Line", "2 December", "Snow has closed the roads, and their armour is at the river.", "Keep the headquarters standing")
            { Opponent = "3rd Armoured Regiment", Reward = (460, 3000), PlayerLevel = 4, EnemyLevel = 3, Weather = 4, Icon = 2, Defence = (16, Ranks.SupplyAt(3), 5, 33) },
        new(7, "Castle Varn", "18 March", "Their last stronghold in the valley has three gates. One will do.", "Take the fortress town")
            { Opponent = "Varn Garrison", Reward = (600, 4000), Box = Boxes.Staff, PlayerLevel = 5, EnemyLevel = 3, Icon = 4 },
    ];

    public static Mission Level(int level) => Missions[level - 1];

    public override void AddData(ContentData data)
    {
        data.Add(
            new MapScheduleItem
            {
                ScheduleId = Schedule,
                ScheduleCameraPos = WorldLayout.ScheduleCamera(Schedule),
                StartDescribe = data.AddText(
                    "PvE_Schedule_1",
                    "The enemy has crossed the border and holds the valley. Take it back, one field at a time."
                ),
                ["ChapterList"] = Chapter,
                ["PreAlliedNations"] = 0,
                ["PreAxisNations"] = 0,
                ["PreNeutralNations"] = 0,
                ["PreCominternNations"] = 0,
                ["PreMultiColorNations"] = "",
            },
            new MapChapterItem
            {
                ChapterId = Chapter,
                ChapterOpen = 1,
                BattleNodesScale = 1,
                BattleNodesUIScale = 1,
                MapArrowScale = 1,
            }
        );
        data.AddChapterLevels(Chapter, [.. Missions.Select(mission => RowOf(mission, data))]);
    }

    static MapChapterLevelsItem RowOf(Mission mission, ContentData data) =>
        new()
        {
            LevelId = mission.Level,
            ["PreIds"] = mission.Level - 1,
            ["NextIds"] = mission.Level < Missions.Count ? mission.Level + 1 : 0,
            LevelOpen = 1,
            LevelIcon = mission.Icon,
            LevelCameraPos = WorldLayout.LevelCamera(Chapter, mission.Level),
            LevelCameraPos1 = WorldLayout.LevelFarCamera(Chapter, mission.Level),
            BattleName = data.AddText(mission.NameKey, mission.Name),
            LevelDate = data.AddText(mission.DateKey, mission.Date),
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
            PvEType = mission.Defence is null ? 1 : 0,
            ShelterTaskIds = $"{mission.Defence?.ShelterTask}",
            DefenceCost = mission.Defence?.Supply ?? 0,
            EnemyCount = mission.Defence?.EnemyTeams ?? 0,
            EnemyCost = mission.Defence?.EnemyCost ?? 0,
        };
}
