using System.Globalization;
using Client.DevTools.Windows;
using Client.Guide;

namespace Client.UI.GuidePanels;

/// <summary>
/// The step panels of the first map's guide that no status opens, each with the words that its step would give, and a
/// ring that a control draws round itself beside a mask that a button inside it takes away, on one sheet that the
/// developer's list opens.
/// </summary>
public static class GuidePanelSheetWindow
{
    public const string TemplatePath = "Map/Newbie/GuidePanelSheet";
    public const string MaskName = "Mask";
    public const string MaskButtonName = "DropMask";

    /// <summary>What each step's class is named before its status.</summary>
    const string PanelPrefix = "UIWindowNewbieGuide";

    [DeveloperWindow("Guide step panels, not yet opened")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        var words = Language.GetInstance().GetText("DevTest_GuidePanels_Words");
        foreach (var panel in sheet.GetComponentsInChildren<UIWindowNewbieGuideBase>())
            panel.SetTextContent(string.Format(CultureInfo.InvariantCulture, words, StatusOf(panel)));
    }

    /// <summary>The status whose panel this is, from the number that ends its class's name.</summary>
    public static int StatusOf(UIWindowNewbieGuideBase panel) =>
        int.Parse(panel.GetType().Name.AsSpan(PanelPrefix.Length), CultureInfo.InvariantCulture);
}
