using ZRData.Tables;

namespace ZRData.Save;

/// <summary>The player's state as the server keeps it. Each section is null until it first arrives, at login.</summary>
/// <param name="tables">The tables that the queries read; the game's current ones when null.</param>
public sealed partial class DataSave(Conf? tables = null)
{
    /// <summary>Skill columns already read, by their text: every unit that a battle makes reads its kind's columns.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<
        string,
        (int Requirement, SkillItem[] Skills)
    > parsedSkills = new();

    public Player player = null!;
    public Building building = null!;

    /// <summary>By unit id, then by grade.</summary>
    public Dictionary<int, Dictionary<int, Blueprint>> blueprints = null!;
    public Dictionary<int, int> researchPoints = null!;
    public Dictionary<int, int> elitePoints = null!;

    /// <summary>By unit id: what breaking down the unit's blueprints has given.</summary>
    public Dictionary<int, int> reformPoints = null!;
    public Stat stat = null!;
    public LoginReward loginReward = null!;
    public List<List<Achievement>> achievements = null!;
    public Dictionary<string, Resource> resources = null!;
    public Dictionary<string, Troop> troops = null!;
    public Dictionary<int, Defence> defences = null!;
    public Dictionary<int, CampaignSchedule> campaigns = null!;
    public List<PvPTroop> pvpTroops = null!;
    public PvPTroopInfo pvpTroopInfo = null!;
    public List<PvPEnemy> pvpEnemies = null!;
    public List<PvPLog> pvpLogs = null!;
    public Dictionary<int, ShelterTask> shelterTasks = null!;
    public int shelterTaskCurrent;
    public int shelterTaskMoneyRob;

    /// <summary>By unit id: the states of its three training ranks.</summary>
    public Dictionary<int, int[]> campaignTrains = null!;
    public Dictionary<string, Event> events = null!;
    public Question question = null!;
    public Guild guild = null!;
    public Dictionary<int, GuildMember> guildMembers = null!;

    Conf Tables => tables ?? Conf.GetInstance();

    /// <summary>A save with every section present and empty.</summary>
    public static DataSave CreateBlank(Conf? tables = null) =>
        new(tables)
        {
            player = new(),
            building = new(),
            blueprints = [],
            researchPoints = [],
            elitePoints = [],
            reformPoints = [],
            stat = new(),
            loginReward = new(),
            achievements = [],
            resources = [],
            troops = [],
            defences = [],
            campaigns = [],
            pvpTroops = [],
            pvpTroopInfo = new(),
            pvpEnemies = [],
            pvpLogs = [],
            shelterTasks = [],
            campaignTrains = [],
            events = [],
            question = new(),
            guild = new(),
            guildMembers = [],
        };

    public PvPEnemy? GetPvPEnemy(string? combatId) => pvpEnemies.Find(enemy => enemy.combatId == combatId);

    public PvPLog? GetPvPLog(string? logId) => pvpLogs.Find(log => log.logId == logId);

    /// <summary>The pending events of one type, oldest first.</summary>
    public List<Event> GetEvents(string type) =>
        [.. events.Values.Where(pending => pending.type == type).OrderBy(pending => pending.time)];

    public int GetBuildingLevelCommand() => building.commandLevel;

    /// <summary>Campaign enemies keep pace with the headquarters, whatever their unit.</summary>
    public int GetPvEEnemyLevel(int unitId) => building.commandLevel;

    public int GetPlayerCost() => player.cost;

    public int GetPlayerCostBuyCount() => player.buyCost;

    /// <summary>The battle map of a garrison post; empty for an unknown post.</summary>
    public string GetPvPMap(int shelterTaskId) => Tables.ShelterTask.IndexShelterTaskId.Find(shelterTaskId)?.Map ?? "";
}
