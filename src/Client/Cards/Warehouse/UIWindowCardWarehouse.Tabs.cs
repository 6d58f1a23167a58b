/*
 * Draws the three warehouse tabs and switches between their windows. Each window calls
 * SetWindowSwitchButton while it opens, which paints its own tab as chosen and binds the other two
 * to the handlers below. A handler closes the two windows it does not want, then opens its own,
 * which paints the tabs anew.
 */
namespace Client.Cards.Warehouse;

public abstract partial class UIWindowCardWarehouse
{
    const string ChosenTab = "map_1";
    const string OtherTab = "map_3";

    public void SetWindowSwitchButton()
    {
        SetTab(
            blueprintButton,
            "CurrencyInfo_Lable_Lisence",
            this is UIWindowCardWarehouseBlueprint,
            OnClickOpenBlueprintWindow
        );
        SetTab(
            researchPointsButton,
            "CurrencyInfo_Lable_ResearchPoint",
            this is UIWindowCardWarehouseResearchPoints,
            OnClickOpenResearchWindow
        );
        SetTab(
            expPointsButton,
            "CurrencyInfo_Lable_ElitePoint",
            this is UIWindowCardWarehouseExpPoints,
            OnClickOpenExpWindow
        );
    }

    static void SetTab(Button tab, string key, bool isOwn, Action open)
    {
        tab.SetCaption(Global(key));
        LabelOf(tab)?.SetColor(isOwn ? color1 : TabGrey);
        tab.GetComponent<UIIcon>()?.SetIcon(isOwn ? ChosenTab : OtherTab);
        // The window's own tab gets no action here, so a press on it does not run Open on a window
        // that is already open.
        if (!isOwn)
            tab.SetAction(open);
    }

    static T Window<T>()
        where T : UIWindowCardWarehouse => UIWindowWrapper.GetWindow<T>(null, CanvasNames.Main);

    public void OnClickOpenBlueprintWindow()
    {
        // The closes come first: Close opens the base's menu and top bar again, and the Open that
        // follows has to shut them.
        Window<UIWindowCardWarehouseExpPoints>().Close();
        Window<UIWindowCardWarehouseResearchPoints>().Close();
        Window<UIWindowCardWarehouseBlueprint>().Open();
    }

    public void OnClickOpenExpWindow()
    {
        Window<UIWindowCardWarehouseResearchPoints>().Close();
        Window<UIWindowCardWarehouseBlueprint>().Close();
        Window<UIWindowCardWarehouseExpPoints>().Open();
    }

    public void OnClickOpenResearchWindow()
    {
        Window<UIWindowCardWarehouseBlueprint>().Close();
        Window<UIWindowCardWarehouseExpPoints>().Close();
        Window<UIWindowCardWarehouseResearchPoints>().Open();
    }
}
