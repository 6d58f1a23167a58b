namespace ZRData.Protocol;

/// <summary>The commands of the campaign: won levels, the map's opening and confirming of them, and its money points.</summary>
public static class ProtocolCampaign
{
    /// <summary>A level won, in the chapter and schedule that the map shows, with the stars that the battle gave.</summary>
    public sealed class CampaignComplete() : GateCommand(Route.Player, Name)
    {
        /// <summary>The action, which also names the answer that the game reads.</summary>
        public const string Name = "CampaignComplete";

        /// <summary>What the win paid, under the keys of <see cref="SpoilsKeys"/>.</summary>
        public static readonly CommandAnswer<Dictionary<string, string>> Answer = CommandAnswer.TextMap(Name, "Result");

        public int ScheduleId;
        public int ChapterId;
        public int LevelId;
        public int Star;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref ScheduleId);
            wire.Int(ref ChapterId);
            wire.Int(ref LevelId);
            wire.Int(ref Star);
        }
    }

    /// <summary>A training level won at a rank; the stars travel too, though no server counts them.</summary>
    public sealed class CampaignTrainComplete() : GateCommand(Route.Player, "CampaignTrainComplete")
    {
        public int UnitId;
        public int RankId;
        public int Star;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref UnitId);
            wire.Int(ref RankId);
            wire.Int(ref Star);
        }
    }

    public sealed class CampaignUnlockSchedule() : GateCommand(Route.Player, "CampaignUnlockSchedule")
    {
        public int ScheduleId;

        public override void Transfer(Wire wire) => wire.Int(ref ScheduleId);
    }

    public sealed class CampaignUnlockChapter() : GateCommand(Route.Player, "CampaignUnlockChapter")
    {
        public int ScheduleId;
        public List<int> ChapterIds = [];

        public override void Transfer(Wire wire)
        {
            wire.Int(ref ScheduleId);
            wire.Ints(ref ChapterIds, refuseNegativeCount: true);
        }
    }

    public sealed class CampaignUnlockLevel() : GateCommand(Route.Player, "CampaignUnlockLevel")
    {
        public int ScheduleId;
        public int ChapterId;
        public List<int> LevelIds = [];

        public override void Transfer(Wire wire)
        {
            wire.Int(ref ScheduleId);
            wire.Int(ref ChapterId);
            wire.Ints(ref LevelIds, refuseNegativeCount: true);
        }
    }

    /// <summary>The map has shown the end of a schedule.</summary>
    public sealed class CampaignConfirmSchedule() : GateCommand(Route.Player, "CampaignConfirmSchedule")
    {
        public int ScheduleId;

        public override void Transfer(Wire wire) => wire.Int(ref ScheduleId);
    }

    /// <summary>The map has shown the end of a chapter.</summary>
    public sealed class CampaignConfirmChapter() : GateCommand(Route.Player, "CampaignConfirmChapter")
    {
        public int ScheduleId;
        public int ChapterId;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref ScheduleId);
            wire.Int(ref ChapterId);
        }
    }

    /// <summary>The map has shown the end of a level.</summary>
    public sealed class CampaignConfirmLevel() : GateCommand(Route.Player, "CampaignConfirmLevel")
    {
        public int ScheduleId;
        public int ChapterId;
        public int LevelId;

        public override void Transfer(Wire wire)
        {
            wire.Int(ref ScheduleId);
            wire.Int(ref ChapterId);
            wire.Int(ref LevelId);
        }
    }

    /// <summary>Collects a point of money on the map by the key of its resource entry.</summary>
    public sealed class MapResourceCollect() : GateCommand(Route.Player, "MapResourceCollect")
    {
        public string ResourceId = "";

        public override void Transfer(Wire wire) => wire.Text(ref ResourceId);
    }
}
