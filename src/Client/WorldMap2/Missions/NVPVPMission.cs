using Client.WorldMap.Nodes;
using Engine.Physics;

namespace Client.WorldMap2.Missions;

/// <summary>An enemy base on offer, standing on one of the chapter's PvP anchors until its end has played.</summary>
public sealed class NVPVPMission : NVMapMission
{
    public BoxCollider? collider;

    /// <summary>Set once the node has begun to remove itself.</summary>
    public bool destroy;

    /// <summary>The anchor's index among the chapter's PvP anchors; the label is number <c>NodeIndex + 1</c>.</summary>
    public int NodeIndex;

    protected override void OnCreate() =>
        collider = SceneObject.Find(LevelMarker.AnimatedPart)?.GetComponent<BoxCollider>();

    /// <summary>Removes the node, and its label, once its end has played through.</summary>
    public override void Tick()
    {
        if (destroy || SceneObject.GetComponent<Animator>() is not { } animator)
            return;
        if (!animator.IsInState(LevelMarker.RivalEndState) || animator.NormalizedTime < 1f)
            return;
        EngineLog.Info("====================Del PVP Point!");
        destroy = true;
        NVUIDetailBattleInfoManager1.Instance?.DelPvPLevelInfo(
            NVWorldMapManager.Instance?.GetCurActiveChapterId() ?? 1,
            NodeIndex + 1
        );
        NVMissionManager.Instance?.DestroyPVPMission(this);
    }
}
