/*
 * Drives one campaign level's marker through its looks. OnCreate finds the marker's parts and
 * wires its tap, and later calls switch the animator on and set its look parameter to standing,
 * appearing or falling. The two Play methods return a duration at once, while the label or the
 * unblocking follows later through CallAfter. A fall with an arrow blocks the whole map until the
 * arrow's animation ends, and bNeedUnlock records that hold. Labels need the mission data to be
 * set first.
 */
using Client.WorldMap;
using Client.WorldMap.Nodes;

namespace Client.WorldMap2.Missions;

/// <summary>A campaign level standing on the map: its marker, base plate, unit model and arrow to the next level.</summary>
public sealed class NVPVEMission : NVMapMission
{
    /// <summary>Seconds that a new level takes to appear.</summary>
    public const float FirstEnterSeconds = 1.67f;

    /// <summary>Seconds that a won level takes to fall.</summary>
    public const float EndSeconds = 2f;

    /// <summary>Asks <see cref="RefreshExterior"/> to switch the animator off first.</summary>
    public const int RefreshAnimatorOff = LevelMarker.RefreshAnimatorOff;

    static readonly Color ArrowRed = new(0.66f, 0, 0, 1);

    public Animator? m_animatorCmp;
    public SceneObject? AniLayer;
    public MeshRenderer? m_taskBaseMeshRenderer;
    public SceneObject? m_firstEnterParticle;
    public SceneObject? m_tankObj;
    public Color arrowGrayColor = new(0.27f, 0.27f, 0.27f, 1);
    /// <summary>
    /// True while this level holds the map's block, from the start of the arrow's animation until
    /// UnLockBlock or destruction releases it.
    /// </summary>
    public bool bNeedUnlock;

    /// <summary>
    /// Null while no mission data is set or when it is of another kind, so callers test it before
    /// use.
    /// </summary>
    NVPVEMissionData? Data => m_missionData as NVPVEMissionData;

    protected override void OnCreate()
    {
        (AniLayer, m_animatorCmp, m_taskBaseMeshRenderer, m_firstEnterParticle, m_tankObj) = LevelMarker.Find(
            SceneObject
        );
        if (AniLayer is not null)
            AniLayer.AddComponent<NVPvEButton>().m_pveMission = this;
        // A setting that does not parse leaves the field's own grey in place.
        if (ParseColor(Conf.GetInstance().GlobalValueString("MapArrowGrayColor")) is { } grey)
            arrowGrayColor = grey;
    }

