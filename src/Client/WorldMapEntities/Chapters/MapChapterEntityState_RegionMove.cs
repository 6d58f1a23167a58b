/*
 * Plays the rise if the local archive says the chapter is entered for the first time, then marks
 * it there; otherwise goes straight back to Idle. RegionUpAniEnd ends the state.
 */
using Client.WorldMap.Archives;
using Client.WorldMapEntities.States;

namespace Client.WorldMapEntities.Chapters;

/// <summary>The chapter's rise, played once on the device; its end returns the chapter to rest.</summary>
public sealed class MapChapterEntityState_RegionMove : TState<MapChapterEntityController>
{
    public override void Enter(MapChapterEntityController t)
    {
        var archive = MapLocalArchive.GetInstance() ?? MapLocalArchive.CreateInstance();
        int chapter = t.Chapter.ChapterId;
        if (!archive.ChapterIsFirstEnter(chapter))
        {
            t.ChangeState(MapChapterEntityController.EState.Idle);
            return;
        }
        // Without a playable clip this sends RegionUpAniEnd before it returns, so OnMessage may be
        // reached while Enter is still running.
        t.Chapter.PlayChapterRise();
        archive.SetChapterDirty(chapter);
    }

    public override bool OnMessage(MapChapterEntityController t, UIMessage msg)
    {
        if (msg.Id != EUIMessageID.RegionUpAniEnd)
            return false;
        t.ChangeState(MapChapterEntityController.EState.Idle);
        return true;
    }
}
