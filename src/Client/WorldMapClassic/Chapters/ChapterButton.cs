/*
 * Turns a primary-pointer click on a chapter's terrain into a ChapterOverviewButtonClick message
 * that carries the chapter. ChapterManager attaches the component and sets m_chapterEntity while
 * it is created; until then a click ends without a message. OnClick passes the tutorial's limits,
 * the chapter table and the camera's layer in that order, and each of them can stop the tap.
 */
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Touch;

namespace Client.WorldMapClassic.Chapters;

/// <summary>The tap on a chapter's terrain in the first map's overview, which flies into the chapter.</summary>
public sealed class ChapterButton : SceneComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public ChapterManager? m_chapterEntity;

    public void OnPointerDown(PointerEvent eventData) => PointerForwarding.Down(SceneObject, eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerForwarding.Up(SceneObject, eventData);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (PointerForwarding.IsPrimary(eventData))
            OnClick();
    }

    public void OnClick()
    {
        int s = Newbie.GetNewbieStatus();
        // Comes before the checks below, so the tutorial's window and hand are closed even when
        // the tap is then refused.
        if (UIMapNewbieHelp.IsPvE1_1())
        {
            WorldMapManager.Instance?.CloseNewbieWindow(s);
            WorldMapManager.Instance?.CloseHand(0);
        }
        if (UIMapNewbieHelp.IsLimitedChapterButtonClick())
        {
            ZROutput.Log("LimitedChapterButtonClick.");
            return;
        }
        ZROutput.Log("Chapter Button Click");
        if (m_chapterEntity is not { } chapter)
            return;
        // A chapter with no row in the table is refused just like one whose ChapterOpen is 0.
        if (Conf.GetInstance().MapChapter.IndexChapterId.Find(chapter.ChapterId) is not { ChapterOpen: not 0 })
        {
            ZROutput.LogError("Cannot Open");
            return;
        }
        if (UIMapStaticFunction.GetStrategyMapCamera()?.GetCurShowLayer() == StrategyMapCamera.ShowLayer.General)
            TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ChapterOverviewButtonClick, null, [chapter]);
    }
}
