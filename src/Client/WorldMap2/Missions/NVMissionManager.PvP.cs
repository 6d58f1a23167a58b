using Client.WorldMap.Archives;
using Client.WorldMap.Nodes;
using Client.WorldMapClassic.Camera;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

public sealed partial class NVMissionManager
{
    /// <summary>The newbie step at which the first three enemies stand on fixed anchors.</summary>
    const int NewbieStatusPvPTeaching = Client.Guide.UINewbieEventDefine.NewbieStatueGarrison;
    const int NewbieSubStatusPvPTeaching = Client.Guide.UINewbieEventDefine.NewbieStatueGarrisonRivals;
    static MapPVPArchive PvPArchive => MapPVPArchive.GetInstance() ?? MapPVPArchive.CreateInstance();

    static bool TeachingAnchorsHold =>
        Newbie.GetNewbieStatus() == NewbieStatusPvPTeaching
        && Newbie.GetNewbieStatusSub() == NewbieSubStatusPvPTeaching;

    static int ActiveChapterId => NVWorldMapManager.Instance?.GetCurActiveChapterId() ?? 1;

    /// <summary>
    /// The anchor an enemy stands on. A stored anchor that the chapter no longer has is dropped for a free one;
    /// -1 when no anchor is free, for an enemy that the chapter has no room to show.
    /// </summary>
    public static int GetPvPSlot(string combatId, List<string> allPoints, int maxIndex, ref bool first)
    {
        int index = PvPArchive.GetValidIndex(combatId, allPoints, maxIndex, ref first);
        if (index >= 0 || maxIndex <= 0)
            return index;
        PvPArchive.RemoveMapPVPPoint(combatId);
        first = true;
        return PvPArchive.GetValidIndex(combatId, allPoints, maxIndex, ref first);
    }

    /// <summary>The marker that stands for an offered enemy; null when the map shows none for it.</summary>
    public NVPVPMission? GetPVPMission(string combatId) =>
        m_loadedPVPLevels
            .Select(marker => marker.IfAlive()?.GetComponent<NVPVPMission>())
            .FirstOrDefault(node => node?.MissionData is NVPVPMissionData data && data.CombatId == combatId);

    /// <summary>Places every offered enemy at once.</summary>
    public void InitPVPMission() => PlacePvPEnemies(null);

