using ZRData.Protocol;
using ZRData.Tables;
using ZRLibrary.IO;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>Far above any real save; it stops a small block from inflating without end.</summary>
    const int MaxInflatedLength = 16 << 20;

    /// <summary>The section of the bases on offer to the player, which the server also looks for in stored saves.</summary>
    public const string PvPEnemySection = "PvPEnemy";

    // Every layout stores into the save only after its last read, so a damaged body changes nothing.
    static readonly Dictionary<string, Action<DataSave, Wire>> Layouts = new()
    {
        ["Player"] = (save, wire) => wire.Record(ref save.player),
        ["Building"] = (save, wire) => wire.Record(ref save.building),
        ["Blueprint"] = (save, wire) => save.TransferBlueprints(wire),
        ["ResearchPoint"] = (save, wire) => wire.Map<int>(ref save.researchPoints, TransferPoints),
        ["ElitePoint"] = (save, wire) => wire.Map<int>(ref save.elitePoints, TransferPoints),
        ["ReformPoint"] = (save, wire) => wire.Map<int>(ref save.reformPoints, TransferPoints),
        ["Stat"] = (save, wire) => wire.Record(ref save.stat),
        ["LoginReward"] = (save, wire) => wire.Record(ref save.loginReward),
        ["Achievement"] = (save, wire) => wire.List(ref save.achievements, TransferAchievementGroup),
        ["Resource"] = (save, wire) => wire.Map(ref save.resources, resource => resource.resourceId),
        ["Troop"] = (save, wire) => wire.Map(ref save.troops, troop => troop.troopId),
        ["Defence"] = (save, wire) => wire.Map(ref save.defences, defence => defence.unitId),
        ["Campaign"] = (save, wire) => wire.Map(ref save.campaigns, schedule => schedule.scheduleId),
        ["PvPTroop"] = (save, wire) => save.TransferDefenceLayout(wire),
        [PvPEnemySection] = (save, wire) => wire.List(ref save.pvpEnemies),
        ["PvPLog"] = (save, wire) => wire.List(ref save.pvpLogs),
        ["Shelter"] = (save, wire) => save.TransferShelter(wire),
        ["CampaignTrain"] = (save, wire) => wire.Map<int[]>(ref save.campaignTrains, TransferTrainingStates),
        ["Event"] = (save, wire) => wire.Map(ref save.events, pending => pending.eventId),
        ["Question"] = (save, wire) => wire.Record(ref save.question),
        ["Guild"] = (save, wire) => wire.Record(ref save.guild),
        ["GuildMember"] = (save, wire) => wire.Map(ref save.guildMembers, member => member.accountId),
    };

    public static IReadOnlyCollection<string> SectionNames => Layouts.Keys;

    /// <summary>Makes the block that <see cref="Load"/> reads.</summary>
    public static byte[] PackBlock(List<SaveSection> sections) =>
        Zlib.Compress(Wire.Write(wire => wire.List(ref sections)))!;

    /// <summary>
    /// Replaces the sections that a block carries. Damage is logged and answers false; the damaged
    /// section and those after it keep their old contents.
    /// </summary>
    public bool Load(byte[] data)
    {
        List<SaveSection> sections = [];
        if (!Wire.TryRead(Zlib.Decompress(data, MaxInflatedLength), wire => wire.List(ref sections)))
        {
            ConfLog.Error("DataSave.Load: the save block is damaged");
            return false;
        }
        return sections.All(LoadSection);
    }

    /// <summary>Replaces one section. A name that this version does not know is passed over.</summary>
    public bool LoadSection(SaveSection section)
    {
        if (!Layouts.ContainsKey(section.Name) || Wire.TryRead(section.Body, wire => Transfer(section.Name, wire)))
            return true;

        ConfLog.Error($"DataSave.Load: the section {section.Name} is damaged");
        return false;
    }

    /// <summary>The fields of a section's body, as <see cref="Wire.Describe"/> tells them.</summary>
    internal static IReadOnlyList<string> DescribeSection(string name) =>
        Wire.Describe(wire => CreateBlank().Transfer(name, wire));

    public SaveSection GetSection(string name) =>
        new() { Name = name, Body = Wire.Write(wire => Transfer(name, wire)) };

    static void TransferPoints(Wire wire, ref int points) => wire.Int(ref points);

    static void TransferAchievementGroup(Wire wire, ref List<Achievement> group) => wire.List(ref group);

    static void TransferTrainingStates(Wire wire, ref int[] states)
    {
        states ??= new int[TrainingRanks];
        wire.Reserved();
        for (int rank = 0; rank < TrainingRanks; rank++)
            wire.Int(ref states[rank]);
    }

    void Transfer(string section, Wire wire)
    {
        wire.Reserved();
        Layouts[section](this, wire);
    }

    void TransferBlueprints(Wire wire)
    {
        List<Blueprint> all = wire.IsReading ? [] : [.. blueprints.Values.SelectMany(grades => grades.Values)];
        wire.List(ref all);
        if (!wire.IsReading)
            return;

        blueprints = all.GroupBy(blueprint => blueprint.unitId)
            .ToDictionary(
                unit => unit.Key,
                unit => Wire.ToMap(unit, blueprint => blueprint.grade, blueprint => blueprint)
            );
    }

    void TransferDefenceLayout(Wire wire)
    {
        var layout = pvpTroops;
        wire.List(ref layout);
        wire.Record(ref pvpTroopInfo);
        pvpTroops = layout;
    }

    void TransferShelter(Wire wire)
    {
        var (tasks, current, robbed) = (shelterTasks, shelterTaskCurrent, shelterTaskMoneyRob);
        wire.Map(ref tasks, task => task.shelterTaskId);
        wire.Int(ref current);
        wire.Int(ref robbed);
        (shelterTasks, shelterTaskCurrent, shelterTaskMoneyRob) = (tasks, current, robbed);
    }
}
