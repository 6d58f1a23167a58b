namespace Client.WorldMap.Labels;

/// <summary>The chapter panels of the map, shown for the chapters of the current schedule.</summary>
public sealed class UIMapChapterInfoManager : SceneComponent
{
    /// <summary>Names of a panel's lines, for the panels' template and for the binding below.</summary>
    public const string TitleLine = "Title",
        DateLine = "Date";

    [Authored]
    public UIMapChapterInfo?[] ChapterInfos = [];

    /// <summary>The panel of a chapter id, or none for an id without one.</summary>
    public UIMapChapterInfo? InfoOf(int chapterId) =>
        chapterId >= 1 && chapterId <= ChapterInfos.Length ? ChapterInfos[chapterId - 1].IfAlive() : null;

    public void ActiveChapterInfo(List<int> ids)
    {
        for (int i = 0; i < ChapterInfos.Length; i++)
            ChapterInfos[i]?.SceneObject.SetActive(ids.Contains(i + 1));
    }

    /// <summary>The screen areas of the panels that show now, whose months and battle a player reads.</summary>
    public IEnumerable<Rect> ShownAreas() =>
        ChapterInfos
            .Where(info => info.IsAlive() && info!.SceneObject.ActiveInHierarchy && info.Opacity > ShownOpacity)
            .Select(info => info!.SceneObject.GetUIRect().ScreenArea);

    const float ShownOpacity = 0.1f;

    /// <summary>The chapter whose panel shows over a screen point, or null where none does.</summary>
    public int? ChapterAt(Vector2 screen)
    {
        for (int i = 0; i < ChapterInfos.Length; i++)
            if (
                ChapterInfos[i] is { } info
                && info.IsAlive()
                && info.SceneObject.ActiveInHierarchy
                && info.Opacity > ShownOpacity
                && info.SceneObject.GetUIRect().ScreenArea.Contains(screen)
            )
                return i + 1;
        return null;
    }

    public void HideChapterGeneralInfo()
    {
        foreach (var info in ChapterInfos)
            info?.SceneObject.SetActive(false);
    }

    public void RefreshChapterInfo() =>
        ChapterInfos = [
            .. SceneObject.Children.Select(child =>
            {
                var info = child.GetComponent<UIMapChapterInfo>() ?? child.AddComponent<UIMapChapterInfo>();
                info.Title = child.Find(TitleLine)?.GetComponent<Label>();
                info.Date = child.Find(DateLine)?.GetComponent<Label>();
                return info;
            }),
        ];
}
