using Client.WorldMapClassic.Touch;
using Client.WorldMapEntities.Chapters;

namespace Client.WorldMapClassic.Chapters;

/// <summary>The tap on a chapter of the entity map; presses and releases go on to every ancestor that hears them.</summary>
public sealed class MapChapterButton : SceneComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    [Authored(Optional = true)]
    public MapChapterEntity? m_chapterEntity;

    public void OnPointerDown(PointerEvent eventData) => PointerForwarding.Down(SceneObject, eventData);

    public void OnPointerUp(PointerEvent eventData) => PointerForwarding.Up(SceneObject, eventData);

    public void OnPointerClick(PointerEvent eventData)
    {
        if (PointerForwarding.IsPrimary(eventData))
            OnClick();
    }

    public void OnClick()
    {
        ZROutput.Log("Chapter Button Click");
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ChapterButtonClick, null, [m_chapterEntity]);
    }
}
