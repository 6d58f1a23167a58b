using Client.WorldMap.Archives;

namespace Client.UI.Pointers;

/// <summary>Handlers that only log, for trying out a control's bindings.</summary>
public sealed class EventHandleTest : SceneComponent
{
    const int Chapter = 1;
    const int Level = 1;

    /// <summary>Marks the first chapter and its first level as entered, as the map does on their first visit.</summary>
    protected override void OnStart()
    {
        var archive = MapLocalArchive.CreateInstance();
        if (archive.ChapterIsFirstEnter(Chapter))
            archive.SetChapterDirty(Chapter);
        if (archive.LevelIsFirstEnter(Chapter, Level))
            archive.SetLevelDirty(Chapter, Level);
    }

    public void OnClick() => ZROutput.Log("test click.");

    public void OnBeginDrag() => ZROutput.Log("test onbegindrag.");

    public void OnPointDown() => ZROutput.Log("test OnPointDown.");

    public void OnDrag() => ZROutput.Log("test ondrag.");

    public void OnEnter() => ZROutput.Log("test onenter.");

    public void OnMove() => ZROutput.Log("test onmove.");
}
