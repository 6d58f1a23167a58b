using System.Globalization;
using Framework.Storage;

namespace Client.DevTools.Windows;

/// <summary>
/// A developer's sheet that preloads built-in resources through the start-up's cache, twice over, and lists what each
/// path gave and how many paths the cache holds: a second round loads nothing anew, and a path that is missing stays
/// held as missing.
/// </summary>
public static class PreloadSheetWindow
{
    public const string TemplatePath = "Common/DevTools/PreloadSheet";

    public const string PreloadName = "Preload",
        HeldName = "Held",
        ListName = "Loaded";

    /// <summary>The developer's other sheets, and one path that nothing has.</summary>
    public static readonly string[] Paths =
    [
        CaptureSheetWindow.TemplatePath,
        PictureSheetWindow.TemplatePath,
        Client.UI.Widgets.InterfaceToolSheetWindow.TemplatePath,
        Client.UI.Widgets.WidgetSheetWindow.TemplatePath,
        TemplatePath,
        "Common/DevTools/NoSuchSheet",
    ];

    [DeveloperWindow("Resources cached at start-up")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        var held = sheet.FindDeep(HeldName)!.RequireComponent<Label>();
        var list = sheet.FindDeep(ListName)!.RequireComponent<Label>();
        var texts = Language.GetInstance();
        void Show() =>
            held.Text = string.Format(
                CultureInfo.InvariantCulture,
                texts.GetText("DevTest_Preload_Held"),
                TemplateCacheSingle.Instance.Count
            );
        Show();
        list.Text = texts.GetText("DevTest_Preload_Nothing");
        sheet
            .FindDeep(PreloadName)!
            .RequireComponent<Button>()
            .SetAction(() =>
            {
                list.Text = string.Join("\n", Paths.Select(Preload));
                Show();
            });
    }

    static string Preload(string path)
    {
        var cache = TemplateCacheSingle.Instance;
        var first = cache.DoLoad(path);
        bool same = ReferenceEquals(first, cache.DoLoad(path));
        string what = first is null ? "missing" : first.GetType().Name;
        return $"{path}: {what}{(same ? "" : ", loaded again")}";
    }
}
