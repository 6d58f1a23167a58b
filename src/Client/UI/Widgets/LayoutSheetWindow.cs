using Client.DevTools.Windows;

namespace Client.UI.Widgets;

/// <summary>
/// A list of pages that scrolls across, each page a list that scrolls down, and a heading of an emblem and two
/// captions centred on the design width, on one sheet that the developer's list opens.
/// </summary>
public static class LayoutSheetWindow
{
    public const string TemplatePath = "Common/Widgets/LayoutSheet";
    public const string PagesName = "Pages";
    public const string HeadingName = "CentredHeading";

    [DeveloperWindow("Nested lists and a centred heading")]
    public static void Open() => DeveloperSheet.Open(TemplatePath);
}
