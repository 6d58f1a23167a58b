using Client.Home.Archive;

namespace Client.Guide;

/// <summary>The first-enter marks of the home's small guides, and the window that explains one of them.</summary>
public static class UIBeginnerGuideManager
{
    public const string WindowTemplate = "Common/Windows/BeginnerGuide/UIBeginnerGuide";
    static UIHomeLocalArchive Archive =>
        UIHomeLocalArchive.HasInstance ? UIHomeLocalArchive.GetInstance() : UIHomeLocalArchive.CreateInstance();

    public static bool IsFirstEnter(int id) => Archive.PlayerIsFirstEnter(id);

    public static void MarkGuide(int id) => Archive.RecordLocalArchive(id, UIHomeLocalArchive.Seen);

    [Client.DevTools.Windows.DeveloperWindow("Beginner guide")]
    static void OpenSample() =>
        OpenGuideWindow(ZR.GetSingleton<ILanguageAdapter>().LocalLanguage("Guide_Beginner_Sample"), null);

    /// <summary>False, leaving nothing behind, where there is no canvas "Canvas".</summary>
    public static bool OpenGuideWindow(string tex, Action<int>? handerOK)
    {
        if (UINewBieManager.OpenOverCanvas(WindowTemplate) is not { } window)
            return false;
        var guide = window.GetComponent<UIBeginnerGuideWindow>();
        guide?.SetText(tex);
        guide?.HandleOK = handerOK;
        return true;
    }
}