    /// <summary>Four decimal numbers, red to alpha, or null.</summary>
    public static Color? ParseColor(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 4)
            return null;
        // Parsing is culture-invariant, so the dot is the decimal sign on every device: "0.5, 0.5,
        // 0.5, 1" gives a half grey, while three parts or one unreadable part give null.
        var values = new float[4];
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(parts[i].Trim(), System.Globalization.CultureInfo.InvariantCulture, out values[i]))
                return null;
        return new Color(values[0], values[1], values[2], values[3]);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A level destroyed during its arrow's animation still holds the block, and without this
        // release the map could stay blocked.
        if (bNeedUnlock)
            NVWorldMapManager.Instance?.BlockAll(false);
    }

    /// <summary>Greys the arrow once the level it points at has been won.</summary>
    public override void Tick()
    {
        if (AniLayer?.Find(MapDynamicResSet.AttackArrow) is not { } arrow || Data is not { } data)
            return;
        if (arrow.GetComponentInChildren<WorldMapArrowAnimation>(includeInactive: true) is not { } animation)
            return;
        // With no adapter the comparison with true is false, so the arrow stays red.
        bool nextDone =
            CampaignChapterDataAdapter.GetInstance()?.NextLevelIsCompleted(data.ChapterId, data.LevelId) == true;
        animation.SetColor(nextDone ? arrowGrayColor : ArrowRed);
    }

    public override void RefreshExterior(int state) =>
        LevelMarker.Show(m_missionData?.MissionState, state, m_animatorCmp, m_taskBaseMeshRenderer, m_tankObj);

    public void DisableAnimatorCmp()
    {
        if (m_animatorCmp is not null)
            m_animatorCmp.Enabled = false;
    }

    /// <summary>
    /// Shows a level that already stands: the label comes at once, without the wait that a first
    /// appearance has.
    /// </summary>
    public void SetAniToKeep()
    {
        if (m_animatorCmp is null)
            return;
        // DisableAnimatorCmp may have switched the animator off, so it is enabled before the look
        // is set.
        m_animatorCmp.Enabled = true;
        m_animatorCmp.SetInt(LevelMarker.LookParameter, LevelMarker.Stands);
        CreateUIInfo();
    }

    public float PlayLevelFirstEnterAni()
    {
        if (m_animatorCmp is not null)
        {
            m_animatorCmp.Enabled = true;
            m_animatorCmp.SetInt(LevelMarker.LookParameter, LevelMarker.Appears);
        }
        // The label waits the 1.67 seconds that the marker takes to appear; it is made even when
        // there is no animator.
        CallAfter(FirstEnterSeconds, CreateUIInfo);
        return FirstEnterSeconds;
    }

    /// <summary>
    /// Returns the 2 seconds of the fall in every case, even when nothing plays; the arrow's own
    /// length is not part of it.
    /// </summary>
    public float PlayLevelEndAni()
    {
        if (m_animatorCmp is null || Data is not { } data)
            return EndSeconds;
        m_animatorCmp.Enabled = true;
        m_animatorCmp.SetInt(LevelMarker.LookParameter, LevelMarker.Falls);
        NVUIDetailBattleInfoManager1.Instance?.RefreshPvELevelInfo(data.ChapterId, data.LevelId, true);
        if (AniLayer?.Find(MapDynamicResSet.AttackArrow) is { } arrow)
        {
            // An arrow without the animation component gives length 0, so the block is released
            // after no delay.
            float length = arrow.GetComponentInChildren<WorldMapArrowAnimation>(includeInactive: true)?.PlayAni() ?? 0f;
            bNeedUnlock = true;
            NVWorldMapManager.Instance?.BlockAll(true);
            CallAfter(length, UnLockBlock);
        }
        NVMissionManager.PlayDeath(AniLayer?.Find(LevelMarker.TroopsPart), "Infantry_High_Map_Death02");
        return EndSeconds;
    }

    public void CloseFirstEnterParticle() => m_firstEnterParticle?.SetActive(false);

    /// <summary>The floating label that names the level, on the chapter's label anchor.</summary>
    public void CreateUIInfo()
    {
        if (NVUIDetailBattleInfoManager1.Instance is not { } labels || Data is not { } data)
            return;
        var row = Conf.GetInstance().ChapterLevel(data.ChapterId, data.LevelId);
        if (row is null)
            return;
        var texts = Language.GetInstance();
        bool locked = row.LevelOpen == 0;
        // A locked level is always grey, but a grey one need not be locked: an open level whose
        // headquarters requirement is unmet gives locked false and grey true.
        bool grey = !DataCenter.GetInstance().GetDataSave().ReachesHeadquartersOf(row) || locked;
        string name = texts.GetText(row.TroopsDesignation);
        labels.CreateLevelInfo(
            data.ChapterId,
            data.LevelId,
            pve: true,
            completed: false,
            KindText(row),
            LevelSigns.Date(row),
            LevelSigns.WeatherName(LevelSigns.WeatherId(row)),
            name,
            name,
            row.EnemyLevel,
            locked,
            grey,
            firstEnter: false
        );
    }

    /// <summary>The kind of battle on the label's tab: a level of kind 0 is a garrison that the player holds.</summary>
    public static string KindText(MapChapterLevelsItem row) =>
        Language.GetInstance().GetText(row.IsDefence ? "G_worldmap_battle_mode3" : "G_worldmap_battle_mode2");

    /// <summary>
    /// Clearing the flag keeps OnDestroy from releasing the block a second time.
    /// </summary>
    public void UnLockBlock()
    {
        NVWorldMapManager.Instance?.BlockAll(false);
        bNeedUnlock = false;
    }
}
