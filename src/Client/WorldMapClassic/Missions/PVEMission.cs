/*
 * Finds the marker's parts on creation and ties the tap handler on the animated layer back to this
 * node. RefreshExterior takes the look from the mission data, while the other animation methods
 * set the animator's look parameter directly.
 */
using Client.WorldMap.Nodes;

namespace Client.WorldMapClassic.Missions;

/// <summary>A campaign level standing on the first map: its marker, base plate and unit model.</summary>
public sealed class PVEMission : MapMission
{
    /// <summary>Seconds that a level's appearance and its fall take.</summary>
    public const float AnimationSeconds = 0.57f;

    /// <summary>Asks <see cref="RefreshExterior"/> to switch the animator off first.</summary>
    public const int RefreshAnimatorOff = LevelMarker.RefreshAnimatorOff;

    public Animator? m_animatorCmp;
    public SceneObject? AniLayer;
    public MeshRenderer? m_taskBaseMeshRenderer;
    public SceneObject? m_firstEnterParticle;
    public SceneObject? m_tankObj;

    /// <summary>
    /// Null until the node has been given its data, and also when the record is not a
    /// PVEMissionData.
    /// </summary>
    public PVEMissionData? Data => m_missionData as PVEMissionData;

    protected override void OnCreate()
    {
        (AniLayer, m_animatorCmp, m_taskBaseMeshRenderer, m_firstEnterParticle, m_tankObj) = LevelMarker.Find(
            SceneObject
        );
        // Reuses a button that the template already carries, so a tap is not handled twice; a
        // marker without an animated layer gets none.
        if (AniLayer is not null)
            (AniLayer.GetComponent<PVEMissionButton>() ?? AniLayer.AddComponent<PVEMissionButton>()).m_pveMission =
                this;
    }

    public override void RefreshExterior(int state) =>
        LevelMarker.Show(m_missionData?.MissionState, state, m_animatorCmp, m_taskBaseMeshRenderer, m_tankObj);

    /// <summary>
    /// Only starts the animation and returns at once with its 0.57 seconds; any waiting is up to
    /// the caller.
    /// </summary>
    public float PlayLevelFirstEnterAni()
    {
        m_animatorCmp?.SetInt(LevelMarker.LookParameter, LevelMarker.Appears);
        return AnimationSeconds;
    }

    public float PlayLevelEndAni()
    {
        m_animatorCmp?.SetInt(LevelMarker.LookParameter, LevelMarker.Falls);
        return AnimationSeconds;
    }

    public void SetAniToKeep() => m_animatorCmp?.SetInt(LevelMarker.LookParameter, LevelMarker.Stands);

    public void CloseFirstEnterParticle() => m_firstEnterParticle?.SetActive(false);
}
