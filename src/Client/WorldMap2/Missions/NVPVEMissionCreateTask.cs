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
    protected override void CreateNode() =>
        NVMissionManager.Instance?.CreatePVPMission(CurScheduleId, CurIndex, CurEnemy, IsFirst, PreState);
}
