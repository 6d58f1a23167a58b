using Client.WorldMap.Tasks;
using static Client.WorldMap.MapDefine;

namespace Client.WorldMap;

// What the map's task, spy, garrison, defence and mail windows are given to show. Each collection starts empty.

/// <summary>A defence of the base: the reward per resource, the land and air troops, and the time it takes.</summary>
public sealed class UIMapData_BattleDefend : UIMapData
{
    public Dictionary<EResType, int> DefendAwardDict = [];
    public List<TaskTroop> DefendLandTroopList = [];
    public List<TaskTroop> DefendAirTroopList = [];
    public int TaskTime;
}

/// <summary>Another player's post: what it guards, its garrison and its commander, and when the garrison withdraws.</summary>
public sealed class UIMapData_EnemyPlayer : UIMapData
{
    public Dictionary<EResType, int> GuardResDict = [];
    public List<TaskTroop> GarrisonTroopList = [];
    public string GarrisonTroopName = "";
    public int GarrisonTroopMedalNum;
    public int WithdrawTime;
}

/// <summary>A letter as its list shows it: the title and the first words.</summary>
public sealed class UIMapData_MailPreview : UIMapData
{
    public enum EMailState
    {
        Unread = 0,
        MarkRead = 1,
    }

    public string m_mailTile = "";
    public string m_mailPreDes = "";
}

/// <summary>A decisive stroke: what the target guards, its garrison, and the task's name and story.</summary>
public sealed class UIMapData_MasterstrokeTask : UIMapData
{
    public Dictionary<EResType, int> GuardResDict = [];
    public List<TaskTroop> GarrisonTroopList = [];
    public string TaskName = "";
    public string TaskDes = "";
    public string GarrisonTroopName = "";
}

/// <summary>A task that comes by chance: its reward, the troops it asks for and those sent, and its odds.</summary>
public sealed class UIMapData_RandomTask : UIMapData
{
    public Dictionary<EResType, int> taskAwardDict = [];
    public Dictionary<ETroopsType, int> TaskRequirementDict = [];
    public List<TaskTroop> m_dispatchTroopsList = [];
    public string TaskDes = "";
    public int TaskLevel;
    public int TaskTime;
    public int FightingStrength;
    public int TaskSuccessRate;
}

/// <summary>One spy, which stands for itself in a list or as a key.</summary>
public sealed class UIMapSpy;

/// <summary>Spies sent to a region: who goes, how long it takes and the odds.</summary>
public sealed class UIMapData_SpyTask : UIMapData
{
    public int AimRegion;
    public List<UIMapSpy> DispatchSpyList = [];
    public int TaskTime;
    public int SuccessRate;
}

/// <summary>How the spies fared, each of them, and what they brought back.</summary>
public sealed class UIMapData_SpyTaskResult : UIMapData
{
    public enum ESpyState
    {
        Normal = 0,
        Arrested = 1,
        Died = 2,
    }

    public bool Success;
    public Dictionary<UIMapSpy, ESpyState> SpyInfoDict = [];
    public Dictionary<EResType, int> TaskAwardDict = [];
}

/// <summary>How a task ended and what it brought.</summary>
public sealed class UIMapData_TaskResult : UIMapData
{
    public bool Success;
    public Dictionary<EResType, int> TaskAwardDict = [];
}

/// <summary>The troops to choose from for a task.</summary>
public sealed class UIMapData_TroopSelect : UIMapData
{
    public List<TaskTroop> TroopSelectList = [];
}
