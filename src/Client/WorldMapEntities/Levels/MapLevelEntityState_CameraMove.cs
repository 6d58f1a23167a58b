using Client.WorldMapEntities.States;
using Client.WorldMapEntities.World;

namespace Client.WorldMapEntities.Levels;

/// <summary>Takes the camera to the chapter's next level, and draws the chapter's marks once it is there.</summary>
public sealed class MapLevelEntityState_CameraMove : TState<MapLevelEntityController>
{
    MapLevelEntityController? m_controller;

    public override void Enter(MapLevelEntityController t)
    {
        m_controller = t;
        var chapter = t.Level.ChapterEntity;
        int chapterId = chapter.ChapterId;
        var next = CampaignChapterDataAdapter.GetInstance().GetUncompletedLevelsByChapterId(chapterId);
        var row = next is [int first, ..] ? Conf.GetInstance().ChapterLevel(chapterId, first) : null;
        // With no level left, or no surface to move the camera, the marks are drawn where the camera stands.
        if (row is null || chapter.SceneObject.Parent?.GetComponent<MapWorldButton>() is not { } surface)
        {
            CameraMoveEnd();
            return;
        }
        var target = new Vector3(row.GetLevelCameraPosX(), row.GetLevelCameraPosY(), row.GetLevelCameraPosZ());
        surface.MoveTo(target, CameraMoveEnd);
    }

    public void CameraMoveEnd()
    {
        if (m_controller is not { } controller)
            return;
        controller.Level.ChapterEntity.DrawAttackAndDefendMark();
        controller.ChangeState(MapLevelEntityController.EState.Idle);
    }
}
