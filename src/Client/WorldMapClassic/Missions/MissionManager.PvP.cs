using Client.WorldMap.Archives;
using Client.WorldMap.Nodes;
using Framework.Tasks;

namespace Client.WorldMapClassic.Missions;

public sealed partial class MissionManager
{
    /// <summary>An enemy whose archived state is this has been beaten and is not shown again.</summary>
    const int ArchivedOpen = DataSave.PvPEnemy.Waiting;
    const int NewbieRefreshOpen = 32;
    const float MarkerScale = 0.01f;

    static MapPVPArchive PvPArchive => MapPVPArchive.GetInstance() ?? MapPVPArchive.CreateInstance();

    /// <summary>The schedule's point group; empty for a schedule that the scene has no group for.</summary>
    List<SceneObject> PointsOf(int schedule) => m_pvpMissionNodes.ElementAtOrDefault(schedule - 1) ?? [];

    public void InitPVPMission() => PlacePvPEnemies(null);

    /// <summary>Places every offered enemy, at once or, with a chain, one step at a time.</summary>
    bool PlacePvPEnemies(TTask? chain, float totalTime = 0)
    {
        int schedule = CurScheduleId;
        if (schedule < 1)
        {
            if (chain is not null)
                ZROutput.LogWarning("----------No Schedule");
            return false;
        }
        var enemies = Save.pvpEnemies ?? [];
        DestroyPVPMissions();
        var allPoints = enemies.ConvertAll(e => e.combatId);
        int maxIndex = PointsOf(schedule).Count;
        foreach (var enemy in enemies)
        {
            bool first = true;
            int preState = PvPArchive.GetPVPPointState(enemy.combatId);
            int index = PvPArchive.GetValidIndex(enemy.combatId, allPoints, maxIndex, ref first);
            if (index < 0)
                continue; // every point of the group is taken, or it has none
            PvPArchive.AddMapPVPPoint(enemy.combatId, index, enemy.state);
            if (preState > ArchivedOpen)
                continue;
            ZROutput.Log($"preState={ArchivedOpen},pvpEnemyList[i].state={enemy.state}");
            if (chain is null)
                CreatePVPMission(schedule, index, enemy, first, ArchivedOpen);
            else
                chain.InsertTask(
                    new PVEMissionCreateTask(schedule, index, enemy, first, ArchivedOpen, totalTime / enemies.Count)
                );
        }
        PvPArchive.TrimMapPVPArchive(allPoints);
        if (chain is not null)
            TTaskSystem.Instance?.PushTask(chain);
        return true;
    }

    public void CreatePVPMission(int schedule, int index, DataSave.PvPEnemy pvpEnemy, bool first, int preState)
    {
        var set = MapDynamicResSet.Instance;
        if ((pvpEnemy.type != 0 ? set?.PVPMissionRes_Elite : set?.PVPMissionRes) is not { } template)
        {
            ZROutput.LogError("No PvP marker");
            return;
        }
        var obj = template.Instantiate();
        var node = obj.GetComponent<PVPMission>() ?? obj.AddComponent<PVPMission>();
        node.SetMissionData(PVPMissionData.From(pvpEnemy));
        if (obj.Find(LevelMarker.AnimatedPart) is { } ani)
            (ani.GetComponent<PVPMissionButton>() ?? ani.AddComponent<PVPMissionButton>()).SetpvpMissionCmp(node);
        m_loadedPVPLevels.Add(obj);
        PlacePVPMissionNode(obj, schedule, index);
        var animator = obj.GetComponent<Animator>();
        animator?.SetInt(LevelMarker.LookParameter, first ? LevelMarker.Appears : LevelMarker.Stands);
        if (preState == ArchivedOpen && pvpEnemy.state != DataSave.PvPEnemy.Waiting)
            animator?.SetInt(LevelMarker.LookParameter, LevelMarker.Falls);
    }

    public void PlacePVPMissionNode(SceneObject pvp, int schedule, int index)
    {
        if (PointsOf(schedule).ElementAtOrDefault(index) is not { } point)
            return;
        pvp.SetParent(point, keepWorldPose: false);
        // The markers are built for a chapter's anchors, which scale them down once more than a point of the world does.
        (pvp.LocalPosition, pvp.LocalRotation, pvp.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            new Vector3(MarkerScale)
        );
    }

