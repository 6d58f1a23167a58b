using Client.Guide;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>The search lesson's last step: a hand on a found enemy, until the player has looked at one.</summary>
public sealed class NVPvPSearchNextTask(object? owner = null) : TTask(owner)
{
    public bool m_taskEnd;
    bool sent;
    bool pointed;

    public override bool Enter()
    {
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        world.userClickPvPTearchPoint = false;
        return true;
    }

    /// <summary>
    /// The hand waits for a found enemy's marker, which the map places a moment after it opens or after a search,
    /// then points at it, brought into view.
    /// </summary>
    void PointAtAnEnemy(NVWorldMapManager world)
    {
        var enemies = DataCenter.GetInstance().GetDataSave().pvpEnemies ?? [];
        if (
            enemies.Find(enemy => enemy.state is 0 or 2) is not { } enemy
            || NVMissionManager.Instance?.GetPVPMission(enemy.combatId) is not { } marker
        )
            return;
        var place = marker.SceneObject.Position;
        if (Camera.NVMapMainCameraManager.Instance is { } camera && !NVInTurnPvPTeachingTask.InClearView(camera, place))
            camera.CentreOn(place);
        NVInTurnPvPTeachingTask.PointAt(world, place, NVInTurnPvPTeachingTask.PvPHandSize);
        pointed = true;
    }

    public override bool Tick()
    {
        var world = NVWorldMapManager.Instance;
        if (world is { IsBlocked: false } && !pointed && !sent)
            PointAtAnEnemy(world);
        if (!sent && world?.userClickPvPTearchPoint == true)
        {
            sent = true;
            world.CloseAllHand();
            DataCenter
                .GetInstance()
                .PlayerNewbieComplete(UINewbieEventDefine.NewbieStatueRefreshPvP_End, 0, OnNewbieComplete);
        }
        return !m_taskEnd;
    }

    void OnNewbieComplete(int code)
    {
        EngineLog.Info("PVP---End!" + Newbie.GetNewbieStatus());
        m_taskEnd = true;
    }
}