    /// <summary>
    /// The placement pass; with a chain, each node is made by a step of it instead of at once.
    /// False when nothing could be placed.
    /// </summary>
    bool PlacePvPEnemies(TTask? chain, float totalTime = 0)
    {
        var enemies = Save.pvpEnemies ?? [];
        int schedule = CurScheduleId;
        if (schedule < 1)
        {
            if (chain is not null)
                ZROutput.LogWarning("----------No Schedule");
            return false;
        }
        if (chain is not null)
            ZROutput.Log("PVP Enemy Count:" + enemies.Count);
        DestroyPVPMissions();
        int round = placement;
        var allPoints = enemies.ConvertAll(e => e.combatId);
        var anchors = NVWorldMapManager.Instance?.GetChapterManagerById(ActiveChapterId)?.GetPvPNodes();
        if (anchors is null)
            return false;
        int maxIndex = anchors.Length;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            bool first = true;
            int preState = PvPArchive.GetPVPPointState(enemy.combatId);
            int index = GetPvPSlot(enemy.combatId, allPoints, maxIndex, ref first);
            if (TeachingAnchorsHold && i < TeachingAnchors.Length && TeachingAnchors[i] < maxIndex)
                index = TeachingAnchors[i];
            if (index < 0)
                continue; // every anchor of the chapter is taken, or it has none
            PvPArchive.AddMapPVPPoint(enemy.combatId, index, enemy.state);
            if (preState == DataSave.PvPEnemy.Beaten)
                continue;
            ZROutput.Log($"preState={preState},pvpEnemyList[i].state={enemy.state}");
            if (chain is null)
                CreatePVPMission(schedule, index, enemy, first, preState);
            else
                chain.InsertTask(
                    new NVPVEMissionCreateTask(schedule, index, enemy, first, preState, totalTime / enemies.Count)
                    {
                        Round = round,
                    }
                );
        }
        if (chain is null)
            PvPArchive.TrimMapPVPArchive(allPoints);
        else
        {
            NVWorldMapManager.Instance?.BlockAll(true);
            TTaskSystem.Instance?.PushTask(
                chain,
                () =>
                {
                    NVWorldMapManager.Instance?.BlockAll(false);
                    ShowFoundBases();
                }
            );
            PvPArchive.TrimMapPVPArchive(allPoints);
        }
        return true;
    }

    public void CreatePVPMission(int schedule, int index, DataSave.PvPEnemy pvpEnemy, bool first, int preState)
    {
        var set = MapDynamicResSet.Instance;
        var template = pvpEnemy.type != 0 ? set?.PVPMissionRes_Elite : set?.PVPMissionRes;
        if (template is null)
        {
            ZROutput.LogError("No PvP marker");
            return;
        }
        var obj = template.Instantiate();
        TakeMarker(obj, index, pvpEnemy);
        PlacePVPMissionNode(obj, 0, index);

        var animator = obj.GetComponent<Animator>();
        animator?.SetInt(LevelMarker.LookParameter, first ? LevelMarker.Appears : LevelMarker.Stands);
        var labels = NVUIDetailBattleInfoManager1.Instance;
        if (preState != DataSave.PvPEnemy.Beaten && pvpEnemy.state == DataSave.PvPEnemy.Beaten)
        {
            PlayDeath(obj.Find(LevelMarker.AnimatedPart)?.Find(LevelMarker.TroopsPart), "Officer_High_Map_Death02");
            animator?.SetInt(LevelMarker.LookParameter, LevelMarker.Falls);
            labels?.DelPvPLevelInfo(ActiveChapterId, index + 1);
            return;
        }
        if (labels is null)
            return;
        int chapter = ActiveChapterId;
        string fileId = pvpEnemy.fileId;
        int round = placement;
        cardsOnTheirWay++;
        UIMap_DataCacheCenter.FetchPvPDataFile(
            fileId,
            served =>
            {
                if (!Places(round))
                    return;
                cardsOnTheirWay--;
                if (DataCenter.GetInstance().GetDataFile().GetFilePvP(served) is not { } file)
                    return;
                var texts = Language.GetInstance();
                NVUIDetailBattleInfoManager1.Instance?.CreateLevelInfo(
                    chapter,
                    index + 1,
                    pve: false,
                    completed: false,
                    texts.GetText("G_worldmap_battle_mode1"),
                    "",
                    file.weatherEffectId.Length > 0 ? texts.GetText(TextKeys.WeatherName(file.weatherEffectId)) : "",
                    "",
                    file.name,
                    pvpEnemy.level,
                    islock: false,
                    isgray: false,
                    firstEnter: false
                );
            }
        );
    }

    /// <summary>Makes a marker of an object, for an enemy on an anchor, with the button that its tap reaches.</summary>
    internal NVPVPMission TakeMarker(SceneObject obj, int index, DataSave.PvPEnemy pvpEnemy)
    {
        var node = obj.GetComponent<NVPVPMission>() ?? obj.AddComponent<NVPVPMission>();
        node.NodeIndex = index;
        node.SetMissionData(NVPVPMissionData.From(pvpEnemy));
        if (obj.Find(LevelMarker.AnimatedPart) is { } ani)
            (ani.GetComponent<NVPvPButton>() ?? ani.AddComponent<NVPvPButton>()).m_PVPMissionCmp = node;
        m_loadedPVPLevels.Add(obj);
        return node;
    }

    /// <summary>Stops a unit model's idle moves and plays its fall, when it has that clip.</summary>
    internal static void PlayDeath(SceneObject? holder, string clip)
    {
        if (holder is not { ChildCount: > 0 })
            return;
        var unit = holder.GetChild(0);
        unit.GetComponent<ZRCommon.ArtAnimation.ArtAnimationRandom>()?.DestroyNow();
        if (unit.GetComponent<ClipPlayer>() is { } player && player.GetClip(clip) is not null)
            player.Play(clip);
    }

    public void PlacePVPMissionNode(SceneObject pvp, int schedule, int index)
    {
        MapPoints.Attach(pvp, NVWorldMapManager.Instance?.GetChapterManagerById(ActiveChapterId)?.GetPvPNodes(), index);
    }

    /// <summary>Whether markers of the set that a placement began with still stand for the enemies on offer.</summary>
    internal bool Places(int round) => round == placement;

    public void DestroyPVPMissions()
    {
        placement++;
        foreach (var obj in m_loadedPVPLevels)
            if (obj.IsAlive())
            {
                ZROutput.LogWarning("DEL PVP:" + obj.Name);
                obj.DestroyNow();
            }
        m_loadedPVPLevels.Clear();
        (cardsOnTheirWay, cardsAwaitedSince) = (0, null);
        NVUIDetailBattleInfoManager1.Instance?.DelPvPLevelInfo(ActiveChapterId);
    }

    public void DestroyPVPMission(NVPVPMission mission)
    {
        var obj = m_loadedPVPLevels.Find(o => o.IsAlive() && o.GetComponent<NVPVPMission>() == mission);
        if (obj is null)
            return;
        ZROutput.LogWarning("DEL PVP:" + obj.Name);
        m_loadedPVPLevels.Remove(obj);
        obj.Destroy();
    }

    /// <summary>Called by the radar once a loop: the first call after the answer shows the new enemies.</summary>
    public void DynamicShowPVPMission(float totalTime, ref bool proc)
    {
        if (!PVPDataReady)
            return;
        proc = true;
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [0]);
        UIVoiceManager.Instance.PlayUIVoice("UI_RadarFind01");
        RefreshPVPMissionSeparately(totalTime);
    }

    public void RefreshPVPMissionSeparately(float totalTime) => PlacePvPEnemies(new TTask(null), totalTime);

    /// <summary>The refresh that the player starts: free up to a number of times, then for medals.</summary>
    public void RefreshPVPMission()
    {
        if (!PVPSearchEnable)
        {
            ZROutput.Log("PVPSearchEnable=" + PVPSearchEnable);
            return;
        }
        if (Searching)
        {
            ZROutput.Log("A search is under way: its answer brings the new enemies.");
            return;
        }
        // The day's free searches come back with the new day, which the map has to ask for before it prices a search.
        if (AskForTheNewDay(RefreshPVPMission))
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [1]);
        // Free while free searches are left, and whenever every rival is beaten, as the server charges it.
        int cost = Save.GetPvPRefreshPrice();
        if (cost == 0)
        {
            StartSearch();
            return;
        }
        UIVoiceManager.Instance.PlayUIVoice("UI_Info01");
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

    /// <summary>Medals that the refresh after <paramref name="count"/> refreshes costs; 0 while they are free.</summary>
    public static int GetRefreshCost(int count) => DataSave.CalcPvPRefreshPrice(count, Tables);

    public void PayRefresh()
    {
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [0]);
        StartSearch();
    }

    void StartSearch()
    {
        showFoundWhenPlaced = PastTheGuide;
        DestroyPVPMissions();
        PvPArchive.RestoreMapPVPArchive();
        UIVoiceManager.Instance.PlayUIVoice("UI_RadarScan01");
        m_radarScan?.SetActive(true);
        RequestSrvRefreshPVP();
    }

    public void CancleSearch()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel01");
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.MessageMask, null, [0]);
    }

    public void RequestSrvRefreshPVP()
    {
        PVPDataReady = false;
        Searching = true;
        DataCenter.GetInstance().PvPRefresh(Save.player.enemyRefreshCount, OnCommandComplete_PVPMission);
    }

    public void OnCommandComplete_PVPMission(int code)
    {
        ZROutput.Log("PVP Refresh Complete code : " + code);
        PVPDataReady = true;
        Searching = false;
        // The radar's sweep shows the new enemies when it comes round; with no radar on the map they would wait, and
        // the screen's block with them, until the map was opened again.
        if (m_radarScan is not { ActiveInHierarchy: true })
        {
            bool shown = false;
            DynamicShowPVPMission(RadarlessShowSeconds, ref shown);
        }
    }

    /// <summary>
    /// The free refresh of the map's start, where every enemy was beaten; a search already under way brings the new
    /// enemies in its place, which a second request would replace, dropping the bases that the first's markers show.
    /// </summary>
    public void FreeRefreshPvP()
    {
        if (Searching)
        {
            ZROutput.Log("A search is under way: the free refresh waits for none.");
            PVPSearchEnable = true;
            return;
        }
        DestroyPVPMissions();
        PvPArchive.RestoreMapPVPArchive();
        Searching = true;
        DataCenter.GetInstance().PvPRefresh(Save.player.enemyRefreshCount, OnCommandComplete_PVPMissionFree);
    }

    public void OnCommandComplete_PVPMissionFree(int code)
    {
        ZROutput.Log("PVP Refresh Complete code : " + code);
        Searching = false;
        RefreshPVPMissionSeparately(FreeRefreshShowSeconds);
        PVPSearchEnable = true;
    }

    /// <summary>
    /// Asks the server for the new day once the clock to the daily refresh has run out, once for each refresh: until then
    /// the map counts the day's free searches as spent, and asks medals for a search that the server gives free.
    /// </summary>
    /// <param name="then">Runs once the answer has come, when it is awaited.</param>
    /// <returns>Whether the answer is awaited.</returns>
    public bool AskForTheNewDay(Action? then = null)
    {
        if (askingForTheDay)
        {
            afterTheDay = then ?? afterTheDay;
            return true;
        }
        int refreshedAt = Save.player.enemyRefreshTime;
        if (
            refreshedAt == askedForTheDayAt
            || GetFreePVPRefreshRemainTime() > 0
            || !DataCenter.GetInstance().IsConnect()
        )
            return false;
        (askedForTheDayAt, askingForTheDay, afterTheDay) = (refreshedAt, true, then);
        DataCenter.GetInstance().PlayerDataUpdate(OnTheNewDay);
        return true;
    }

    void OnTheNewDay(int code)
    {
        ZROutput.Log("The new day's update: " + code);
        var then = afterTheDay;
        (askingForTheDay, afterTheDay) = (false, null);
        then?.Invoke();
    }

    /// <summary>Seconds until the daily enemy refresh.</summary>
    public int GetFreePVPRefreshRemainTime() => RefreshRemainTime(Save, DataCenter.GetInstance().GetServerTime());

    /// <summary>
    /// Seconds from <paramref name="serverTime"/> to the daily refresh that renews the free searches. The server renews
    /// them in the same turn of the day that refills the stamina, so the clock reads the stamina's rule, which ends a
    /// little after the server's turn: the free search that the clock's end offers is one that the server grants.
    /// </summary>
    public static int RefreshRemainTime(DataSave save, int serverTime) =>
        save.SecondsToDailyRefresh(save.player.enemyRefreshTime, serverTime);
}
