using Client.WorldMap.Labels;

namespace Client.WorldMap;

/// <summary>The canvas of the map's labels in the world: the chapters' info panels stand on it.</summary>
public sealed class UIMapCanvas3D : UIMapWnd
{
    static UIMapCanvas3D? m_instance;

    /// <summary>The panels over the chapters; the scene sets it.</summary>
    [Authored]
    public UIMapChapterInfoManager? MapChapterInfoManager;

    public static UIMapCanvas3D? Instance => m_instance.IfAlive();

    /// <summary>The chapter panels of the live label canvas, if there are both.</summary>
    public static UIMapChapterInfoManager? ChapterInfos => Instance?.MapChapterInfoManager.IfAlive();

    /// <summary>The panel over a chapter, if the label canvas has one for it.</summary>
    public static UIMapChapterInfo? ChapterInfo(int chapterId) => ChapterInfos?.InfoOf(chapterId);

    /// <summary>The camera that draws the labels.</summary>
    public Engine.Rendering.Camera? WorldCamera => SceneObject.GetUIRect().Canvas?.ViewCamera;

    // It stays where the scene puts it, so the base's placing under the main canvas is not run.
    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_instance == this)
            m_instance = null;
    }
}
