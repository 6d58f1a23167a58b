using System.Globalization;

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
            (1 or 50, 0) => [Report(1, 0)],
            (51, 0) => [new PlayerNameSet(ValidName()), Report(state, subState)],
            (71, 0) => Win(1),
            (81, 0) => Win(2),
            (82, 1) => [new PlayerNewbiePvPRefresh()],
            // A fight's report needs a record that only a played battle makes, since the server replays it.
            (82, 2) => [new PlayerNewbieSet(Text(state), Text(LessonEnemiesBeaten))],
            (90, 0) => Win(3),
            (95, 0) => Win(4),
            (100, 0) => Win(5),
            (105, 0) => Win(6),
            (110, 0) => [new PvPRefresh()],
            _ => [Report(state, subState)],
        };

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
