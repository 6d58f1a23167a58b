using ZRData.Protocol;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>
/// The elite tasks, the battle's three box tasks and the chest that the reward result screens read from a battle's
/// result parameters.
/// </summary>
sealed class SettlementTasks
{
    public const int NoBox = -1;

    /// <summary>1 when the battle carried an elite task. Clearing leaves it; a screen that resets it says so.</summary>
    public int EliteType { get; set; }

    public List<PvPEliteTask> EliteTasks { get; } = [];

    /// <summary>Whether each of the battle's three tasks was done.</summary>
    public bool[] BoxTasks { get; private set; } = new bool[3];

    public int BoxId { get; private set; } = NoBox;

    public void Clear()
    {
        BoxId = NoBox;
        EliteTasks.Clear();
        BoxTasks = new bool[3];
    }

    /// <summary>
    /// Takes the parameter if it is one of the task keys or the chest's, and false for any other; for a box task,
    /// <paramref name="boxTask"/> is its place among the three.
    /// </summary>
    public bool Read(string key, string value, out int? boxTask)
    {
        boxTask = null;
        switch (key)
        {
            case "RewardTaskType":
                EliteType = Int(value);
                return true;
            case "RewardTask1" or "RewardTask2" or "RewardTask3":
                var (id, done) = Pair(value);
                EliteTasks.Add(new PvPEliteTask(id, done != 0));
                return true;
            case "BoxTask1" or "BoxTask2" or "BoxTask3":
                int index = key[^1] - '1';
                BoxTasks[index] = Int(value) != 0;
                boxTask = index;
                return true;
            case SpoilsKeys.BoxId:
                BoxId = Int(value);
                return true;
            default:
                return false;
        }
    }
}
