using Framework.Tasks;

namespace Client.WorldMap.Nodes;

/// <summary>One step of a refresh's staggered showing: makes one enemy's node, then waits its share of the time.</summary>
public abstract class EnemyNodeCreateTask(
    int sche,
    int index,
    DataSave.PvPEnemy enemy,
    bool first,
    int preState,
    float durT
) : TTask(null)
{
    public float m_stateDurTime = durT;
    public int CurScheduleId = sche;
    public int CurIndex = index;
    public DataSave.PvPEnemy CurEnemy = enemy;
    public bool IsFirst = first;
    public int PreState = preState;

    /// <summary>Has the map's own mission manager make the node.</summary>
    protected abstract void CreateNode();

    public override bool Enter()
    {
        m_taskEnterTime = Clock.Time;
        CreateNode();
        return true;
    }

    public override bool Tick() => Clock.Time - m_taskEnterTime < m_stateDurTime;
}
