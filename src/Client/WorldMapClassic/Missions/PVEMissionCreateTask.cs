using Client.WorldMap.Nodes;

namespace Client.WorldMapClassic.Missions;

/// <summary>Makes one enemy's node of a refresh on the first map.</summary>
public sealed class PVEMissionCreateTask(
    int sche,
    int index,
    DataSave.PvPEnemy enemy,
    bool first,
    int preState,
    float durT
) : EnemyNodeCreateTask(sche, index, enemy, first, preState, durT)
{
    protected override void CreateNode() =>
        MissionManager.Instance?.CreatePVPMission(CurScheduleId, CurIndex, CurEnemy, IsFirst, PreState);
}
