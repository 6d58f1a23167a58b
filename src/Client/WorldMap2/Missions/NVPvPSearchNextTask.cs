using Client.Guide;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>The search lesson's last step: a hand on a found enemy, until the player has looked at one.</summary>
public sealed class NVPvPSearchNextTask(object? owner = null) : TTask(owner)
{
    public bool m_taskEnd;
    bool sent;

    /// <summary>The marker that the hand stands on, and where the marker stood when the hand came.</summary>
    NVPVPMission? pointed;

    Vector3 pointedPlace;

    readonly MapOpenWait open = new();

    public override bool Enter()
    {
        if (NVWorldMapManager.Instance is not { } world)
            return false;
        world.userClickPvPTearchPoint = false;
        return true;
    }

    /// <summary>
    /// The map lays its markers again after a refresh or a search's answer, a moment after it opens, and may move
    /// one to another anchor: the hand follows the marker, and goes while a block swallows every tap and until the map
    /// has stood open a moment, so that it never stands on something that takes no tap.
    /// </summary>
    void KeepTheHandOnAnEnemy(NVWorldMapManager world)
    {
        if (!open.IsOpen(world))
        {
            if (pointed is not null)
                TakeTheHandAway(world);
            return;
        }
        if (
            pointed is not null
            && (!pointed.IsAlive() || pointed.destroy || pointed.SceneObject.Position != pointedPlace)
        )
            TakeTheHandAway(world);
        if (pointed is null)
            PointAtAnEnemy(world);
        else
            NVInTurnPvPTeachingTask.KeepInSight(pointedPlace);
    }

    void TakeTheHandAway(NVWorldMapManager world)
    {
        world.CloseAllHand();
        pointed = null;
    }

    /// <summary>
    /// Points at the first found enemy whose marker a tap on it reaches, brought into view: a node in front of a
    /// marker may take the tap first. While the map shows no such marker yet, the hand waits.
    /// </summary>
    void PointAtAnEnemy(NVWorldMapManager world)
    {
        var camera = NVMapMainCameraManager.Instance;
        foreach (var marker in FoundEnemyMarkers())
        {
            var place = marker.SceneObject.Position;
            if (camera is not null)
                NVInTurnPvPTeachingTask.BringIntoClearView(camera, place);
            if (camera is not null && !TakesTheTap(camera, marker))
                continue;
            NVInTurnPvPTeachingTask.PointAt(world, place, NVInTurnPvPTeachingTask.PvPHandSize);
            (pointed, pointedPlace) = (marker, place);
            return;
        }
    }

    static IEnumerable<NVPVPMission> FoundEnemyMarkers()
    {
        var enemies = DataCenter.GetInstance().GetDataSave().pvpEnemies ?? [];
        foreach (var enemy in enemies)
            if (
                enemy.IsStanding
                && NVMissionManager.Instance?.GetPVPMission(enemy.combatId) is { destroy: false } marker
            )
                yield return marker;
    }

    /// <summary>Whether a tap where the hand would stand, on the marker's place, reaches the marker's own button.</summary>
    static bool TakesTheTap(NVMapMainCameraManager camera, NVPVPMission marker)
    {
        var screen = camera.GetCamera().WorldToScreenPoint(marker.SceneObject.Position);
        return screen.Z > 0
            && camera.ClickableAt(screen.XY) is NVPvPButton { m_PVPMissionCmp: var reached }
            && reached == marker;
    }

    public override bool Tick()
    {
        var world = NVWorldMapManager.Instance;
        if (world is not null && !sent)
        {
            NVWorldMapManager.BackIntoTheChapter();
            KeepTheHandOnAnEnemy(world);
        }
        if (!sent && world?.userClickPvPTearchPoint == true)
        {
            sent = true;
            world.CloseAllHand();
            Guide.GuideOver.Owe();
            DataCenter
                .GetInstance()
                .PlayerNewbieComplete(UINewbieEventDefine.NewbieStatueRefreshPvP_End, 0, OnNewbieComplete);
        }
        return !m_taskEnd;
    }

    void OnNewbieComplete(int code)
    {
        EngineLog.Info("PVP---End!" + Newbie.GetNewbieStatus());
        Guide.GuideOver.Due();
        m_taskEnd = true;
    }
}