    public void DestroyPVPMission(PVPMission mission)
    {
        var obj = m_loadedPVPLevels.Find(o => o.IsAlive() && o.GetComponent<PVPMission>() == mission);
        if (obj is null)
            return;
        m_loadedPVPLevels.Remove(obj);
        obj.Destroy();
    }

    public void DestroyPVPMissions()
    {
        m_loadedPVPLevels.ForEach(obj => obj.IfAlive()?.DestroyNow());
        m_loadedPVPLevels.Clear();
    }

    /// <summary>Called by the radar once a loop: the first call after the answer shows the new enemies.</summary>
    public void DynamicShowPVPMission(float totalTime, ref bool proc)
    {
        if (!PVPDataReady)
            return;
        proc = true;
        MapMessageMask.Raise(false);
        RefreshPVPMissionSeparately(totalTime);
    }

    public void RefreshPVPMissionSeparately(float totalTime) => PlacePvPEnemies(new TTask(null), totalTime);

    /// <summary>
    /// The refresh that the player starts: free once the daily timer has run out, else for medals. The price shown is
    /// the one that the server charges, and a player who cannot pay it is not sent, since a refusal ends the session.
    /// </summary>
    public void RefreshPVPMission()
    {
        int s = Newbie.GetNewbieStatus();
        if (s < NewbieRefreshOpen)
        {
            ZROutput.LogWarning("Must Completed Newbie31.");
            return;
        }
        if (s == NewbieRefreshOpen)
        {
            WorldMapManager.Instance?.CloseNewbieWindow(NewbieRefreshOpen);
            DataCenter.GetInstance().PlayerNewbieComplete(NewbieRefreshOpen, 0, OnPlayerNewbieComplete);
        }
        MapMessageMask.Raise(true);
        if (GetFreePVPRefreshRemainTime() <= 0 || RefreshCost() == 0)
        {
            StartSearch();
            return;
        }
        int cost = RefreshCost();
        ZROutput.Log($"count={Save.player.enemyRefreshCount}");
        ZROutput.Log($"crystal={cost}");
        if (searchConfirmWindow is null)
        {
            CancleSearch();
            return;
        }
        searchConfirmWindow.SceneObject.SetActive(true);
        searchConfirmWindow.SceneObject.SetAsLastSibling();
        searchConfirmWindow.SetMedalNum(cost);
        searchConfirmWindow.CallSearch = PayRefresh;
        searchConfirmWindow.CancleCallSearch = CancleSearch;
    }

    static int RefreshCost() => Save.GetPvPRefreshPrice();

    public void PayRefresh()
    {
        MapMessageMask.Raise(false);
        if (Save.player.medal < RefreshCost())
        {
            ZROutput.LogWarning("Not enough medals to search again.");
            return;
        }
        StartSearch();
    }

    void StartSearch()
    {
        DestroyPVPMissions();
        PvPArchive.RestoreMapPVPArchive();
        m_radarScan?.SetActive(true);
        RequestSrvRefreshPVP(Save.player.enemyRefreshCount);
    }

    public void CancleSearch() => MapMessageMask.Raise(false);

    public void RequestSrvRefreshPVP(int count)
    {
        PVPDataReady = false;
        DataCenter.GetInstance().PvPRefresh(count, OnCommandComplete_PVPMission);
    }

    /// <summary>Without a radar to show them in its sweep, the new enemies are shown at once.</summary>
    public void OnCommandComplete_PVPMission(int code)
    {
        ZROutput.Log("PVP Refresh Complete code : " + code);
        PVPDataReady = true;
        MapMessageMask.Raise(false);
        if (!m_radarScan.IsAlive() || !m_radarScan.ActiveInHierarchy)
            RefreshPVPMissionSeparately(1);
    }

    public System.Collections.IEnumerator WaitAndScan(float waitTime)
    {
        DestroyPVPMissions();
        PvPArchive.RestoreMapPVPArchive();
        yield return Wait.Seconds(waitTime);
        RequestSrvRefreshPVP(Save.player.enemyRefreshCount);
    }

    /// <summary>Seconds until the daily enemy refresh, by the same rule as the second map's.</summary>
    public int GetFreePVPRefreshRemainTime() =>
        WorldMap2.Missions.NVMissionManager.Instance?.GetFreePVPRefreshRemainTime() ?? RemainTime();

    static int RemainTime() =>
        WorldMap2.Missions.NVMissionManager.RefreshRemainTime(Save, DataCenter.GetInstance().GetServerTime());
}
