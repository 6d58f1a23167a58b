using Client.WorldMap.Nodes;
using Engine.Physics;

namespace Client.WorldMapClassic.Missions;

/// <summary>An enemy base on offer, standing on a point of the schedule's group until its end has played.</summary>
public sealed class PVPMission : MapMission
{
    public BoxCollider? collider;

    /// <summary>Set once the node has begun to remove itself.</summary>
    public bool destroy;

    public PVPMissionData? Data => m_missionData as PVPMissionData;

    protected override void OnCreate()
    {
        var ani = SceneObject.Find(LevelMarker.AnimatedPart);
        collider = ani?.GetComponent<BoxCollider>();
        if (ani is not null && ani.GetComponent<PVPMissionButton>() is null)
            ani.AddComponent<PVPMissionButton>();
    }

    public override void Tick()
    {
        if (destroy || SceneObject.GetComponent<Animator>() is not { } animator)
            return;
        if (!animator.IsInState(LevelMarker.RivalEndState) || animator.NormalizedTime < 1f)
            return;
        ZROutput.LogWarning("====================Del PVP Point!");
        destroy = true;
        MissionManager.Instance?.DestroyPVPMission(this);
    }
}
