using System.Globalization;
using Client.DevTools.Windows;
using Client.UI.Arranging;
using Client.UI.Lists;
using Client.UI.Pointers;

namespace Client.UI.Widgets;

/// <summary>
/// The text modifiers, the held button, the pager, the badge and the two layouts that no window carries yet, on one
/// sheet that the developer's list opens: the line types itself out when the sheet opens, the button counts up for as
/// long as it is held, the pager's dots follow the page that it springs to, and a press on the badge counts for the
/// button under it too.
/// </summary>
public static class TextToolSheetWindow
{
    public const string TemplatePath = "Common/Widgets/TextToolSheet";

    /// <summary>The name of the label that counts the held button's repeats.</summary>
    public const string CountName = "Count";

    public const string PagerName = "Pager";
    public const int PageCount = 3;

    public const string ReportName = "Report";
    public const string BadgeName = "Badge";
    public const string PressesName = "Presses";
    public const string ListedName = "Listed";
    public const string SpreadName = "Spread";

    [DeveloperWindow("Text and list tools, not yet listed")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;

        var typer = sheet.GetComponentInChildren<TyperEffect>()!;
        typer.OnStart(null, Language.GetInstance().GetText("DevTest_TextTools_Typed"));

        var pager = sheet.FindDeep(PagerName)!.RequireComponent<UIPageGroup>();
        foreach (var (page, dot) in sheet.GetComponentsInChildren<UISwitchPoint>().Index())
            pager.HandlePage(page, dot.SceneObject);
        pager.SetPage(0);

        var presses = sheet.FindDeep(PressesName)!.RequireComponent<UILocalLabel>();
        var (reported, badged) = (0, 0);
        void Show() => presses.SetLabelDirectly($"{reported} / {badged}");
        Show();
        sheet
            .FindDeep(ReportName)!
            .RequireComponent<Button>()
            .OnClick.Add(() =>
            {
                reported++;
                Show();
            });
        sheet
            .FindDeep(BadgeName)!
            .RequireComponent<Button>()
            .OnClick.Add(() =>
            {
                badged++;
                Show();
            });

        // Laid out in the order given, the reverse of the row's children.
        var listed = sheet.FindDeep(ListedName)!;
        listed.RequireComponent<UIHorizontalLayout>().UpdateLayout([.. listed.Children.Reverse()]);
        var spread = sheet.FindDeep(SpreadName)!;
        spread.RequireComponent<UILayoutGroup>().UpdateLayout([.. spread.Children]);

        int held = 0;
        var count = sheet.FindDeep(CountName)!.RequireComponent<UILocalLabel>();
        count.SetLabelDirectly("0");
        sheet
            .GetComponentInChildren<RepeatPressEventTrigger>()!
            .m_OnLongpress.Add(() => count.SetLabelDirectly((++held).ToString(CultureInfo.InvariantCulture)));
    }
}
