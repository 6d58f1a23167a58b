/*
 * Holds one entry of city names per chapter and switches whole entries on or off by chapter id.
 * The entries come from the child objects, whose order gives the chapter.
 */
namespace Client.WorldMap.Labels;

/// <summary>The city names of every chapter; each entry shows and hides itself by the camera's height.</summary>
public sealed class UIMapChapterCityNameManager : SceneComponent
{
    static UIMapChapterCityNameManager? m_instance;

    [Authored]
    public UIMapChapterCityNameInfo?[] ChapterCityNameInfos = [];

    public static UIMapChapterCityNameManager? Instance => m_instance.IfAlive();

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        // Clears the shared reference only if it still points here, so a manager created later
        // stays reachable when an older one goes.
        if (m_instance == this)
            m_instance = null;
    }

    public void ActiveChapterCityNameInfo(List<int> ids)
    {
        // Entry 0 stands for chapter 1: ids holding only 2 switch entry 1 on and the others off.
        for (int i = 0; i < ChapterCityNameInfos.Length; i++)
            ChapterCityNameInfos[i]?.SceneObject.SetActive(ids.Contains(i + 1));
    }

    public void HideChapterGeneralInfo()
    {
        foreach (var info in ChapterCityNameInfos)
            info?.SceneObject.SetActive(false);
    }

    public void RefreshChapterCityNameInfos() =>
        ChapterCityNameInfos = [
            .. SceneObject.Children.Select(child =>
            {
                var info =
                    child.GetComponent<UIMapChapterCityNameInfo>() ?? child.AddComponent<UIMapChapterCityNameInfo>();
                // A child without a label leaves a null in the array.
                info.CityNames = [.. child.Children.Select(name => name.GetComponent<Label>())];
                return info;
            }),
        ];
}
