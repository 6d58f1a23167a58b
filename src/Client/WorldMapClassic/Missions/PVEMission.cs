using static Client.WorldMapClassic.Missions.MapMissionData;

namespace Client.WorldMapClassic.Missions;

/// <summary>A campaign level standing on the first map: its marker, base plate and unit model.</summary>
public sealed class PVEMission : MapMission
{
    /// <summary>Seconds that a level's appearance and its fall take.</summary>
    public const float AnimationSeconds = 0.57f;

    /// <summary>Asks <see cref="RefreshExterior"/> to switch the animator off first.</summary>
    public const int RefreshAnimatorOff = 100;

    static readonly Color OpenPlate = new(1, 1, 1, 1);
    static readonly Color DonePlate = new(0.5f, 0.5f, 0.5f, 1);

    public Animator? m_animatorCmp;
    public SceneObject? AniLayer;
    public MeshRenderer? m_taskBaseMeshRenderer;
    public SceneObject? m_firstEnterParticle;
    public SceneObject? m_tankObj;

    public PVEMissionData? Data => m_missionData as PVEMissionData;

    protected override void OnCreate()
    {
        AniLayer = SceneObject.Find("Ani");
        if (AniLayer is not null)
            (AniLayer.GetComponent<PVEMissionButton>() ?? AniLayer.AddComponent<PVEMissionButton>()).m_pveMission =
                this;
        m_animatorCmp = SceneObject.GetComponent<Animator>();
        m_taskBaseMeshRenderer = AniLayer
            ?.Find("pve_base/task_point/pasted__polySurface16083")
            ?.GetComponent<MeshRenderer>();
        m_firstEnterParticle = AniLayer?.Find("Effect/tank_down");
        m_tankObj = AniLayer?.Find("unit_template");
    }

    public override void RefreshExterior(int state)
    {
        if (state == RefreshAnimatorOff && m_animatorCmp is not null)
            m_animatorCmp.Enabled = false;
        switch (m_missionData?.MissionState)
        {
            case EMissionState.Opened or EMissionState.ToBeConfirmed:
                if (m_taskBaseMeshRenderer is not null)
                    m_taskBaseMeshRenderer.Tint = OpenPlate;
                break;
            case EMissionState.Done:
                if (m_animatorCmp is not null)
                {
                    m_animatorCmp.Enabled = false;
                    m_animatorCmp.SetInt("LevelState", 4);
                }
                if (m_taskBaseMeshRenderer is not null)
                    m_taskBaseMeshRenderer.Tint = DonePlate;
                m_tankObj?.SetActive(false);
                break;
        }
    }

    public float PlayLevelFirstEnterAni()
    {
        m_animatorCmp?.SetInt("LevelState", 1);
        return AnimationSeconds;
    }

    public float PlayLevelEndAni()
    {
        m_animatorCmp?.SetInt("LevelState", 3);
        return AnimationSeconds;
    }

    public void SetAniToKeep() => m_animatorCmp?.SetInt("LevelState", 2);

    public void CloseFirstEnterParticle() => m_firstEnterParticle?.SetActive(false);
}
