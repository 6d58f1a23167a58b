using Client.WorldMap.Nodes;

namespace Client.WorldMap2.Missions;

/// <summary>Makes one enemy's node of a refresh on the map.</summary>
public sealed class NVPVEMissionCreateTask(
    int sche,
    int index,
    DataSave.PvPEnemy enemy,
    bool first,
    int preState,
    float durT
) : EnemyNodeCreateTask(sche, index, enemy, first, preState, durT)
{
    /// <summary>The set of markers that this node belongs to: a later search replaces it, and the node comes to nothing.</summary>
    public int Round { get; init; }

    protected override void CreateNode()
    {
        if (NVMissionManager.Instance is { } missions && missions.Places(Round))
            missions.CreatePVPMission(CurScheduleId, CurIndex, CurEnemy, IsFirst, PreState);
    }
}
