using System.Globalization;
using ZRData.Tables;

namespace Client.Guide.Skipper;

public sealed partial class ZRSkipNewbie
{
    /// <summary>What the guide leads to at each status: the report of a lesson, a level won, the PvP lessons.</summary>
    public static Queue<SkipNewbieProtocol> GetProtocols(int state, int subState)
    {
        var commands = new Queue<SkipNewbieProtocol>();
        foreach (var command in ProtocolsOf(state, subState))
            commands.Enqueue(command);
        return commands;
    }

    static IEnumerable<SkipNewbieProtocol> ProtocolsOf(int state, int subState) =>
        (state, subState) switch
        {
            // The tutorial's battles and the calendar report the first step, as the battle and the map do.
            (GuideSteps.Tutorial or GuideSteps.TutorialOver, 0) => [Report(GuideSteps.Tutorial, 0)],
            (GuideSteps.OpeningStory, 0) => [new PlayerNameSet(ValidName()), Report(state, subState)],
            // The base's lessons end by what they teach, which leaves the account as the guide's taps would.
            (FormingLesson, 0) =>
            [
                new PlayerTroopCreate(Text(UnitIds.Riflemen), Text(FirstGrade), FreeSlot(), NoMedals),
            ],
            (HeadquartersLesson, 0) => [new PlayerBuildingCommandUpgrade(NoMedals)],
            (TroopLesson, 0) => RaiseTheTank(),
            (ChestLesson, 0) => [new PlayerBoxBuy(Text(LessonBox()))],
            (UINewbieEventDefine.NewbieStatueGarrison, UINewbieEventDefine.NewbieStatueGarrisonSearch) =>
            [
                new PlayerNewbiePvPRefresh(),
            ],
            // A fight's report needs a record that only a played battle makes, since the server replays it.
            (UINewbieEventDefine.NewbieStatueGarrison, UINewbieEventDefine.NewbieStatueGarrisonRivals) =>
            [
                new PlayerNewbieSet(Text(state), Text(LessonEnemiesBeaten)),
            ],
            (UINewbieEventDefine.NewbieStatueRefreshPvP, 0) => [new PvPRefresh()],
            (_, 0) when GuideLevels.LedTo(state) is { } level => Win(level),
            _ => [Report(state, subState)],
        };

    /// <summary>The first slot of the foot troops' area that no troop holds.</summary>
    static string FreeSlot()
    {
        var units = Conf.GetInstance().UnitInfo;
        int area = units.FindById(UnitIds.Riflemen)?.SlotArea ?? 0;
        var taken = Gate.GetDataSave()
            .troops.Values.Where(troop => units.FindById(troop.unitId)?.SlotArea == area)
            .Select(troop => troop.slot)
            .ToHashSet();
        return Text(Enumerable.Range(0, int.MaxValue).First(slot => !taken.Contains(slot)));
    }

    /// <summary>The desk's first chest, which the chest lesson buys: the first that the headquarters' level sells.</summary>
    static int LessonBox() =>
        Conf.GetInstance()
            .BuildingInfoCommand.IndexLevel.Find(Gate.GetDataSave().building.commandLevel)
            ?.BoxList.FirstOrDefault()
        ?? 0;

    /// <summary>
    /// The lesson's tank one level up; the server brings what that costs. An account without one, which no road
    /// leaves, is only reported on.
    /// </summary>
    static SkipNewbieProtocol[] RaiseTheTank() =>
        Gate.GetDataSave().troops.Values.Where(troop => troop.unitId == UnitIds.Tank).MinBy(troop => troop.troopId)
            is { } tank
            ? [new PlayerTroopUpgrade(Text(tank.slot), Text(tank.level + 1), NoMedals)]
            : [Report(TroopLesson, 0)];

    static PlayerNewbieComplete Report(int state, int subState) => new(Text(state), Text(subState));

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The way the map wins a level: open what leads to it, win it with three stars, and confirm it.</summary>
    static SkipNewbieProtocol[] Win(int level)
    {
        var (schedule, chapter, id) = (Text(GuidedSchedule), Text(GuidedChapter), Text(level));
        return
        [
            new PlayerCampaignUnlockSchedule(schedule),
            new PlayerCampaignUnlockChapter(schedule, chapter),
            new PlayerCampaignUnlockLevel(schedule, chapter, id),
            new PlayerCampaignComplete(schedule, chapter, id, "3"),
            new PlayerCampaignConfirmLevel(schedule, chapter, id),
        ];
    }

    /// <summary>The player's own name when it may stand, else one made of the account's number.</summary>
    static string ValidName()
    {
        string name = Gate.GetDataSave().player.name;
        return Story.StoryEnterHome.IsNameAllowed(name)
            ? name
            : "Officer" + Gate.GetAccountId().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An ordinary search for opponents, free while none is left to fight.</summary>
    public sealed class PvPRefresh : SkipNewbieProtocol
    {
        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, CallBack);
        }
    }
}
